/*
 * Builds the popup of idle options. The dropdown names match the fields of SumSave.user_OffLine
 * that the battle reads, such as RefreshNumber. Inserting or reordering choices would change what
 * values already stored mean.
 */
namespace Quorilane;

// The index of each choice is the value stored, so the first two of some lists mean the same.
public partial class HangSelect : ILayout
{
    const int TopGrade = 8, MostMonsters = 9, LongestPause = 10;

    /// <summary>
    /// ReadOffLineSetting waits Math.Max(2, index + 1) seconds, so choices 0 and 1 of RefreshTime
    /// both give 2, and the last, 9, gives 10. RefreshNumber 0 spawns no monsters; it starts at
    /// choice 2, two per wave.
    /// </summary>
    public static Node Layout() => Kit.Popup("挂机设置",
        Column("Content",
            Line("ui/gem", "拾取品质", Kit.Dropdown("QualityLv",
                ["全部拾取", .. Enum.GetValues<Quality>().Select(quality => Theme.Tinted(quality, Theme.OfQuality((int)quality)) + "及以上")])),
            Line("ui/weapon", "拾取阶数", Kit.Dropdown("QualityGrade", ["全部拾取", .. Enumerable.Range(1, TopGrade).Select(grade => $"{grade} 阶及以上")])),
            Line("ui/skull", "每波怪物", Kit.Dropdown("RefreshNumber", ["暂停刷怪", .. Enumerable.Range(1, MostMonsters).Select(count => $"{count} 只")])
                .Set<Dropdown>(down => down.SetSilently(2))),
            Line("ui/hourglass", "刷怪间隔", Kit.Dropdown("RefreshTime", ["最快 (2 秒)", .. Enumerable.Range(2, LongestPause - 1).Select(seconds => $"{seconds} 秒")])),
            Line("ui/scroll", "战斗文字", Kit.Dropdown("OpenShow", "全部显示", "隐藏金币和经验", "再隐藏伤害数字"))).Gap(12),
        Kit.Help("品质或阶数不够的装备不会拾取,战斗中掉落的幸运项链除外。"),
        Kit.Help("怪物越多越快,收益越高,也越危险。离线收益按每张地图 5 分钟内的最高击杀数计算。"),
        Kit.Primary("Done", "完成"));

    /// <summary>
    /// The label takes the spare width and each dropdown is 480 wide, so the dropdowns line up.
    /// </summary>
    static Node Line(string icon, string label, Node dropdown) => Kit.Card(Kit.Icon("", icon, 60), Kit.Label("", label).OneLine().Grow(), dropdown.Width(480));
}
