using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>Routes the host's pointer and keys to the controls. Each event is one guarded, committed step. Points are in pixels.</summary>
public sealed class Input(Stage stage)
{
    /// <summary>Units that a pressed pointer may wander before it scrolls instead of clicking.</summary>
    const float DragThreshold = 18;
    const float WheelStep = 150;

    /// <summary>Where, as shares of its size, a field is tried to tell whether it can still be clicked.</summary>
    static readonly float[] Probes = [0.5f, 0.1f, 0.9f];

    readonly QuickPresses quickPresses = new();

    /// <summary>The latest press or release that the host stamped: when it was made, and the ticks played when it was handled.</summary>
    (TimeSpan At, long Tick)? stamp;
    Vector2 pointer;
    Vector2 pressedAt;

    /// <summary>When the press that is held now was made, in milliseconds: a double click's time runs from it, however long it was held.</summary>
    long pressMade;
    Control? hovered;
    Control? held;

    /// <summary>True during the tick that follows a press of the back key.</summary>
    public bool BackPressed { get; internal set; }

    /// <summary>The field that keys go to. It is let go of as soon as it cannot be clicked, such as under a window, and taken back once it can.</summary>
    public InputField? Focused { get; private set; }

    /// <summary>The field that had the keys when a window came over it or it scrolled out of sight, while no other has them.</summary>
    InputField? covered;

    /// <summary>The control that takes presses at this point, in units, unless <see cref="HoldsBack"/>.</summary>
    public Control? ControlAt(Vector2 point)
    {
        var hit = stage.HitTest(point);
        return Around<ScrollView>(hit).FirstOrDefault(scroll => scroll.IsOnBar(point)) ?? (hit?.Get<Control>() is { Interactable: true } control ? control : null);
    }

    /// <summary>A press at this point would reach nothing for now: it would follow a tap too quickly, and the tap put another control there.</summary>
    public bool HoldsBack(Vector2 point) => quickPresses.HoldsBack(point, ControlAt(point), Now);

    /// <summary>
    /// In milliseconds. A host's stamps tell apart two presses that it hands over together after a slow frame, which are two clicks
    /// however close their handling; between stamps, and without them, the ticks played stand for the time.
    /// </summary>
    long Now => stamp is { } last
        ? (long)last.At.TotalMilliseconds + (App.Ticks - last.Tick) * 1000 / Clock.TicksPerSecond
        : App.Ticks * 1000 / Clock.TicksPerSecond;

    void Stamp(TimeSpan? at)
    {
        if (at is { } made)
            stamp = (made, App.Ticks);
    }

    public void PointerMove(float x, float y) => App.Step(() =>
    {
        pointer = stage.ToUnits(x, y);
        if (held == null)
            Hover(Reachable(pointer));
        else
            Drag(held);
    });

    /// <param name="at">When the press was made, on the host's own clock, if it knows.</param>
    public void PointerDown(float x, float y, TimeSpan? at = null) => App.Step(() =>
    {
        Stamp(at);
        pointer = stage.ToUnits(x, y);
        var reached = ControlAt(pointer);

        // The end of a double click reaches nothing: the keys, the field that waits for them and any hold stay as the tap left them.
        if (quickPresses.HoldsBack(pointer, reached, Now))
        {
            quickPresses.HeldBack(Now);
            reached?.ShowHeldBack();
            Hold(null);
            return;
        }
        quickPresses.Forget();
        pressedAt = pointer;
        pressMade = Now;

        // A press after the window has gone, and before the field took the keys back, decides where they go.
        if (covered != null && CanBeClicked(covered))
            covered = null;
        Focus(reached as InputField);
        Hold(reached);
    });

    public void PointerUp(float x, float y, TimeSpan? at = null) => App.Step(() =>
    {
        Stamp(at);
        pointer = stage.ToUnits(x, y);
        var released = held;
        Hold(null);
        if (released != null && ControlAt(pointer) == released)
        {
            released.Tap();
            quickPresses.Tapped(released, pointer, ControlAt(pointer), pressMade);
        }
        Hover(Reachable(pointer));
    });

    public void PointerLeft() => Hover(null);

    /// <summary>The host dropped the release of the press that is held, as it drops all input while the game waits: the hold ends, and nothing is tapped.</summary>
    public void LetGo() => App.Step(() => Hold(null));

    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    public void Wheel(float notches) => App.Step(() =>
    {
        quickPresses.Forget();
        if (Around<ScrollView>(stage.HitTest(pointer)).FirstOrDefault(scroll => scroll.CanScroll) is { } view)
            view.Offset -= notches * WheelStep;
        Hover(ControlAt(pointer));
    });

    public void KeyDown(Key key, bool shift = false) => App.Step(() =>
    {
        LetGoOfCoveredField();
        if (Focused == null)
            BackPressed |= key == Key.Back;
        else if (key is Key.Back or Key.Enter)
            Focus(null);
        else
            Focused.Handle(key, shift);
    });

    public void TypeText(string text) => App.Step(() =>
    {
        LetGoOfCoveredField();
        Focused?.Insert(text);
        PlaceInputMethod();
    });

    /// <summary>What the input method is composing, shown at the caret until it is typed.</summary>
    public void Compose(string text) => App.Step(() =>
    {
        LetGoOfCoveredField();
        Focused?.Compose(text);
    });

    public void Focus(InputField? field)
    {
        if (Focused == field)
            return;
        var former = Focused;
        Focused = field;
        if (field != null)
            covered = null;
        if (field == null)
            App.Platform.StopTextInput();
        PlaceInputMethod();
        former?.Blur();
    }

    /// <summary>
    /// Once a tick: a window that came over the focused field, or a field that scrolled out of sight, takes the keys with it; once the field
    /// can be clicked again, they go back to it, unless it closed or another field was clicked meanwhile.
    /// </summary>
    internal void LetGoOfCoveredField()
    {
        if (Focused != null && !CanBeClicked(Focused))
        {
            var field = Focused;
            Focus(null);
            covered = field.Node.ActiveInTree ? field : null;
        }
        if (Focused == null && covered != null)
        {
            var field = covered;
            if (!field.Node.ActiveInTree)
                covered = null;
            else if (CanBeClicked(field))
                Focus(field);
        }
    }

    bool CanBeClicked(Control control)
    {
        if (!control.Node.ActiveInTree)
            return false;
        var bounds = control.Node.Bounds;
        return Probes.Any(y => Probes.Any(x => ControlAt(new Vector2(bounds.Left + bounds.Width * x, bounds.Top + bounds.Height * y)) == control));
    }

    /// <summary>What the pointer lights up: not what a tap brought under it, but the tapped button itself, which still looks as it did.</summary>
    Control? Reachable(Vector2 point) => ControlAt(point) is var control && (quickPresses.WasTapped(control) || !quickPresses.HoldsBack(point, control, Now)) ? control : null;

    static IEnumerable<T> Around<T>(Node? node) where T : Component => node?.SelfAndAncestors().Select(it => it.Get<T>()).OfType<T>() ?? [];

    void PlaceInputMethod()
    {
        if (Focused?.CaretBounds is not { } caret)
            return;
        var corner = stage.ToPixels(new Vector2(caret.Left, caret.Top));
        App.Platform.StartTextInput(SKRectI.Create((int)corner.X, (int)corner.Y, 2, (int)(caret.Height * stage.Scale)));
    }

    void Hover(Control? control)
    {
        if (hovered != control)
            hovered?.Hovered = false;
        hovered = control;
        control?.Hovered = true;
    }

    void Hold(Control? control)
    {
        var former = held;
        held = control;
        former?.Pressed = false;
        former?.Release();
        control?.Pressed = true;
        control?.Press(pressedAt);
    }

    void Drag(Control control)
    {
        if (control is { KeepsDrag: false } and not ScrollView && Math.Abs(pointer.Y - pressedAt.Y) > DragThreshold
            && Around<ScrollView>(control.Node).FirstOrDefault(scroll => scroll.CanScroll) is { } view)
        {
            Hover(null);
            Hold(control = view);
        }
        if (control.Node.ActiveInTree)
            control.Drag(pointer);
    }
}
