/*
 * Builds the sign-in window, whose node names, such as crt, Function/info and Function/SignIn, are
 * the paths that Settings uses to fill and bind it.
 */
namespace Quorilane;

public partial class Settings : ILayout
{
    public static Node Layout() => Kit.Window("每日签到",
        Kit.Scroll(Grid("crt", 7).Gap(10)).Grow(),
        Column("Function",
            Kit.Section(Row(
                Column(Kit.Title("Next").TextCentered(), Stack("icon").Width(220)).Gap(8),
                Kit.Label("info").Grow()).Gap(48).Pad(24, 6)).MinHeight(380).Justify(Align.Center),
            Kit.Help("签到后新的一天才开始:商城补货,活跃任务和广告次数重置。周一签到还会重置本周活跃度。"),
            Kit.Primary("SignIn", "签到")));
}
