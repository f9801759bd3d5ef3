namespace Quorilane;

/// <summary>How books become a skill's experience, and experience its levels.</summary>
public static class SkillLevels
{
    /// <summary>A higher level would be read back from the store as 1.</summary>
    public const int Top = 10;

    /// <summary>The last level that the catalogue prices.</summary>
    public const int LastListed = 9;

    const int UnlistedNeed = 999_999;

    public const string Full = "技能经验已达上限";

    public static bool IsRare(SkillVO skill) => skill.L1Train >= 5000;

    public static int BookWorth(SkillVO skill) => IsRare(skill) ? 10 : 1;

    public static bool CanRise(SkillVO skill) => skill.ExpLv < Math.Min(skill.MaxUpgradeLv, Top);

    /// <summary>The catalogue's experience for reaching a level.</summary>
    public static int Train(SkillVO skill, int level) => level switch
    {
        <= 1 => skill.L1Train,
        2 => skill.L2Train,
        3 => skill.L3Train,
        4 => skill.L4Train,
        5 => skill.L5Train,
        6 => skill.L6Train,
        7 => skill.L7Train,
        8 => skill.L8Train,
        9 => skill.L9Train,
        _ => skill.L10Train,
    };

    /// <summary>The experience that takes the skill to its next level.</summary>
    public static int NeedExp(SkillVO skill) => skill.ExpLv < LastListed ? Train(skill, skill.ExpLv + 1) : UnlistedNeed;

    /// <summary>Training: as many levels as the books give. Whole books that are not needed at the cap stay unread.</summary>
    /// <returns>How many books were read.</returns>
    public static int Study(SkillVO skill, int books)
    {
        var exp = skill.Exp + (long)books * BookWorth(skill);
        for (; CanRise(skill) && exp >= NeedExp(skill); skill.ExpLv++)
            exp -= NeedExp(skill);

        var unread = CanRise(skill) ? 0 : (int)Math.Min(books, exp / BookWorth(skill));
        skill.Exp = int.CreateSaturating(exp - (long)unread * BookWorth(skill));
        return books - unread;
    }

    /// <summary>Whether the skill's experience can count what so many books give in the book store.</summary>
    public static bool FitsBooks(SkillVO skill, int books) => Counts.Fits(skill.Exp, (long)books * BookWorth(skill));

    /// <summary>Adds experience that a fight gave. One that the skill cannot count is refused with a toast, and nothing changes.</summary>
    public static bool Gain(SkillVO skill, int amount)
    {
        if (Counts.TryAdd(ref skill.Exp, amount))
            return true;
        AlertDec.Show(Full);
        return false;
    }

    /// <summary>The book store's way: every book counts, even at the cap, but one level is gained at most.</summary>
    /// <remarks>The caller asks <see cref="FitsBooks"/> before it takes the books.</remarks>
    public static void Pour(SkillVO skill, int books)
    {
        if (!Counts.TryAdd(ref skill.Exp, (long)books * BookWorth(skill)))
            throw new InvalidOperationException($"{skill.MagName} cannot count {books} more books.");
        if (!CanRise(skill) || skill.Exp < NeedExp(skill))
            return;
        skill.Exp -= NeedExp(skill);
        skill.ExpLv++;
    }
}
