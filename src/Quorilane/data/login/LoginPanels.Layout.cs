/*
 * Builds the start screen's node tree and attaches the components that drive it. The names given
 * here are the paths that Setup, ShowStartBtn, BindHiddenEntries and LoginGameInfos look up, so a
 * rename must be made on both sides. Several nodes start hidden and are switched on by those
 * methods as the login advances.
 */
namespace Quorilane;

public sealed partial class LoginPanels
{
    /// <summary>The panel is set up before the agreement window, which it may tell to stay shut.</summary>
    public static Node Build() => Layout().Named(nameof(LoginPanels)).With<LoginPanels>().With<LoginGameInfos>().With<ApplyPermissions>()
        .With<MissingSaveAlert>().With<VanishedWorldAlert>();

    /// <summary>
    /// The agreement window belongs in this tree because LoginGameInfos is attached to the same
    /// root node and looks for "window" from there.
    /// </summary>
    static Node Layout() => Kit.Scene("scene/login",
        GameTitle(),
        Controls(),
        // Five taps open each corner's entry, so every quick tap counts.
        Kit.Spot("Verification").Size(160).Aligned(Align.Start, Align.Start).TakingQuickPresses(),
        Kit.Spot("DownloadButton").Size(160).Aligned(Align.End, Align.Start).TakingQuickPresses(),
        HiddenEntry("packageOffect", "兑换码", "请输入管理员提供的兑换码", "礼包码请在进入游戏后，到【福利】中兑换。", "确认"),
        HiddenEntry("Download", "下载存档", "请输入账号 ID", "账号须先由管理员开通下载权限。", "下载"),
        Parts.Build<ProfileChooser>().Hidden(),
        LoginGameInfos.Window())
        .Layer(Layers.OverBattle);

    static Node GameTitle() => Column(
        Kit.Text("GameTitle", "Quorilane", Theme.Logo).OneLine().TextCentered(),
        Kit.Signboard("Motto", "仗剑 · 御火 · 问道").Pad(44, 8))
        .Gap(20).Aligned(Align.Stretch, Align.Start).Margin(60, 190, 60, 0);

    /// <summary>
    /// The login buttons and OkButton take turns: ShowStartBtn(true) shows OkButton and Profile and
    /// hides both login buttons, and false does the reverse. SingleDemo sits on StoreLoginBtn
    /// because Setup looks for it there.
    /// </summary>
    static Node Controls() => Column(
        Parts.Build<LoginNotice>().Hidden(),
        Row("Profile", Kit.Icon("", "ui/user", 48), Kit.Label("Name").OneLine().Grow(), Kit.Secondary("Switch", "切换").Compact())
            .Skinned(Skins.Glass).Pad(24, 12, 12, 12).Width(560).Hidden(),
        Kit.Secondary("LoginBtn", "平台账号登录").Width(560),
        MainButton("StoreLoginBtn", "登 录").With<SingleDemo>(),
        MainButton("OkButton", "开始游戏"),
        Row(Kit.Toggle("Toggle", "我已阅读并同意"), Link("user", "《用户协议》"), Link("self", "《隐私政策》")).Gap(0).Centered().Margin(0, 16, 0, 0),
        Kit.Caption("BaseUserID").OneLine().TextCentered().Height(40))
        .Gap(22).Aligned(Align.Stretch, Align.End).Margin(70, 0, 70, 56);

    /// <summary>
    /// Relies on the button having a child named "Text". The with expression makes a changed copy,
    /// so Theme.Title keeps its own size and colour.
    /// </summary>
    static Node MainButton(string name, string label) =>
        Kit.Primary(name, label).Size(560, 132).Also(button => button.Find("Text")!.Require<Text>().Style = Theme.Title with { Size = 68, Color = Theme.Paper });

    /// <summary>
    /// A label made clickable; LoginGameInfos binds "user" and "self" to their pages.
    /// </summary>
    static Node Link(string name, string text) => Kit.Label(name, text).Colored(Theme.Gold).MinHeight(68).Clickable();

    /// <summary>
    /// Both popups use the same child names, so lookups need the popup's name in front, as in
    /// "Download/InputField".
    /// </summary>
    static Node HiddenEntry(string name, string title, string placeholder, string help, string action) =>
        Kit.Popup(title, Kit.Input("InputField", placeholder), Kit.Help(help), Kit.Primary("Button", action).Width(320))
            .DimmingAll().Named(name).With<ClosePanel>().Hidden();
}
