using SkiaSharp;

namespace Quorilane.Tools;

public sealed partial class GameDriver
{
    /// <summary>The toasts now in the air, oldest first, without their tags.</summary>
    public List<string> Toasts => [.. All<TextController>().Select(line => RichText.Strip(line.Info))];

    public string? LastToast => Toasts.LastOrDefault();

    /// <summary>Null while no alert is open.</summary>
    public string? AlertTitle => IsShown("Alert") ? TextOf("Alert/bg/titleText") : null;

    public string? AlertText => IsShown("Alert") ? TextOf("Alert/contentText") : null;

    /// <summary>The active nodes at that path, in tree order.</summary>
    public List<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return [.. ActiveNodes().Where(node => node.Name == names[^1] && Matches(node, names, names.Length - 1))];
    }

    public Node Find(string path) => FindAll(path).FirstOrDefault() ?? throw new DriverException($"Nothing active is at {path}.");

    public bool IsShown(string path) => FindAll(path).Any(IsUncovered);

    /// <summary>Every active part of that kind, such as the rows of a list.</summary>
    public List<T> All<T>() where T : class => [.. ActiveNodes().Select(node => node.Get<T>()).OfType<T>()];

    /// <summary>What the node reads as: an input's value, or its texts joined by blanks.</summary>
    public string TextOf(string path) => Find(path).Get<InputField>()?.Value ?? string.Join(' ', Texts(Find(path)));

    /// <summary>The texts within a node, or all that no full screen covers.</summary>
    public List<string> Texts(Node? within = null) => [.. (within == null ? VisibleTexts() : TextsIn(within)).Select(text => text.Plain)];

    public bool Sees(string text) => VisibleTexts().Any(shown => shown.Plain.Contains(text));

    /// <summary>Texts that are cut short or spill over, and nodes that do not fit their row or column.</summary>
    public List<string> LayoutFaults()
    {
        App.Stage.UpdateLayout();
        var texts = VisibleTexts().Where(text => text.Overflows).Select(text => $"{text.Node}: \"{text.Plain}\" does not fit");
        var rawTags = VisibleTexts().Where(text => text.Plain.Contains("<color") || text.Plain.Contains("</color")).Select(text => $"{text.Node}: a tag shows raw");
        var crowded = ActiveNodes().Where(node => IsUncovered(node) && SticksOut(node)).Select(node => $"{node}: sticks out of its parent");
        return [.. texts.Concat(rawTags).Concat(crowded).Distinct()];

        static bool SticksOut(Node node) => node is { Box.Floats: false, Parent: { Box.Flow: not Flow.Stack } parent }
            && (node.Rect.Right + node.Box.Margin.Right > parent.Rect.Width + 2 || node.Rect.Bottom + node.Box.Margin.Bottom > parent.Rect.Height + 2);
    }

    /// <summary>Draws a frame at that width, as the window would.</summary>
    public SKImage Snapshot(int width = 540)
    {
        App.Stage.Resize(width, (int)(width * Stage.Height / Stage.Width));
        using var surface = SKSurface.Create(new SKImageInfo(App.Stage.PixelWidth, App.Stage.PixelHeight));
        App.Stage.Draw(surface.Canvas);
        ThrowIfErrors();
        return surface.Snapshot();
    }

    public void Screenshot(string file, int width = 540)
    {
        using var image = Snapshot(width);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    static IEnumerable<Node> ActiveNodes() => App.Stage.Root.SelfAndDescendants(activeOnly: true);

    static IEnumerable<Text> TextsIn(Node node) => node.SelfAndDescendants(activeOnly: true).Select(it => it.Get<Text>()).OfType<Text>().Where(text => text.Value != "");

    static IEnumerable<Text> VisibleTexts() => TextsIn(App.Stage.Root).Where(text => IsUncovered(text.Node));

    static bool IsUncovered(Node node) => node.SelfAndAncestors().All(it => !it.IsCovered);

    static bool Matches(Node? node, string[] names, int at)
    {
        if (at < 0 || node == null)
            return at < 0;
        if (names[at] == "**")
            return Matches(node, names, at - 1) || Matches(node.Parent, names, at);
        return node.Name == "" ? Matches(node.Parent, names, at) : node.Name == names[at] && Matches(node.Parent, names, at - 1);
    }
}
