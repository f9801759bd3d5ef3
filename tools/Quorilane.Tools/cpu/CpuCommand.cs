/*
 * Measures the published game case by case against the empty window and prints which goals are
 * met. CreateCommand declares the options and hands their values to Measure, which refuses bad
 * input first, then prepares a save in a temporary home and starts the game on it twice, once for
 * each account. A twin driver is clicked through the same steps, and its clicks are carried over
 * to the real window, so each twin call decides what the next case measures. The order of calls is
 * therefore part of the measurement.
 */
using System.CommandLine;

namespace Quorilane.Tools;

/// <summary>
/// What the published game costs the processor in a real window, the X server's work for it included, beside an empty
/// window that presents at thirty frames a second the same way. Run it on a display of 540 x 960 with a window manager,
/// where nothing else runs.
/// </summary>
static class CpuCommand
{
    /// <summary>
    /// Waited out before each reading, of the empty window and of the game alike, so that starting
    /// up or changing screens is not counted.
    /// </summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    const int ShortestSeconds = 30;

    public static Command CreateCommand()
    {
        var game = new Option<FileInfo>("--game") { Required = true, Description = "The published Quorilane.Desktop." }.AcceptExistingOnly();
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => ShortestSeconds, Description = $"How long each case and each reference is measured, at least {ShortestSeconds}." };
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 1, Description = "How often each case and its reference are measured in turn; the medians are printed." };
        var server = new Option<int?>("--xserver") { Description = "The X server's process id, where it cannot be found from DISPLAY." };
        var command = new Command("cpu", "Prints the game's share of a core in each case, alone and with the X server, beside the empty window's, and whether each goal is met.")
            { game, seconds, rounds, server };
        command.SetAction(given => Measure(given.GetValue(game)!.FullName, given.GetValue(seconds), given.GetValue(rounds), given.GetValue(server)));
        return command;
    }

    static int Measure(string executable, int seconds, int rounds, int? server)
    {
        if (seconds < ShortestSeconds || rounds < 1)
        {
            Console.Error.WriteLine($"cpu measures each case for at least {ShortestSeconds} s, in at least one round.");
            return 2;
        }
        // An empty DISPLAY is refused like a missing one.
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } display)
        {
            Console.Error.WriteLine("cpu needs a display: start it on an X display with a window manager.");
            return 2;
        }
        var why = "";
        // A process id given with --xserver wins, and then Find is not called at all; why starts
        // out empty because only Find would set it.
        if ((server ?? XServer.Find(display, out why)) is not { } serverProcess)
        {
            Console.Error.WriteLine($"cpu cannot find the X server ({why}): give its process id with --xserver.");
            return 2;
        }
        var home = Directory.CreateTempSubdirectory("quorilane-cpu-");
        try
        {
            // The save must lie in the home before the game starts there. The twin plays on a copy
            // in its own folder, so the two do not share a store.
            using var twin = CpuSave.Prepare(Path.Combine(home.FullName, "Quorilane"));
            var cases = new CpuCases(serverProcess, Settling, TimeSpan.FromSeconds(seconds), rounds);
            cases.PrintHeader();
            // The block ends the first window before the twin restarts. Disposing it also stops
            // the forwarding of clicks, so the restart's clicks reach no window, and the second
            // window starts at its own login screen.
            using (var window = new PublishedGame(executable, home.FullName, twin))
            {
                twin.LogIn(CpuSave.Newcomer);
                // Goals are multiples of the empty window's share: if that takes 2% of a core,
                // 0.05 allows the game 0.1%.
                cases.Measure("town_still", window, goal: 0.05);
                twin.EnterMap(1);
                cases.Measure("battle_map1", window, goal: 1.5);
            }
            twin.Restart();
            using (var window = new PublishedGame(executable, home.FullName, twin))
            {
                twin.LogIn(CpuSave.Veteran);
                twin.EnterMap(CpuSave.CrowdedMap);
                cases.Measure("battle_crowded", window, goal: 2);
                // Read while the crowded battle is still on, before the twin leaves it.
                cases.Memory("crowded_pss", ProcessUse.PssMegabytes(window.Process), goal: 100);
                twin.LeaveBattle();
                cases.Measure("behind_town", window, goal: 0.1);
                // Comes last because nothing here brings the window back up.
                window.Minimise();
                cases.Measure("minimised", window, goal: 0.1);
            }
            cases.PrintSummary();
            // Missed goals are only printed; the exit code is 0 whenever all cases were measured,
            // and 2 when measuring could not start or was cut short.
            return 0;
        }
        catch (MeasuredProcessEnded ended)
        {
            Console.Error.WriteLine($"cpu stopped: {ended.Message}; nothing after it was measured.");
            return 2;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            Console.Error.WriteLine($"cpu needs xdotool and getconf on the path: {missing.Message}");
            return 2;
        }
        finally
        {
            // Runs after the using blocks have ended the game, so the folder is no longer in use
            // by it.
            home.Delete(recursive: true);
        }
    }
}
