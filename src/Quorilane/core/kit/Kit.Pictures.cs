using SkiaSharp;

namespace Quorilane;

public static partial class Kit
{
    /// <summary>A picture in a square. With a null key it is empty until the screen fills it.</summary>
    public static Node Icon(string name, string? key, float size) => Picture(name, key).Size(size);

    /// <summary>A picture shown whole, as large as its place allows.</summary>
    public static Node Picture(string name, string? key) => new Node(name).With(new Image(key == null ? null : Resources.Picture(key)));

    /// <summary>A picture cropped to cover its place, showing the band at <paramref name="cropY"/>: 0 the top, 1 the bottom.</summary>
    public static Node Banner(string name, string? key, float cropY = 0.5f) => Picture(name, key).Set<Image>(image => image.CropY = cropY);

    /// <summary>A framed landscape for figures to stand in. Give it a height.</summary>
    public static Node Diorama(string backdrop, params IEnumerable<Node> content) =>
        Stack([Banner("", backdrop, 0.3f).Floating().Margin(6, 6).Also(scene => scene.Alpha = 0.75f), .. content]).Skinned(Skins.Field);

    /// <summary>A showpiece on a stage, above a plate with its title and a few lines about it. It grows.</summary>
    public static Node Exhibit(string name, Node piece, Node title, Node lines) => Diorama(PictureKeys.Scene(88), Column(name,
        piece, Column(title.TextCentered(), lines.TextCentered()).Gap(6).Skinned(Skins.Glass).Pad(24, 18)).Justify(Align.Center).Pad(40, 0)).Grow();

    /// <summary>A soft light to put behind a figure.</summary>
    public static Node Glow(string name, SKColor color) => new Node(name).With(new Image(Skins.Glow) { Tint = color.WithAlpha(110) });

    /// <summary>A picture standing in a light: the showpiece of a screen.</summary>
    public static Node Showcase(string name, string? key, float size, SKColor? light = null) =>
        Stack(Glow(name + "Glow", light ?? Theme.Gold).Floating(), Icon(name, key, size * 0.8f)).Size(size);

    /// <summary>A square <see cref="Quorilane.Cell"/> with the children "frame", "icon" and "number". Without a size it fills a grid's column.</summary>
    public static Node Cell(string name, float? size = null)
    {
        var highlight = new Node().Skinned(Skins.Highlight).Hidden();
        var cell = Stack(name,
            new Node("frame").Skinned(Skins.EmptyCell),
            Picture("icon", null).Margin(size * 0.1f ?? 15, size * 0.1f ?? 15),
            Outlined("number").TextAligned(Align.End, Align.End).Pad(8, 0),
            highlight).With<Cell>().With(new Choice((_, chosen) => highlight.SetActive(chosen)));
        return size is { } side ? cell.Size(side) : cell.Aspect(1);
    }

    /// <summary>A filled cell with a word under it: one reward or cost among several.</summary>
    public static Node Goods(string icon, string label, string count = "", int quality = 1, float size = 120) =>
        Column(Cell("Goods", size).Set<Cell>(cell => cell.Show(icon, quality, count)), Small("Text", label).OneLine().TextCentered()).Gap(4);

    /// <summary>The way to something in a few pictured steps, from left to right.</summary>
    public static Node Steps(params IEnumerable<(string Icon, string Title, string How)> steps) => Row(steps
        .SelectMany(step => new[]
        {
            Icon("", "ui/right", 40).Aligned(Align.Center, Align.Start).Margin(0, 65, 0, 0),
            Column(Showcase("", step.Icon, 170), Strong("", step.Title).TextCentered(), Caption("", step.How).TextCentered()).Gap(2).Grow().Stretched(),
        }).Skip(1)).Gap(4);
}
