/*
 * Keeps a valid index into the options and shows that option in the caption. A tap builds the list
 * through buildList and hangs it on the stage root in an overlay; Pick closes it and assigns
 * Value, which raises Changed only if the index moved.
 */
namespace Quorilane.Engine;

/// <param name="caption">Shows the chosen option.</param>
/// <param name="buildList">Makes the open list from the options, the chosen index and the action that picks one.</param>
public sealed class Dropdown(Text caption, Func<IReadOnlyList<string>, int, Action<int>, Node> buildList) : Control
{
    Node? overlay;
    int value;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // The old index is clamped to the new options and the caption refreshed, without
            // raising Changed.
            SetSilently(this.value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetSilently(int index)
    {
        // With no options the upper bound stays 0 instead of -1, which Clamp would reject.
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        caption.Value = Options.Count > 0 ? Options[value] : "";
    }

    internal override void Tap()
    {
        var list = buildList(Options, value, Pick);
        var bounds = Node.Bounds;
        var height = list.Measure(bounds.Width).Y;
        // Opens below if the list fits, otherwise above, but never higher than the stage's top:
        // bounds.Top 100 with height 300 gives 0.
        var top = bounds.Bottom + height <= Stage.Height ? bounds.Bottom : Math.Max(0, bounds.Top - height);
        list.Width(bounds.Width).Floating(Align.Start, Align.Start).Margin(bounds.Left, top, 0, 0).Blocking();
        overlay = App.Stage.Root.Add(new Node("DropdownList", list).With(new Button { Reacts = false }).OnClick(Close).Layer(float.MaxValue));
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        Close();
    }

    void Pick(int index)
    {
        Close();
        Value = index;
    }

    void Close() => overlay?.Destroy();
}
