/*
 * Edits a text through two indexes into it: caret is the end that moves, anchor the end that
 * stays, and the selection lies between them, empty when they are equal. Pointer and arrow keys
 * only move these through MoveCaret. Typing, deleting, cutting and pasting all end in Insert,
 * which replaces the selection, applies the length limit and raises the events. The input method's
 * preview stays in composition, outside the text, until Insert or Blur drops it.
 */
using System.Globalization;
using System.Numerics;

namespace Quorilane.Engine;

/// <summary>One line of editable text, with caret, selection, clipboard and input method.</summary>
public sealed partial class InputField(TextStyle style) : Control(takesQuickPresses: true)
{
    string text = "";
    string composition = "";
    int caret;
    int anchor;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed or the focus left.</summary>
    public event Action<string>? EditEnded;

    /// <summary>What was typed or pasted did not fit and was cut at <see cref="MaxLength"/>.</summary>
    public event Action? Overflowed;

    /// <summary>Limits what is typed or pasted, in characters: one beyond the basic plane, such as 𠮷, counts once.</summary>
    public int MaxLength { get; set; } = 64;

    public string Placeholder { get; set => Change(ref field, value); } = "";

    public string Value
    {
        get => text;
        set
        {
            if (text == value)
                return;
            SetSilently(value);
            Changed?.Invoke(text);
        }
    }

    internal override bool KeepsDrag => true;

    (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    /// <summary>
    /// Puts the caret at the end and drops the selection, so neither index can point past a shorter
    /// text. MaxLength is not applied here.
    /// </summary>
    public void SetSilently(string value)
    {
        Change(ref text, value);
        MoveCaret(value.Length, false);
    }

    internal override void Press(Vector2 point) => MoveCaret(IndexAt(point), false);

    internal override void Drag(Vector2 point) => MoveCaret(IndexAt(point), true);

    internal void Compose(string preview) => Change(ref composition, preview);

    internal void Blur()
    {
        composition = "";
        MoveCaret(caret, false);
        // A field that is deactivated while focused loses its focus without reporting an ended
        // edit.
        if (Node.ActiveInTree)
            EditEnded?.Invoke(text);
    }

    /// <summary>Replaces the selection.</summary>
    internal void Insert(string typed)
    {
        var (start, end) = Selection;
        // Dropping control characters keeps the text on one line: a pasted "a", line break, "b"
        // becomes "ab".
        typed = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        // The selected characters are about to go, so they don't count: with a limit of 64 and 60
        // characters, 3 of them selected, 7 more fit.
        var room = Math.Max(0, MaxLength - Characters(text[..start]) - Characters(text[end..]));
        var overflowing = Characters(typed) > room;
        // Room counts whole characters, but the slice needs UTF-16 units, so a surrogate pair is
        // kept or cut as one.
        if (overflowing)
            typed = typed[..typed.EnumerateRunes().Take(room).Sum(letter => letter.Utf16SequenceLength)];

        composition = "";
        var changed = Change(ref text, text[..start] + typed + text[end..]);
        // The caret moves before the events, so a handler finds it inside the new text.
        MoveCaret(start + typed.Length, false);
        if (changed)
            Changed?.Invoke(text);
        if (overflowing)
            Overflowed?.Invoke();
    }

    /// <summary>The length that <see cref="MaxLength"/> limits.</summary>
    public static int Characters(string text) => text.EnumerateRunes().Count();

    internal void Handle(Key key, bool shift)
    {
        var (start, end) = Selection;
        switch (key)
        {
            // Without shift, an arrow key first collapses a selection to its near end instead of
            // stepping from the caret.
            case Key.Left: MoveCaret(start < end && !shift ? start : Previous(), shift); break;
            case Key.Right: MoveCaret(start < end && !shift ? end : Next(), shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(text.Length, shift); break;
            case Key.SelectAll:
                anchor = 0;
                MoveCaret(text.Length, true);
                break;
            case Key.Backspace or Key.Delete:
                // Moving only the caret selects the neighbouring character for Insert to remove.
                // At the edge of the text the selection stays empty and nothing changes.
                if (start == end)
                    caret = key == Key.Backspace ? Previous() : Next();
                Insert("");
                break;
            // With nothing selected the clipboard keeps what it holds.
            case Key.Copy or Key.Cut when start < end:
                App.Platform.Clipboard = text[start..end];
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste: Insert(App.Platform.Clipboard); break;
        }
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        if (App.Input.Focused == this)
            App.Input.Focus(null);
    }

    /// <summary>
    /// Yields 0 when no stop lies before the caret.
    /// </summary>
    int Previous() => CaretStops().Select(stop => stop.Index).LastOrDefault(stop => stop < caret);

    int Next() => CaretStops().Select(stop => stop.Index).FirstOrDefault(stop => stop > caret, text.Length);

    void MoveCaret(int index, bool selecting)
    {
        caret = index;
        if (!selecting)
            anchor = index;
        // The node can still be null when a value is set before the field is attached.
        Node?.InvalidateContent();
    }
}
