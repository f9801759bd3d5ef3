using System.CommandLine;

namespace Quorilane.Tools;

/// <summary>
/// What the published game costs the processor in a real window, beside an empty window that presents at thirty frames a
/// second the same way. Run it on a display of 540 x 960 with a window manager, where nothing else runs.
/// </summary>
static class CpuCommand
{
    public static Command CreateCommand()
    {
        var game = new Option<FileInfo>("--game") { Required = true, Description = "The published Quorilane.Desktop." }.AcceptExistingOnly();
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 20, Description = "How long each case is measured." };
        var command = new Command("cpu", "Prints the game's share of a core in each case, and its ratio to the empty window's.") { game, seconds };
        command.SetAction(given => Measure(given.GetValue(game)!.FullName, TimeSpan.FromSeconds(given.GetValue(seconds))));
        return command;
    }

    static int Measure(string executable, TimeSpan length)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Console.Error.WriteLine("cpu needs a display: start it on an X display with a window manager.");
            return 2;
        }
        var home = Directory.CreateTempSubdirectory("quorilane-cpu-");
        try
        {
            using var twin = CpuSave.Prepare(Path.Combine(home.FullName, "Quorilane"));
            double reference;
            using (var bare = BareWindow.Start((int)(length.TotalSeconds + 10)))
            {
                Thread.Sleep(TimeSpan.FromSeconds(3));
                reference = ProcessUse.CpuShare(bare, length);
                bare.WaitForExit();
            }
            Print("reference", reference, reference);

            using (var window = new PublishedGame(executable, home.FullName, twin))
            {
                twin.LogIn(CpuSave.Newcomer);
                Case("town_still", window, reference, length, goal: 0.05);
                twin.EnterMap(1);
                Case("battle_map1", window, reference, length, goal: 1.5);
            }
            twin.Restart();
            using (var window = new PublishedGame(executable, home.FullName, twin))
            {
                twin.LogIn(CpuSave.Veteran);
                twin.EnterMap(CpuSave.CrowdedMap);
                Case("battle_crowded", window, reference, length, goal: 2);
                Console.WriteLine($"crowded_pss_mb {ProcessUse.PssMegabytes(window.Process):0.#}");
                twin.LeaveBattle();
                Case("behind_town", window, reference, length, goal: 0.1);
                window.Minimise();
                Case("minimised", window, reference, length, goal: 0.1);
            }
            return 0;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            Console.Error.WriteLine($"cpu needs xdotool and getconf on the path: {missing.Message}");
            return 2;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>After a settling time, in which the runtime also compiles again what has just become busy.</summary>
    /// <param name="goal">The most that the game should cost, as a multiple of the empty window.</param>
    static void Case(string name, PublishedGame window, double reference, TimeSpan length, double goal)
    {
        Thread.Sleep(TimeSpan.FromSeconds(10));
        Print(name, ProcessUse.CpuShare(window.Process, length), reference, $" (goal {goal}x)");
    }

    static void Print(string name, double share, double reference, string goal = "") =>
        Console.WriteLine($"{name} {share * 100:0.00}% {share / reference:0.000}x{goal}");
}
