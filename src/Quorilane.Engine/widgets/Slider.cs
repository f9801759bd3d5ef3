/*
 * Holds a number within Min and Max and mirrors its share of that range in the fill image. Each
 * change passes through SetSilently, which rounds and clamps; the Value setter adds the Changed
 * event. Dragging and DrawOver use the same geometry, a square handle as wide as the node is high,
 * so the handle's centre follows the pointer.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>A value in a range. With a handle the player can drag it; without one it is a progress bar.</summary>
public sealed class Slider(Image fill, Picture? handle = null) : Control(takesQuickPresses: true)
{
    float value;

    public event Action<float>? Changed;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            // Compared after rounding and clamping, so a drag within one whole number raises
            // nothing.
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    internal override bool TakesPointer => handle != null;

    internal override bool KeepsDrag => true;

    float Share => Max > Min ? (value - Min) / (Max - Min) : 0;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        // Reassigning pulls the value into the new range, raising Changed if it had to move, and
        // refreshes the fill.
        Value = value;
    }

    /// <summary>Shows so much of a whole, for a progress bar.</summary>
    public void Show(double part, double whole) => Value = whole > 0 ? Min + (Max - Min) * (float)(part / whole) : Min;

    public void SetSilently(float newValue)
    {
        // NaN would pass through Clamp, so it becomes Min.
        Change(ref value, float.IsNaN(newValue) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max));
        fill.Fill = Share;
    }

    public override void DrawOver(Painter painter, SKRect pixels)
    {
        if (handle != null)
            painter.Draw(handle, SKRect.Create(MathF.Round(pixels.Left + (pixels.Width - pixels.Height) * Share), pixels.Top, pixels.Height, pixels.Height));
    }

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point)
    {
        var bounds = Node.Bounds;
        // The handle's centre travels the width less one height: 200 wide and 20 high, a pointer
        // 100 from the left gives (100 - 10) / 180, half the range.
        Value = Min + (Max - Min) * (point.X - bounds.Left - bounds.Height / 2) / Math.Max(1, bounds.Width - bounds.Height);
    }
}
