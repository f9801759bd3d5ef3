namespace Quorilane;

/// <summary>The pieces by which a learnt skill is shown, wherever it is.</summary>
public static class SkillLooks
{
    /// <summary>The frame grows finer with the level.</summary>
    public static void Show(this Cell cell, SkillVO skill) =>
        cell.Show(PictureKeys.Skill(skill.show_name), skill.ExpLv switch { < 1 => 1, < 4 => 2, < 7 => 3, < SkillLevels.Top => 4, _ => 5 });

    public static Node ExpBar(string name) => Kit.Bar(name, Theme.Blue, 38);

    public static string ExpText(SkillVO skill) => $"exp:{skill.Exp}/{(skill.ExpLv < SkillLevels.LastListed ? SkillLevels.NeedExp(skill) : "Max")}";

    public static void ShowExp(this Node bar, SkillVO skill)
    {
        var need = SkillLevels.NeedExp(skill);
        bar.Require<Slider>().Show(skill.ExpLv < SkillLevels.LastListed ? skill.Exp : need, need);
        bar.Find("Text")!.Require<Text>().Value = ExpText(skill);
    }
}
