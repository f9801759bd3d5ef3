/*
 * Raises Clicked when tapped, and reads or sets its label through the first Text found on its node
 * or descendants, searched for afresh each time.
 */
namespace Quorilane.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The first text within the button.</summary>
    public string Label
    {
        // Without a text, reading gives an empty string but setting throws.
        get => LabelText?.Value ?? "";
        set => (LabelText ?? throw new InvalidOperationException($"{Node.Path} has no text.")).Value = value;
    }

    /// <summary>Something listens to the button.</summary>
    public bool IsBound => Clicked != null;

    Text? LabelText => Node.SelfAndDescendants().Select(node => node.Get<Text>()).FirstOrDefault(text => text != null);

    public void RemoveListeners() => Clicked = null;

    internal override void Tap() => Clicked?.Invoke();
}
