/*
 * Defines the autoplay command, which has two modes. Without --document it plays one new account
 * and prints how far it came. With it, Document plays the whole set of balance runs and either
 * writes the measured parts or checks them. Both modes return 0 for success and 1 for failure, so
 * a script can rely on the exit code.
 */
using System.CommandLine;

namespace Quorilane.Tools;

public sealed partial class Autoplayer
{
    public static Command CreateCommand()
    {
        var profession = new Option<int>("--profession") { Description = "1 warrior, 2 mage, 3 Taoist.", DefaultValueFactory = _ => 1 };
        profession.AcceptOnlyFromAmong("1", "2", "3");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days") { Description = "It stops sooner once the guide and the last map are done.", DefaultValueFactory = _ => 40 };
        var document = new Option<FileInfo?>("--document") { Description = "Plays every run that this balance document reports on, and writes its measured parts." };
        var check = new Option<bool>("--check") { Description = "With --document: writes nothing, and fails naming each figure that a fresh run disagrees with." };
        var command = new Command("autoplay", "Plays a new account by clicks, two hours a day, and prints how far it came.") { profession, seed, days, document, check };
        command.SetAction(given =>
        {
            // The document decides the mode: profession, seed and days are then ignored, and
            // --check has no effect without it.
            if (given.GetValue(document) is { } file)
                return Document(file, given.GetValue(check));
            using var game = new GameDriver(seed: given.GetValue(seed)).NewPlayer(given.GetValue(profession));
            var player = new Autoplayer(game, Console.Out);
            player.Play(given.GetValue(days));
            Console.WriteLine($"guide_tasks_left {GuideFollower.TasksLeft}\nerrors {player.Errors}\nlevel {Party.Leader.Lv}\nbest_map {player.BestMap}");
            // One logged error or failed click is enough to fail the run, even if play went on to
            // the end.
            return player.Errors == 0 ? 0 : 1;
        });
        return command;
    }

    static int Document(FileInfo file, bool check)
    {
        // Read before the runs, so a wrong path fails at once and not after all the play.
        var written = File.ReadAllText(file.FullName);
        var parts = BalanceReport.Write(BalanceRuns.Play());
        if (!check)
        {
            // Fill runs before the file is opened for writing, so a document that it refuses with
            // an exception stays as it was.
            File.WriteAllText(file.FullName, MeasuredDocument.Fill(written, parts));
            Console.WriteLine($"{file.Name}: written from {BalanceReport.Professions.Length * (BalanceReport.TuningSeeds.Length + BalanceReport.UnseenSeeds.Length)} runs.");
            return 0;
        }
        // Compares only and leaves the file untouched; every difference is printed before the
        // result is returned.
        var differences = MeasuredDocument.Differences(written, parts);
        differences.ForEach(difference => Console.WriteLine($"{file.Name}: {difference}"));
        if (differences.Count > 0)
            Console.WriteLine($"{file.Name} does not hold for this commit. Run autoplay --document {file.Name} to write what the runs measure, and read the rest of it again.");
        else
            Console.WriteLine($"{file.Name}: every measured figure holds.");
        return differences.Count == 0 ? 0 : 1;
    }
}
