using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>Text with colour tags. It wraps, and its node grows with it, unless it is a <see cref="SingleLine"/>.</summary>
public sealed class Text(TextStyle style, string value = "") : Visual
{
    /// <summary>A single line shrinks no further than this share of its size; then it is cut with an ellipsis.</summary>
    const float LeastShrink = 0.7f;

    List<Letter>? letters;
    (float Room, TextLayout Layout)? laidOut;
    TextBlobs? blobs;

    (double Value, Func<double, string> Format)? number;
    bool unformatted;

    /// <summary>Null reads as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get
        {
            if (unformatted)
                (field, unformatted) = (number!.Value.Format(number.Value.Value), false);
            return field;
        }
        set
        {
            (number, unformatted) = (null, false);
            Relayout(ref field, value ?? "");
        }
    } = value;

    public TextStyle Style { get; set => Relayout(ref field, value); } = style;

    public SKColor Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public Align AlignX { get; set => Relayout(ref field, value); } = Align.Start;

    public Align AlignY { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>Shrinks to fit instead of wrapping.</summary>
    public bool SingleLine { get; set => Relayout(ref field, value); }

    /// <summary>
    /// Shows a number that changes often, such as a countdown, in that format. It is formatted only when the text is read or
    /// drawn, so that a text which nobody sees costs no more than the number.
    /// </summary>
    public void Show(double value, Func<double, string> format)
    {
        if (number is var (shown, shownFormat) && shown.Equals(value) && shownFormat == format)
            return;
        (number, unformatted) = ((value, format), true);
        Relaid();
        Node?.InvalidateContent();
    }

    /// <summary>What the player reads: the value without its tags.</summary>
    public string Plain => RichText.Strip(Value);

    /// <summary>The text was cut short, or spills out of its node.</summary>
    public bool Overflows
    {
        get
        {
            var room = Layouts.Shrink(Node.Rect, Node.Box.Padding);
            var layout = LayoutFor(room.Width);
            return (SingleLine && Natural().Size.X * LeastShrink > room.Width + 1) || (layout.Lines.Count > 1 && layout.Size.Y > room.Height + layout.FontSize / 2);
        }
    }

    List<Letter> Letters => letters ??= RichText.Parse(Value);

    public override Vector2 Measure(float room)
    {
        var layout = LayoutFor(room);
        return layout.Size with { Y = layout.Size.Y * Style.Size / layout.FontSize };
    }

    public override void Draw(Painter painter, SKRect pixels)
    {
        if (Value == "")
            return;
        var room = Layouts.Shrink(SKRect.Create(Node.Rect.Size), Node.Box.Padding);
        var layout = LayoutFor(room.Width);
        if (blobs?.Layout != layout || blobs.Align != AlignX || blobs.Scale != painter.Scale)
        {
            TextShapes.Release(blobs);
            blobs = TextShapes.Take(layout, AlignX, painter.Scale);
        }
        var x = room.Left + Layouts.Offset(AlignX, room.Width - layout.Size.X);
        var y = room.Top + Layouts.Offset(AlignY, room.Height - layout.Size.Y);
        blobs.Draw(painter, pixels.Left + x * painter.Scale, pixels.Top + y * painter.Scale, Style.Color, Style.Outline);
    }

    protected override void Destroyed()
    {
        TextShapes.Release(blobs);
        blobs = null;
    }

    TextLayout LayoutFor(float room)
    {
        // A layout also holds for any narrower room that it still fits in.
        if (laidOut is not var (laidRoom, layout) || room > laidRoom + 0.1f || (room < layout.Size.X - 0.1f && room != laidRoom))
        {
            var key = new TextShapes.LayoutKey(Value, Style.Face, Style.Size, Style.LineSpacing, room, SingleLine);
            if (!TextShapes.TryLayout(key, out layout))
                layout = TextShapes.Keep(key, SingleLine ? Squeezed(room) : new TextLayout(Letters, Style, Style.Size, room));
            laidOut = (room, layout);
        }
        return layout;
    }

    TextLayout Natural() => new(Letters, Style, Style.Size, float.PositiveInfinity);

    TextLayout Squeezed(float room)
    {
        var layout = Natural();
        if (layout.Size.X <= room + 0.1f)
            return layout;
        var size = Style.Size * Math.Max(LeastShrink, room / layout.Size.X);
        layout = new TextLayout(Letters, Style, size, float.PositiveInfinity);
        for (var kept = Math.Min(Letters.Count - 1, 200); layout.Size.X > room + 0.1f && kept > 0; kept--)
            layout = new TextLayout([.. Letters[..kept], Letters[kept] with { CodePoint = '…' }], Style, size, float.PositiveInfinity);
        return layout;
    }

    void Relayout<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            Relaid();
    }

    void Relaid()
    {
        (letters, laidOut) = (null, null);
        if (Node is { Box: not { Width: not null, Height: not null } })
            Node.InvalidateLayout();
    }
}
