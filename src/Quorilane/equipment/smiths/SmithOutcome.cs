namespace Quorilane;

public enum SmithOutcome { Success, NoEffect, Failure }

public static class SmithRoll
{
    /// <summary>A miss is rolled for again, and only a second roll below the first does harm.</summary>
    public static SmithOutcome Against(int chance)
    {
        var first = Dice.Below(100);
        return first < chance ? SmithOutcome.Success : Dice.Between(chance, 99) < first ? SmithOutcome.Failure : SmithOutcome.NoEffect;
    }
}
