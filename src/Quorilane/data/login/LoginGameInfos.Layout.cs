/*
 * Builds the agreement popup with its two pages, selfgo for privacy and usergo for the user
 * agreement. LoginGameInfos finds the window, the pages and the Done button by these names, so a
 * rename must be made in both places.
 */
namespace Quorilane;

public sealed partial class LoginGameInfos
{
    /// <summary>
    /// The title is empty because ShowPage writes it for the page on view. The window starts
    /// hidden, and Setup decides whether it opens.
    /// </summary>
    public static Node Window() => Kit.Popup("",
        Column("selfgo",
            Clause("ui/save", "存档在你的电脑上", "档案、设置、日志和单机存档都保存在本机的数据目录中。游戏不收集真实姓名、年龄或设备信息，也不做统计上报。"),
            Clause("ui/portal", "只连接你指定的服务器", "仅当你在 settings.json 中填写了服务器，游戏才会联网。届时档案编号和游戏进度存放在该服务器上，能访问其数据库的人都能读取和修改。"),
            Clause("ui/trash", "随时可以删除", "删除数据目录即可清除本机的全部数据。服务器上的数据请联系其管理员删除。")),
        Column("usergo",
            Clause("ui/coins", "不涉及真实付款", "金币、银币、元宝和所有道具只在游戏内有效。游戏不收取任何费用。"),
            Clause("ui/key", "请保管好档案", "数据目录中的 profiles 文件夹是账号的唯一凭证，丢失后无法自行找回。请备份，且不要交给他人。"),
            Clause("ui/heart", "公平游戏，适度游戏", "与他人共用服务器时，请遵守管理员的规则。游戏不核验年龄，未成年人请在监护人同意后游玩。")),
        Kit.Primary("Done", "我知道了").Width(360).Margin(0, 10))
        .DimmingAll().Named("window").With<ClosePanel>().Hidden();

    static Node Clause(string icon, string heading, string text) =>
        Kit.Section(Row(Kit.Icon("", icon, 52), Kit.Strong("", heading)), Kit.Label("", text)).Gap(10).Pad(26, 22);
}
