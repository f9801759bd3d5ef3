/*
 * Builds the skill tab, the overlay in which skills are studied, and the placeholder for a free
 * battle slot. The tab is the panel's own tree, while Setup adds the overlay to the window as a
 * separate popup.
 */
namespace Quorilane;

public partial class SkillPanels : ILayout
{
    const string NoSkillHint = "少侠,可以去书店看看,学个一技傍身";

    public static Node Layout() => Column(
        Kit.Section("SkillItem", Kit.Heading("战斗技能"), Grid("Layout", Slots), Kit.Help("自动施放，冷却长的优先。点击下阵。重新进入地图后生效。")).Gap(10),
        Kit.Section(Kit.Heading("已学技能"), Kit.List("container", NoSkillHint), Kit.Help("点击技能查看详情、提升经验。被动技能学会即生效。")).Gap(10).Grow(),
        Row(Row("Function", Kit.Secondary("selectHero", "切换角色").Grow()).Grow(), Kit.Primary("study", "学习").Grow())).Gap(16);

    static Node StudyLayout() => Kit.Popup("学习技能",
        Kit.Section(Kit.CellGrid("crt_study", "背包里没有本职业的技能书\n去书店买一本，或者打怪碰碰运气", 3)).Height(600),
        Kit.Help("点击一本书就能学会它的技能。只有普通技能书可以用来学习。")).Named(nameof(Realization));

    /// <summary>
    /// The icon has the side of a SkillBattleItem's, so that filled and free slots line up in the
    /// grid.
    /// </summary>
    static Node EmptySlot() => Column("EmptySlot",
        Kit.Cell("Skill", SkillBattleItem.IconSide).Set<Cell>(cell => cell.Clear("ui/skill")),
        Kit.Caption("info", "空位").TextCentered()).Gap(0);
}
