/*
 * Builds the world-boss sheet's nodes, and a window to hold them. Names such as "icon", "Health",
 * "info", "Fragment" and "GoBattle" are looked up by ShowBoss and Setup, so a rename must be made
 * on both sides.
 */
namespace Quorilane;

public partial class WorldBossSheet : ILayout
{
    /// <summary>A window that holds the sheet as "bg".</summary>
    public static Node Window() => Kit.Window("世界Boss", Parts.Build<WorldBossSheet>().Named("bg").Grow());

    public static Node Layout() => Column(
        Kit.Diorama(PictureKeys.Scene(BattleScene.WorldBoss),
            Kit.Showcase("icon", null, 700, Theme.Orange),
            Kit.Bar("Health", Theme.Red, 30).Aligned(Align.Stretch, Align.End).Margin(60, 28)).Grow(),
        Kit.Section(Row(
            Kit.Label("info", "今日没有世界boss").Grow(),
            Grid(2, Kit.Cell("Fragment"), Prize(PictureKeys.SkillBook, 4), Prize(PictureKeys.Item($"{SpecialMaterial.麻痹碎片}"), 4), Prize(PictureKeys.Exploits, 3))
                .Gap(12).Width(270))).Pad(28, 20),
        Kit.Help($"每场300秒，击杀{SumSave.baseMapNumber}只小怪后它才现身，按伤害领赏。命中不到{WorldBossRules.Hit}的英雄打不中它，提升军衔可加命中。中途换图不计次数，也没有奖励。"),
        Kit.Primary("GoBattle", "进入战斗").Width(440));

    /// <summary>
    /// Fills its cell once, at layout; "Fragment" is left for ShowBoss, since its picture depends
    /// on the boss.
    /// </summary>
    static Node Prize(string picture, int quality) => Kit.Cell("").Set<Cell>(cell => cell.Show(picture, quality));
}
