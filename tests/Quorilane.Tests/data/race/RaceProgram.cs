using System.Text;

namespace Quorilane.Tests;

/// <summary>One process of a <see cref="Race"/>. Its arguments are the contestant's class, the database and the seat.</summary>
static class RaceProgram
{
    public const string Ready = "race:ready ";
    public const string Done = "race:done ";

    static int Main(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(false);
        try
        {
            var contestant = (IContestant)Activator.CreateInstance(Type.GetType(args[0], throwOnError: true)!)!;
            if (Play(contestant, args[1], int.Parse(args[2])) is { } report)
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
    static string? Play(IContestant contestant, string database, int seat)
    {
        using var game = new GameDriver(new ScratchStore(database), seed: seat);
        game.NewPlayer(name: $"侠客{seat}");
        contestant.GetReady(game, seat);
        Console.WriteLine(Ready + SumSave.UserBase.uid);
        return Console.ReadLine() == null ? null : contestant.Act(game, seat);
    }
}
