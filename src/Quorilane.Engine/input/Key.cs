namespace Quorilane.Engine;

/// <summary>Keys by what they mean; the host maps its system's shortcuts to them.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
