using System.Numerics;

namespace Quorilane.Engine;

/// <summary>A widget that takes the pointer. Points are in canvas units.</summary>
/// <param name="takesQuickPresses">See <see cref="TakesQuickPresses"/>.</param>
public abstract class Control(bool takesQuickPresses = false) : Visual
{
    /// <summary>How long a press that was held back dims the control.</summary>
    const float HeldBackSeconds = 0.25f;

    bool hovered;
    bool pressed;
    bool heldBack;
    int heldBackPresses;

    /// <summary>A disabled control is greyed and swallows its clicks.</summary>
    public bool Interactable { get; set => Retone(ref field, value); } = true;

    /// <summary>False for a control that should not be seen to react: a backdrop, a hidden spot.</summary>
    public bool Reacts { get; init; } = true;

    /// <summary>
    /// Each press acts, however quickly it follows the last, as is the nature of a stepper, a tab, a page turner, a monster to aim at, a
    /// field or a scroll. Any other control takes a press that follows its own tap within a double click's time and reach for the end of
    /// that double click, and does not act again.
    /// </summary>
    public bool TakesQuickPresses { get; set; } = takesQuickPresses;

    internal virtual bool TakesPointer => true;

    /// <summary>A drag that begins here belongs to this control, not to a scroll view around it.</summary>
    internal virtual bool KeepsDrag => false;

    internal bool Hovered { set => Retone(ref hovered, value); }

    internal bool Pressed { set => Retone(ref pressed, value); }

    internal virtual void Press(Vector2 point)
    {
    }

    internal virtual void Drag(Vector2 point)
    {
    }

    internal virtual void Release()
    {
    }

    /// <summary>Pressed and released within the control.</summary>
    internal virtual void Tap()
    {
    }

    /// <summary>A press reached the control and was held back: it dims for a moment, so that the player sees that it did not act.</summary>
    internal void ShowHeldBack()
    {
        var press = ++heldBackPresses;
        Retone(ref heldBack, true);
        After(HeldBackSeconds, () =>
        {
            if (press == heldBackPresses)
                Retone(ref heldBack, false);
        });
    }

    protected override void Setup() => Retone(ref hovered, false);

    // The dim is dropped first, as only the setters after it tone the node afresh.
    protected override void Deactivated() => (heldBack, Hovered, Pressed) = (false, false, false);

    void Retone(ref bool state, bool value)
    {
        state = value;
        if (Reacts && TakesPointer && Node != null)
            Node.Tone = !Interactable ? Tone.Disabled : heldBack ? Tone.HeldBack : pressed ? Tone.Pressed : hovered ? Tone.Hover : Tone.Normal;
    }
}
