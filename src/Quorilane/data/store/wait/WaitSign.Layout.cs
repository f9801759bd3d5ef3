using SkiaSharp;

namespace Quorilane;

public static partial class WaitSign
{
    const string Meanwhile = "请稍候，此间的点击和按键不会生效。";

    /// <summary>A small framed window in the middle, over whatever the window showed last, here a plain colour.</summary>
    static Node Layout(string text, SKColor under) => Stack(
        new Node().With(new Wash(under)),
        Column("Sign", Kit.Title("Text", text).TextCentered(), Kit.Caption("Meanwhile", Meanwhile).OneLine().TextCentered())
            .Gap(10).Pad(48, 30).Skinned(Skins.Window).Centered().Shifted(0, -120));
}
