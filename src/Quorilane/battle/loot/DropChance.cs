namespace Quorilane;

/// <summary>A line of a drop group, such as "1/16 半月" or "1/100 金币 30000", ready to be rolled.</summary>
readonly record struct DropChance(int Denominator, string Item, int? Amount)
{
    public bool IsGold => Item == "金币";

    /// <summary>A malformed line is never won.</summary>
    public static DropChance Parse(string line)
    {
        string[] fields = ConfigBattle.Read(line);
        if (fields.Length < 2 || fields[0].Split('/') is not [_, var odds] || !int.TryParse(odds, out int denominator)) return default;
        return new(denominator, fields[1], fields.Length > 2 && int.TryParse(fields[2], out int amount) ? amount : null);
    }

    /// <summary>"1/N" is won 20 times in N, and more often with a drop bonus.</summary>
    public bool Roll() => Denominator > 0 && Dice.Below(Denominator) < 20 + SumSave.BattleState.drop / 3;
}
