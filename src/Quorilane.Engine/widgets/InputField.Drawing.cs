using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

public sealed partial class InputField
{
    /// <summary>Units by which a long text is shifted left to keep the caret in view.</summary>
    float scrolled;

    /// <summary>The caret on the canvas, in units.</summary>
    internal SKRect CaretBounds
    {
        get
        {
            var room = Layouts.Shrink(Node.Bounds, Node.Box.Padding);
            return SKRect.Create(room.Left + WidthOf(text[..caret]) - scrolled, room.Top, 2, room.Height);
        }
    }

    // The caret does not blink: a still screen draws no frames.
    public override void DrawOver(Painter painter, SKRect pixels)
    {
        var room = Layouts.Shrink(Node.Bounds, Node.Box.Padding);
        var focused = App.Input.Focused == this;
        var shown = text.Insert(caret, composition);
        var caretX = WidthOf(shown[..(caret + composition.Length)]);
        scrolled = focused ? Math.Max(0, caretX + 4 - room.Width) : 0;

        var layout = LayoutOf(shown == "" ? Placeholder : shown);
        var top = room.MidY - layout.Size.Y / 2;
        painter.Save();
        painter.ClipRect(painter.ToPixels(room));
        if (focused)
        {
            Mark(WidthOf(text[..Selection.Start]), WidthOf(text[..Selection.End]), top, layout.Size.Y, 70);
            Mark(WidthOf(text[..caret]), caretX, top + layout.Size.Y - 3, 3, 255);
            Mark(caretX, caretX + 3, top, layout.Size.Y, 255);
        }
        var blobs = new TextBlobs(layout, Align.Start, painter.Scale);
        painter.KeepUntilDrawn(blobs);
        blobs.Draw(painter, (room.Left - scrolled) * painter.Scale, top * painter.Scale, shown == "" ? style.Color.WithAlpha(100) : style.Color, null);
        painter.Restore();

        void Mark(float from, float to, float y, float height, byte alpha) =>
            painter.Fill(painter.ToPixels(SKRect.Create(room.Left - scrolled + from, y, to - from, height)), style.Color.WithAlpha(alpha));
    }

    TextLayout LayoutOf(string plain) => new(RichText.Parse(RichText.Escape(plain)), style, style.Size, float.PositiveInfinity);

    float WidthOf(string plain) => LayoutOf(plain).Size.X;

    /// <summary>Where the caret can stand: a mark that takes no room, such as a zero-width space, goes with the character
    /// before it, so the caret never sits unseen on the wrong side of one.</summary>
    List<(int Index, float X)> CaretStops()
    {
        var bounds = StringInfo.ParseCombiningCharacters(text).Append(text.Length).Select(index => (Index: index, X: WidthOf(text[..index]))).ToList();
        return [.. bounds.Where((stop, i) => i == 0 || i == bounds.Count - 1 || bounds[i + 1].X > stop.X)];
    }

    int IndexAt(Vector2 point)
    {
        var x = point.X - Node.Bounds.Left - Node.Box.Padding.Left + scrolled;
        // Of equal distances the later: a click on the place of leading marks puts the caret after them.
        return CaretStops().AsEnumerable().Reverse().MinBy(stop => Math.Abs(stop.X - x)).Index;
    }
}
