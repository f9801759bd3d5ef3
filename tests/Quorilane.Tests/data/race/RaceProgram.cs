using System.Text;

namespace Quorilane.Tests;

/// <summary>
/// One process of a <see cref="Race"/>. Its arguments are the contestant's class, the database (or an embedded world's data
/// folder that the test's own game plays on, with its profile 1), the seat and, for one player on several devices, the
/// profile's file.
/// </summary>
static class RaceProgram
{
    public const string Ready = "race:ready ";
    public const string Passed = "race:passed ";
    public const string Done = "race:done ";

    static int Main(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(false);
        try
        {
            var contestant = (IContestant)Activator.CreateInstance(Type.GetType(args[0], throwOnError: true)!)!;
            if (Play(contestant, args[1], int.Parse(args[2]), args.ElementAtOrDefault(3)) is { } report)
                Console.WriteLine(Done + report);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
    }

    /// <summary>The game is closed before the report goes out, so the test finds everything stored.</summary>
    static string? Play(IContestant contestant, string database, int seat, string? profile)
    {
        var onFolder = Path.IsPathRooted(database);
        using var game = new GameDriver(onFolder ? new ScratchStore(database, StoreKind.Embedded) : new ScratchStore(database), seed: seat);
        if (profile == null)
        {
            game.NewPlayer(name: $"侠客{seat}", profile: onFolder ? seat + 1 : null);
        }
        else
        {
            Directory.CreateDirectory(LocalProfiles.Folder);
            File.Copy(profile, Path.Combine(LocalProfiles.Folder, "1.json"));
        }
        contestant.GetReady(game, seat);
        Console.WriteLine(Ready + SumSave.UserBase?.uid);
        return Console.ReadLine() == null ? null : contestant.Act(game, seat);
    }
}
