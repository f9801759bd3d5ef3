/*
 * Swaps Dice.Source for a queue-fed Random while a test's action runs, then puts the earlier
 * source back.
 */
namespace Quorilane.Tests;

/// <summary>Gives the whole numbers it was loaded with, and honest ones after those.</summary>
sealed class LoadedDice(Queue<int> rolls) : Random(1)
{
    public static void Rolling(IEnumerable<int> rolls, Action action)
    {
        var honest = Dice.Source;
        Dice.Source = new LoadedDice(new(rolls));
        action();
        Dice.Source = honest;
    }

    /// <summary>
    /// Goes through NextInt64 so that both kinds of roll take from one queue.
    /// </summary>
    public override int Next(int maxValue) => (int)NextInt64(0, maxValue);

    public override long NextInt64(long minValue, long maxValue)
    {
        if (!rolls.TryDequeue(out var roll))
            return base.NextInt64(minValue, maxValue);
        // A loaded roll outside the asked range fails the test.
        Assert.InRange(roll, minValue, maxValue - 1);
        return roll;
    }
}
