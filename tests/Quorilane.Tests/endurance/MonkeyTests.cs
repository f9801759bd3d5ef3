/*
 * Plays 2000 random moves as a new or a rich player, with a fixed seed for each store kind;
 * reaching too few controls fails the run, since it would have tested little.
 */
namespace Quorilane.Tests;

public class MonkeyTests
{
    [StoreTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void RandomClicksAndHostileTextBreakNothing(StoreKind kind, bool rich)
    {
        using var game = new GameDriver(kind);
        var monkey = new Monkey(rich ? game.RichPlayer() : game.NewPlayer(), seed: 1 + (int)kind);
        monkey.Play(2000);
        Assert.True(monkey.Reached.Count > 100, $"Only {monkey.Reached.Count} controls were reached.");
    }
}
