/*
 * Lays out the pet window: the strip of pets, then either the details in "Bg" or the overview in
 * "Kinds", and the two buttons below. The names given here are the paths by which the panel's
 * other half finds its nodes, so a name must change in both places.
 */
namespace Quorilane;

public partial class PetPanels : ILayout
{
    public static Node Layout() => Kit.Window("宠物",
        PetItem.Strip("container"),
        Details(),
        Kinds(),
        Kit.Help("只能上阵一只，重新进入地图后参战。5级起可去办事大厅培养。"),
        Row(Kit.Secondary("GoBattle", "上阵").Grow(), Kit.Primary("uplv", "升级").Grow()));

    /// <summary>
    /// Containers without a name do not count in a path: "need" lies inside a section and a grid,
    /// yet is found as "Bg/need".
    /// </summary>
    static Node Details() => Column("Bg",
        Kit.Diorama(PictureKeys.Scene(1), Row(
            Column(
                Kit.Showcase("icon", null, 500),
                Row(Kit.Icon("upLv", null, 60), Kit.Title("Stage")).Skinned(Skins.Pill).Pad(28, 4).Centered()).Gap(0).Grow(),
            Kit.Label("info").Skinned(Skins.Glass).Pad(28, 24).Width(380)).Pad(10, 0, 30, 0)).Grow(),
        Kit.Card(Kit.Cell("Skill", 112), Column(Kit.Strong("SkillName"), Kit.Caption("SkillInfo")).Gap(0).Grow()),
        Kit.Section(Kit.Heading("升级消耗"), Grid(2, MaterialNeed.Layout("need"), MaterialNeed.Layout("moenyinfo")))).Grow();

    /// <summary>Stands in while no pet is selected.</summary>
    static Node Kinds() => Kit.Section("Kinds",
        Kit.Heading("四方灵兽"),
        Grid(2, Enum.GetValues<PetList>().Select(kind => Column(
            Kit.Showcase("", PictureKeys.Pet((int)kind), 320),
            Kit.Title("", $"{kind}").TextCentered(),
            Kit.Caption("", Gift(kind)).OneLine().TextCentered()).Gap(0))),
        Kit.Caption("", "宠物碎片来自世界BOSS和秘宝抽奖").TextCentered()).Justify(Align.Center).Grow();

    /// <summary>
    /// Serves both the overview of kinds and the skill text of a selected pet. The last arm takes
    /// every kind not listed above it.
    /// </summary>
    static string Gift(PetList kind) => kind switch
    {
        PetList.九尾狐 => "为全体伙伴恢复生命",
        PetList.白虎 => "重创一个敌人",
        PetList.青龙 => "同时攻击至多九个敌人",
        _ => "把受到的伤害反弹给敌人",
    };
}
