namespace Quorilane;

/// <summary>What a wing gains from eating another.</summary>
public static class WingDevouring
{
    /// <summary>The eater's new stats. Each stat of the food gives from 1 to one less than its value, up to the cap.</summary>
    public static string Result(string eater, string food)
    {
        var values = WingAttributes.Read(eater);
        foreach (var (position, eaten) in WingAttributes.Read(food).Index().Where(stat => stat.Item > 0))
            values[position] = Math.Min(values[position] + Dice.Between(1, Math.Max(eaten - 1, 1)), WingAttributes.Cap(position));
        return WingAttributes.Write(values);
    }
}
