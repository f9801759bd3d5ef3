/*
 * Builds the festival window with its offer list "crt" and the popup "packageOffect", which starts
 * hidden; the panel's logic finds these nodes by name, so a renamed node must be renamed there
 * too.
 */
namespace Quorilane;

public partial class FestivalActivityPanels : ILayout
{
    public static Node Layout() => Stack(
        Kit.Window("节日活动",
            Kit.Diorama("scene/town", Row(Kit.Showcase("", "ui/festival", 220), Kit.Text("", "佳节兑换", Theme.Display).OneLine()).Centered()).Height(250),
            Kit.List("crt", "本次活动没有可兑换的物品"),
            Kit.Help("活动期间,战斗的掉落、经验和金币都有加成。兑换到的物品直接放入背包。")),
        Kit.Popup("兑换",
            Row(Kit.Showcase("Goods", null, 220), Kit.Label("needinfo").Colored(Theme.Gold).Grow()),
            Kit.Section("Needs"),
            Kit.Stepper("InputField"),
            Kit.Primary("Button", "兑换")).Named("packageOffect").Hidden());
}
