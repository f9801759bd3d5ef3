using System.Numerics;

namespace Quorilane.Tools;

// A path is the end of a node's path, such as "House/confirm"; "**" stands for any names in between.
// Every action goes through real hit-testing, scrolls to its target if it must, and is followed by one tick.
public sealed partial class GameDriver
{
    static readonly float[] Probes = [0.5f, 0.06f, 0.94f, 0.005f];

    /// <summary>The clicks and drags made so far.</summary>
    public int Clicks { get; private set; }

    /// <summary>Raised before each quick click with its point in pixels, for a window that follows the driver; not before a drag or a held press.</summary>
    public event Action<Vector2>? Clicking;

    /// <summary>Clicks the first control at that path that a player could reach.</summary>
    public void Click(string path) => Click(Reachable(FindAll(path), path));

    /// <summary>Clicks the control that shows this text; failing that, one whose text contains it.</summary>
    public void ClickText(string text) => Click(Reachable(ControlsShowing(text), $"\"{text}\""));

    public void Click(Component part) => Click(part.Node);

    public void Click(Node node)
    {
        var point = PointOn(node);

        // Someone who means to click waits until the press can no longer be taken for the end of a double click.
        while (point is { } at && App.Input.HoldsBack(at))
        {
            Tick();
            point = PointOn(node);
        }
        ClickAt(point ?? throw new DriverException($"{node} cannot be clicked: it is hidden, covered, disabled or no control."));
    }

    /// <param name="point">In canvas units.</param>
    /// <param name="ticks">Played after the click; with 0 the next press lands in the same tick.</param>
    /// <param name="held">Ticks played while the press is held, as a player who presses slowly.</param>
    public void ClickAt(Vector2 point, int ticks = 1, int held = 0) => Drag(point, point, ticks, held);

    public void Drag(Vector2 from, Vector2 to, int ticks = 1, int held = 0)
    {
        var (down, up) = (App.Stage.ToPixels(from), App.Stage.ToPixels(to));
        Clicks++;
        if (from == to && held == 0)
            Clicking?.Invoke(down);
        App.Input.PointerDown(down.X, down.Y);
        Tick(held);
        if (from != to)
            App.Input.PointerMove(up.X, up.Y);
        App.Input.PointerUp(up.X, up.Y);
        App.Input.PointerLeft();
        Tick(ticks);
    }

    /// <summary>Where a click on the node lands, in canvas units.</summary>
    public Vector2 PointOf(Node node) => PointOn(node) ?? throw new DriverException($"{node} cannot be clicked: it is hidden, covered, disabled or no control.");

    public bool CanClick(string path) => FindAll(path).Any(CanClick);

    public bool CanClick(Node node) => PointOn(node) != null;

    public bool CanClickText(string text) => ControlsShowing(text).Any(CanClick);

    /// <summary>Replaces the text of an input.</summary>
    public void Type(string path, string text) => Type(Reachable(FindAll(path), path), text);

    public void Type(Node input, string text)
    {
        Click(input);
        App.Input.KeyDown(Key.SelectAll);
        App.Input.KeyDown(Key.Delete);
        App.Input.TypeText(text);
        Press(Key.Enter);
    }

    public void Press(Key key)
    {
        App.Input.KeyDown(key);
        Tick();
    }

    /// <summary>Opens a dropdown and picks an option by its index.</summary>
    public void Pick(string path, int option)
    {
        Click(path);
        Click($"DropdownList/Option{option}");
    }

    public void Slide(string path, float value) => Slide(Reachable(FindAll(path), path), value);

    public void Slide(Node node, float value)
    {
        var (slider, bounds) = (node.Require<Slider>(), node.Bounds);
        var share = (value - slider.Min) / (slider.Max - slider.Min);
        ClickAt(new Vector2(bounds.Left + bounds.Height / 2 + share * (bounds.Width - bounds.Height), bounds.MidY));
    }

    /// <summary>Turns the wheel over a node; positive scrolls down.</summary>
    public void Scroll(string path, float notches)
    {
        App.Stage.UpdateLayout();
        var bounds = (Find(path).Ancestor<ScrollView>()?.Node ?? Find(path)).Bounds;
        var at = App.Stage.ToPixels(new Vector2(bounds.MidX, bounds.MidY));
        App.Input.PointerMove(at.X, at.Y);
        App.Input.Wheel(-notches);
        App.Input.PointerLeft();
        Tick();
    }

    /// <summary>Presses the alert's confirm button.</summary>
    public void Confirm() => Click("Alert/ButtonBar/okButton");

    public void Cancel() => Click("Alert/ButtonBar/NoButton");

    /// <summary>Presses the close button of the topmost window.</summary>
    public void Close() => Click("CloseButton");

    /// <summary>Opens a screen from the town, by its entry there or behind 更多.</summary>
    public void Open(Panels screen)
    {
        if (FindAll($"Open_{screen}").Count == 0)
            Click("MainPanel/More");
        Click($"Open_{screen}");
    }

    public void Visit(Store_Type merchant) => Click($"Merchant_{merchant}");

    static Node Reachable(IReadOnlyList<Node> candidates, string wanted) => candidates.FirstOrDefault(node => PointOn(node) != null)
        ?? throw new DriverException(candidates.Count == 0
            ? $"Nothing on screen is {wanted}. The screen reads: {string.Join(" | ", VisibleTexts().TakeLast(60).Select(text => text.Plain))}"
            : $"{candidates[0]} cannot be clicked: it is disabled, no control, or covered by {App.Stage.HitTest(PointWithin(candidates[0], 0.5f, 0.5f))}.");

    static List<Node> ControlsShowing(string text) =>
    [
        .. VisibleTexts().Where(shown => shown.Plain.Contains(text)).OrderBy(shown => shown.Plain != text)
            .Select(shown => shown.Node.SelfAndAncestors().FirstOrDefault(node => node.Get<Control>() is not (null or ScrollView))).OfType<Node>(),
    ];

    /// <summary>A point that reaches the node's control: its middle or, for a backdrop behind a window, somewhere near its edge.
    /// One where a press is not held back comes first.</summary>
    static Vector2? PointOn(Node node)
    {
        if (!node.ActiveInTree || node.Get<Control>() is not { } control)
            return null;
        App.Stage.UpdateLayout();
        foreach (var scroll in node.SelfAndAncestors().Skip(1).Select(ancestor => ancestor.Get<ScrollView>()).OfType<ScrollView>())
            scroll.Reveal(node);
        App.Stage.UpdateLayout();
        Vector2? heldBack = null;
        foreach (var point in Probes.SelectMany(y => Probes.Select(x => PointWithin(node, x, y))))
        {
            if (point is not { X: >= 0 and < Stage.Width, Y: >= 0 and < Stage.Height } || App.Input.ControlAt(point) != control)
                continue;
            if (!App.Input.HoldsBack(point))
                return point;
            heldBack ??= point;
        }
        return heldBack;
    }

    static Vector2 PointWithin(Node node, float x, float y) => new(node.Bounds.Left + node.Bounds.Width * x, node.Bounds.Top + node.Bounds.Height * y);
}
