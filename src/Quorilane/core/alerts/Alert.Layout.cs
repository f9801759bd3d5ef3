/*
 * Builds the dialog's node tree, whose names the rest of the class looks up by path, such as
 * "ButtonBar/okButton"; contentText must stay inside the scroll, whose offset is reset for each
 * alert.
 */
namespace Quorilane;

public partial class Alert : ILayout
{
    public static Node Layout() => Stack(
        new Node().With(new Wash(Theme.Ink.WithAlpha(170))).Blocking(),
        Column(
            Column("bg", Kit.Title("titleText").TextCentered(), Kit.Divider()),
            Kit.Scroll(Kit.Label("contentText").TextCentered()).MinHeight(150).MaxHeight(1100),
            Kit.Toggle("Toggle", "不再提示").Centered(),
            Row("ButtonBar", Kit.Secondary("NoButton", "取消").Width(300), Kit.Primary("okButton", "确定").Width(300)).Gap(40).Justify(Align.Center))
            .Skinned(Skins.Window).Pad(56, 44, 56, 52).Gap(26).Width(860).Centered())
        .Layer(Layers.Alert);
}
