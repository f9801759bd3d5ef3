namespace Quorilane;

/// <summary>The two ways to raise a skill's level cap: at once in its popup, or for pages alone in the office hall.</summary>
public static class SkillCaps
{
    const int FewestPages = 50;

    public static bool PopupRaises(SkillVO skill) => skill.MaxUpgradeLv < SkillLevels.LastListed;

    /// <summary>Pages first, then the better books that the caps 3 and 7 also take.</summary>
    public static List<MaterialCost> PopupCost(SkillVO skill)
    {
        var pages = new MaterialCost(Materials.BookPage, Math.Max(FewestPages, ByPower(skill) + (SkillLevels.IsRare(skill) ? ByTraining(skill) : 0)));
        return skill.MaxUpgradeLv switch
        {
            3 => [pages, new(skill.MagName, 4 * pages.Number, SkillBooks.Elite)],
            7 => [pages, new(skill.MagName, 2 * pages.Number, SkillBooks.Boss)],
            _ => [pages],
        };
    }

    /// <summary>The hall takes skills that stand at their cap with a further level's experience.</summary>
    public static bool HallRaises(SkillVO skill) =>
        (skill.ExpLv >= 3 || SkillLevels.IsRare(skill))
        && skill.ExpLv == skill.MaxUpgradeLv && skill.MaxUpgradeLv < SkillLevels.Top
        && skill.Exp >= SkillLevels.Train(skill, Math.Min(skill.ExpLv + 1, SkillLevels.LastListed));

    public static MaterialCost HallCost(SkillVO skill) =>
        new(Materials.BookPage, Math.Max(FewestPages, SkillLevels.IsRare(skill) ? ByTraining(skill) : ByPower(skill)));

    static int ByPower(SkillVO skill) => (skill.Power + skill.MaxPower) / 2 * (skill.MaxUpgradeLv - 2);

    static int ByTraining(SkillVO skill) => SkillLevels.Train(skill, skill.ExpLv) / 4;
}
