/*
 * Builds the node tree of the skill popup. The names given here, such as btn_list/upexp and
 * riseBg/Exp, are the paths by which the panel's logic finds its nodes, so a rename must be made
 * in both places.
 */
namespace Quorilane;

public partial class SkillOffect : ILayout
{
    public static Node Layout() => Kit.Popup("技能详情",
        Row(Kit.Cell("icon", 180), Column("riseBg", Kit.Strong("Text"), Kit.Caption("Kind"), SkillLooks.ExpBar("Exp")).Gap(8).Grow()).Gap(26),
        Kit.Section("info", Kit.Label("Text")).Pad(26, 20),
        Row(Kit.Amount("Books", PictureKeys.SkillBook).Grow(), Kit.Amount("Pages", PictureKeys.Item(Materials.BookPage))),
        Kit.Help("0至3级用普通技能书修炼，4至7级用精英级，8级起用boss技能书。精英级和boss技能书来自商城的每日特惠。"),
        Kit.Help("在书店把经验攒满，还能去办事大厅只用书页突破上限。"),
        Row("btn_list", Kit.Secondary("up_lv", "突破上限").Grow(), Kit.Primary("upexp", "提升经验").Grow()));
}
