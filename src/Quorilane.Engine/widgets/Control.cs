using System.Numerics;

namespace Quorilane.Engine;

/// <summary>A widget that takes the pointer. Points are in canvas units.</summary>
public abstract class Control : Visual
{
    bool hovered;
    bool pressed;

    /// <summary>A disabled control is greyed and swallows its clicks.</summary>
    public bool Interactable { get; set => Retone(ref field, value); } = true;

    /// <summary>False for a control that should not be seen to react: a backdrop, a hidden spot.</summary>
    public bool Reacts { get; init; } = true;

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

    protected override void Setup() => Retone(ref hovered, false);

    protected override void Deactivated() => (Hovered, Pressed) = (false, false);

    void Retone(ref bool state, bool value)
    {
        state = value;
        if (Reacts && TakesPointer && Node != null)
            Node.Tone = !Interactable ? Tone.Disabled : pressed ? Tone.Pressed : hovered ? Tone.Hover : Tone.Normal;
    }
}
