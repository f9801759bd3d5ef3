using System.Numerics;

namespace Quorilane.Engine;

/// <summary>
/// Remembers a tap whose step put another control where it landed, so that the presses of a double click reach nothing that the first one
/// brought under the pointer: the button that closed a dialog may be pressed again, but not the row that lay beneath the dialog.
/// </summary>
sealed class QuickPresses
{
    /// <summary>A double click's time: 0.4 s.</summary>
    public const int Ticks = 12;

    /// <summary>How far apart, in units, the presses of one double click land.</summary>
    public const float Reach = 40;

    Control? tapped;
    Vector2 at;
    long tick;

    /// <param name="nowThere">The control under the point once the tap's step is over.</param>
    public void Tapped(Control control, Vector2 point, Control? nowThere)
    {
        if (nowThere == control)
            Forget();
        else
            (tapped, at, tick) = (control, point, App.Ticks);
    }

    /// <summary>A press at this point that would reach <paramref name="there"/> reaches nothing, because it follows such a tap too closely.</summary>
    public bool HoldsBack(Vector2 point, Control? there) =>
        tapped != null && there != tapped && App.Ticks - tick <= Ticks && Vector2.Distance(point, at) <= Reach;

    /// <summary>A press that was held back keeps the guard up, so that a triple click is one gesture.</summary>
    public void HeldBack() => tick = App.Ticks;

    /// <summary>A press elsewhere, or a turn of the wheel, is a gesture of its own.</summary>
    public void Forget() => tapped = null;
}
