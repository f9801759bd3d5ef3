using SkiaSharp;

namespace Quorilane;

public static partial class Kit
{
    public static Node Text(string name, string text, TextStyle style) => new Node(name).With(new Text(style, text));

    /// <summary>Body text. It wraps.</summary>
    public static Node Label(string name, string text = "") => Text(name, text, Theme.Body);

    /// <summary>A name or a figure that leads, in gold on one line.</summary>
    public static Node Strong(string name, string text = "") => Text(name, text, Theme.Strong).OneLine();

    /// <summary>Brush lettering, on one line.</summary>
    public static Node Title(string name, string text = "") => Text(name, text, Theme.Title).OneLine();

    public static Node Small(string name, string text = "") => Text(name, text, Theme.Small);

    /// <summary>Small and dim.</summary>
    public static Node Caption(string name, string text = "") => Text(name, text, Theme.Caption);

    /// <summary>One centred line that stays readable on a picture.</summary>
    public static Node Outlined(string name, string text = "") => Text(name, text, Theme.Outlined).OneLine().TextCentered();

    /// <summary>A dim line that explains an obscure rule.</summary>
    public static Node Help(string text, string name = "Help") =>
        Row(Icon("", "ui/info", 30).Aligned(Align.Center, Align.Start).Margin(0, 4).Also(icon => icon.Alpha = 0.6f), Caption(name, text).Grow()).Gap(10);

    /// <summary>The title of a part of a screen, between two rules.</summary>
    public static Node Heading(string text, string name = "Heading") => Row(Divider().Grow(), Text(name, text, Theme.Sign).OneLine(), Divider().Grow()).Gap(22);

    /// <summary>A red signboard.</summary>
    public static Node Signboard(string name, string text) => Text(name, text, Theme.Sign).OneLine().TextCentered().Skinned(Skins.Plaque).Pad(26, 3).Centered();

    /// <summary>A dim label on the left and its value, the node of that name, on the right.</summary>
    public static Node Stat(string name, string label, string value = "") =>
        Row(Label("", label).Colored(Theme.Dim), Label(name, value).OneLine().TextAligned(Align.End).Grow());

    /// <summary>An icon ("<paramref name="name"/>Icon") with a figure after it: a price, a balance, a reward.</summary>
    public static Node Amount(string name, string icon, string amount = "") => Row(Icon(name + "Icon", icon, 44), Label(name, amount).OneLine()).Gap(8);

    /// <summary>Shrinks to fit instead of wrapping.</summary>
    public static Node OneLine(this Node node) => node.Set<Text>(text => text.SingleLine = true);

    public static Node TextCentered(this Node node) => node.TextAligned(Align.Center);

    public static Node TextAligned(this Node node, Align x, Align y = Align.Center) => node.Set<Text>(text => (text.AlignX, text.AlignY) = (x, y));

    public static Node Colored(this Node node, SKColor color) => node.Set<Text>(text => text.Color = color);
}
