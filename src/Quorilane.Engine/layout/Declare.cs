using System.Numerics;

namespace Quorilane.Engine;

/// <summary>The words in which a layout is declared. Each changes the node and returns it.</summary>
public static class Declare
{
    public static Node Named(this Node node, string name) => node.Also(it => it.Name = name);

    public static Node Tagged(this Node node, string tag) => node.Also(it => it.Tag = tag);

    public static Node Hidden(this Node node) => node.Also(it => it.SetActive(false));

    public static Node With(this Node node, Component component) => node.Also(it => it.Add(component));

    public static Node With<T>(this Node node) where T : Component, new() => node.With(new T());

    /// <summary>Adds more children.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static Node Also(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    /// <summary>Changes one of the node's components.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : Component => node.Also(it => change(it.Require<T>()));

    public static Node Size(this Node node, float width, float height) => node.Boxed(node.Box with { Width = width, Height = height, Aspect = null });

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Width(this Node node, float? width) => node.Boxed(node.Box with { Width = width });

    public static Node Height(this Node node, float? height) => node.Boxed(node.Box with { Height = height });

    public static Node MinHeight(this Node node, float height) => node.Boxed(node.Box with { MinHeight = height });

    public static Node MaxHeight(this Node node, float height) => node.Boxed(node.Box with { MaxHeight = height });

    /// <summary>As wide as the parent allows, and as high as that shape makes it.</summary>
    public static Node Aspect(this Node node, float widthOverHeight) => node.Boxed(node.Box with { Aspect = widthOverHeight, Width = null, Height = null });

    public static Node Grow(this Node node, float share = 1) => node.Boxed(node.Box with { Grow = share });

    public static Node Aligned(this Node node, Align x, Align y) => node.Boxed(node.Box with { X = x, Y = y });

    public static Node Centered(this Node node) => node.Aligned(Align.Center, Align.Center);

    public static Node Stretched(this Node node) => node.Aligned(Align.Stretch, Align.Stretch);

    /// <summary>Over the parent, taking no room: a badge, a close button, a backdrop.</summary>
    public static Node Floating(this Node node, Align x = Align.Auto, Align y = Align.Auto) => node.Boxed(node.Box with { Floats = true, X = x, Y = y });

    /// <summary>Shifts the node from where the layout puts it.</summary>
    public static Node Shifted(this Node node, float x, float y) => node.Also(it => it.Position = new Vector2(x, y));

    /// <summary>Puts the centre of a node of fixed size at a point of its parent.</summary>
    public static Node At(this Node node, float x, float y) =>
        node.Floating(Align.Start, Align.Start).Margin(x - (node.Box.Width ?? 0) / 2, y - (node.Box.Height ?? 0) / 2, 0, 0);

    public static Node Pad(this Node node, float all) => node.Pad(all, all);

    public static Node Pad(this Node node, float x, float y) => node.Pad(x, y, x, y);

    public static Node Pad(this Node node, float left, float top, float right, float bottom) => node.Boxed(node.Box with { Padding = new(left, top, right, bottom) });

    public static Node Margin(this Node node, float x, float y) => node.Margin(x, y, x, y);

    public static Node Margin(this Node node, float left, float top, float right, float bottom) => node.Boxed(node.Box with { Margin = new(left, top, right, bottom) });

    public static Node Gap(this Node node, float gap) => node.Boxed(node.Box with { Gap = gap });

    public static Node Justify(this Node node, Align align) => node.Boxed(node.Box with { Justify = align });

    public static Node Flowing(this Node node, Flow flow, int columns = 1) => node.Boxed(node.Box with { Flow = flow, Columns = columns });

    public static Node Layer(this Node node, float order) => node.Also(it => it.Order = order);

    /// <summary>Clicks on the node reach nothing behind it.</summary>
    public static Node Blocking(this Node node) => node.Also(it => it.BlocksPointer = true);

    /// <summary>Fills its parent with solid paint, so that nothing behind it is drawn or clicked.</summary>
    public static Node Covering(this Node node) => node.Blocking().Also(it => it.Covers = true);

    public static Node Clipped(this Node node) => node.Also(it => it.Clips = true);

    /// <summary>Makes the node a button.</summary>
    public static Node Clickable(this Node node) => node.Get<Button>() == null ? node.With<Button>() : node;

    /// <summary>Makes the node a button that acts on each press, however quickly they follow: a stepper, a tab, a page turner.</summary>
    public static Node TakingQuickPresses(this Node node) => node.Clickable().Set<Button>(button => button.TakesQuickPresses = true);

    public static Node OnClick(this Node node, Action action) => node.Clickable().Set<Button>(button => button.Clicked += action);

    static Node Boxed(this Node node, Box box)
    {
        node.Box = box;
        return node;
    }
}
