namespace Quorilane;

/// <summary>The battle's draws. Unlike <see cref="Dice.Between(int, int)"/> they never reach their upper end.</summary>
public static class BattleDice
{
    public static int Range(int from, int below) => from == below ? from : Dice.Between(Math.Min(from, below), Math.Max(from, below) - 1);

    public static bool Percent(int chance) => Dice.Below(100) < chance;
}
