using System.Globalization;

namespace Quorilane;

/// <summary>
/// One affix of a god ring: "kind sub-kind value", whole numbers between single blanks. A ring's affixes are joined by "+". For the
/// skill kinds, the sub-kind is a place in <see cref="SumSave.ZodiacSkillList"/>, from 1.
/// </summary>
public readonly record struct RingAffix(int Kind, int Sub, int Value)
{
    /// <summary>The first three pieces; null for an affix of fewer, which counts for nothing.</summary>
    /// <exception cref="FormatException">A piece is not a whole number, or a skill affix names a skill that is not in the list.</exception>
    public static RingAffix? Read(string affix)
    {
        if (affix.Split(' ') is not [var kind, var sub, var value, ..])
            return null;
        var read = new RingAffix(Whole(kind), Whole(sub), Whole(value));
        if (read.NamesSkill && (read.Sub < 1 || read.Sub > SumSave.ZodiacSkillList.Length))
            throw new FormatException($"The affix \"{affix}\" names skill {read.Sub}, of {SumSave.ZodiacSkillList.Length}.");
        return read;
    }

    /// <summary>Every affix of a ring's list, each read by <see cref="Read"/>: the list itself when all can be read.</summary>
    public static string Checked(string affixes)
    {
        if (affixes != "")
            foreach (var affix in affixes.Split('+'))
                Read(affix);
        return affixes;
    }

    /// <summary>Cooldown, damage and extra targets are bonuses of one skill.</summary>
    public bool NamesSkill => Kind is 6 or 8 or 9;

    public string Skill => SumSave.ZodiacSkillList[Sub - 1];

    static int Whole(string piece) => int.Parse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
