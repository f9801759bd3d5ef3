using System.Numerics;

namespace Quorilane.Engine;

/// <summary>
/// Remembers the last tap, so that the further presses of a double click act no more. They reach neither the tapped control, unless it
/// <see cref="Control.TakesQuickPresses"/>, nor what the tap brought under the pointer: the button that closed a dialog is not pressed
/// again, nor the row that lay beneath the dialog.
/// </summary>
sealed class QuickPresses
{
    /// <summary>A double click's time.</summary>
    public const int Milliseconds = 400;

    /// <summary>How far apart, in units, the presses of one double click land.</summary>
    public const float Reach = 40;

    Control? tapped;
    Vector2 tappedWhere;
    long tappedAt;
    bool broughtAnother;

    /// <param name="nowThere">The control under the point once the tap's step is over.</param>
    /// <param name="at">When the tap's press was made, in milliseconds.</param>
    public void Tapped(Control control, Vector2 point, Control? nowThere, long at)
    {
        if (nowThere == control && control.TakesQuickPresses)
            Forget();
        else
            (tapped, tappedWhere, tappedAt, broughtAnother) = (control, point, at, nowThere != control);
    }

    /// <summary>A press at this point that would reach <paramref name="there"/> reaches nothing, because it follows such a tap too closely.</summary>
    /// <remarks>What came under the pointer without the tap's doing, such as a monster walking by, may still be pressed.</remarks>
    public bool HoldsBack(Vector2 point, Control? there, long now) =>
        tapped != null && now - tappedAt <= Milliseconds && Vector2.Distance(point, tappedWhere) <= Reach
        && (there == tapped ? !tapped.TakesQuickPresses : broughtAnother);

    public bool WasTapped(Control? control) => control != null && control == tapped;

    /// <summary>A press that was held back keeps the guard up, so that a triple click is one gesture.</summary>
    public void HeldBack(long at) => tappedAt = at;

    /// <summary>A press elsewhere, or a turn of the wheel, is a gesture of its own.</summary>
    public void Forget() => tapped = null;
}
