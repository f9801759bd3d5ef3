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
        var game = new Option<FileInfo>("--game") { Required = true, Description = "The published Quorilane.Desktop." };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 20, Description = "How long each case is measured." };
        var command = new Command("cpu", "Prints the game's share of a core in each case, and its ratio to the empty window's.") { game, seconds };
        command.SetAction(given => Measure(given.GetValue(game)!.FullName, TimeSpan.FromSeconds(given.GetValue(seconds))));
        return command;
    }

    static int Measure(string executable, TimeSpan length)
    {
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
                Case("town_still", window, reference, length);
                twin.EnterMap(1);
                Case("battle_map1", window, reference, length);
            }
            twin.Restart();
            using (var window = new PublishedGame(executable, home.FullName, twin))
            {
                twin.LogIn(CpuSave.Veteran);
                twin.EnterMap(CpuSave.CrowdedMap);
                Case("battle_crowded", window, reference, length);
                Console.WriteLine($"crowded_pss_mb {ProcessUse.PssMegabytes(window.Process):0.#}");
                twin.LeaveBattle();
                Case("behind_town", window, reference, length);
                window.Minimise();
                Case("minimised", window, reference, length);
            }
            return 0;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>After a settling time, in which the runtime also compiles again what has just become busy.</summary>
    static void Case(string name, PublishedGame window, double reference, TimeSpan length)
    {
        Thread.Sleep(TimeSpan.FromSeconds(10));
        Print(name, ProcessUse.CpuShare(window.Process, length), reference);
    }

    static void Print(string name, double share, double reference) => Console.WriteLine($"{name} {share * 100:0.00}% {share / reference:0.000}x");
}
