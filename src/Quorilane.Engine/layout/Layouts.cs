/*
 * Turns a box and its children into sizes and rectangles in two passes. Measure tells how much
 * room the children want at a given width; Arrange cuts an area into slots and hands each to
 * Place, which measures the child again, aligns it and passes it its final rectangle. Both passes
 * split rows with RowWidths and grids with CellWidth, so given the same width they agree on the
 * children's widths. Nothing is kept between calls, and padding is not read here.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>The arithmetic of stacks, rows, columns and grids.</summary>
internal static class Layouts
{
    public static Vector2 Measure(Box box, List<Node> children, float room)
    {
        // Without children the gap count would be -1, and Max would throw on an empty sequence.
        if (children.Count == 0)
            return Vector2.Zero;
        var gaps = box.Gap * (children.Count - 1);
        switch (box.Flow)
        {
            case Flow.Row:
                // Made a list because the sizes are read twice, and a lazy Zip would measure each
                // child again.
                var sizes = children.Zip(RowWidths(children, room - gaps), (child, width) => child.Measure(width)).ToList();
                return new Vector2(sizes.Sum(size => size.X) + gaps, sizes.Max(size => size.Y));
            case Flow.Column:
                return new Vector2(children.Max(child => child.Measure(room).X), children.Sum(child => child.Measure(room).Y) + gaps);
            case Flow.Grid:
                var cell = CellWidth(box, room);
                // Each row adds a gap and the last is taken back: three rows with a gap of 16 add
                // 48 - 16 = 32.
                return new Vector2(room, children.Chunk(box.Columns).Sum(row => row.Max(child => child.Measure(cell).Y) + box.Gap) - box.Gap);
            default:
                return children.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(room)));
        }
    }

    public static void Arrange(Box box, List<Node> children, SKRect area)
    {
        if (children.Count == 0)
            return;
        var gaps = box.Gap * (children.Count - 1);
        switch (box.Flow)
        {
            case Flow.Row:
                Line(box, RowWidths(children, area.Width - gaps), area.Width - gaps,
                    (i, at, width) => Place(children[i], SKRect.Create(area.Left + at, area.Top, width, area.Height), Align.Center));
                break;
            case Flow.Column:
                // The room left is ignored, since a child's height follows from the width alone.
                Line(box, Share(children, area.Height - gaps, (child, _) => child.Measure(area.Width).Y), area.Height - gaps,
                    (i, at, height) => Place(children[i], SKRect.Create(area.Left, area.Top + at, area.Width, height)));
                break;
            case Flow.Grid:
                ArrangeGrid(box, children, area);
                break;
            default:
                foreach (var child in children)
                    Place(child, area);
                break;
        }
    }

    /// <summary>Aligns a child within the slot that its parent gives it.</summary>
    public static void Place(Node child, SKRect slot, Align autoY = Align.Stretch)
    {
        var box = child.Box;
        var wanted = child.Measure(slot.Width);
        var (x, width) = Fit(Resolve(box.X, box.Width != null, Align.Stretch), wanted.X, slot.Width);
        var (y, height) = Fit(Resolve(box.Y, box.Height != null || box.Aspect != null, autoY), wanted.Y, slot.Height);
        // The margin comes off after aligning, so the wanted size has to include it.
        child.Arrange(Shrink(SKRect.Create(slot.Left + x, slot.Top + y, width, height), box.Margin));
    }

    public static SKRect Shrink(SKRect rect, Edges by) =>
        SKRect.Create(rect.Left + by.Left, rect.Top + by.Top, Math.Max(0, rect.Width - by.Horizontal), Math.Max(0, rect.Height - by.Vertical));

    /// <summary>
    /// A negative spare is kept, so centred content that is too large sticks out equally at both
    /// ends.
    /// </summary>
    public static float Offset(Align align, float spare) => align switch { Align.Center => spare / 2, Align.End => spare, _ => 0 };

    static Align Resolve(Align align, bool isFixed, Align auto) => align != Align.Auto ? align : isFixed ? Align.Center : auto;

    static (float At, float Size) Fit(Align align, float wanted, float room) => align == Align.Stretch ? (0, room) : (Offset(align, room - wanted), wanted);

    static float[] RowWidths(List<Node> children, float room) => Share(children, room, (child, left) => child.Measure(left).X);

    /// <summary>Children that do not grow take what they want; the others share the rest.</summary>
    static float[] Share(List<Node> children, float room, Func<Node, float, float> want)
    {
        var sizes = new float[children.Count];
        var weights = 0f;
        for (var i = 0; i < sizes.Length; i++)
        {
            weights += children[i].Box.Grow;
            // Each child is measured against what the earlier ones left, never below zero, so
            // order matters when room is short.
            if (children[i].Box.Grow == 0)
                room -= sizes[i] = want(children[i], Math.Max(0, room));
        }
        // Needs the full weight sum, hence a second pass: with 200 left, Grow 1 and 3 get 50 and
        // 150.
        for (var i = 0; i < sizes.Length; i++)
            if (children[i].Box.Grow > 0)
                sizes[i] = Math.Max(0, room) * children[i].Box.Grow / weights;
        return sizes;
    }

    static void Line(Box box, float[] sizes, float room, Action<int, float, float> place)
    {
        var spare = room - sizes.Sum();
        var at = Offset(box.Justify, spare);
        // The room passed in already excludes the gaps. Three children of 60 in 300 leave 120, so
        // Stretch widens each gap by 60.
        var gap = box.Gap + (box.Justify == Align.Stretch && sizes.Length > 1 ? spare / (sizes.Length - 1) : 0);
        for (var i = 0; i < sizes.Length; i++)
        {
            place(i, at, sizes[i]);
            at += sizes[i] + gap;
        }
    }

    /// <summary>
    /// With three columns, a gap of 16 and room 332, a cell is (332 - 32) / 3 = 100 wide.
    /// </summary>
    static float CellWidth(Box box, float room) => Math.Max(0, room - box.Gap * (box.Columns - 1)) / box.Columns;

    static void ArrangeGrid(Box box, List<Node> children, SKRect area)
    {
        var width = CellWidth(box, area.Width);
        var top = area.Top;
        foreach (var row in children.Chunk(box.Columns))
        {
            // The tallest child sets its row's height; a short last row keeps the same cell width.
            var height = row.Max(child => child.Measure(width).Y);
            for (var i = 0; i < row.Length; i++)
                Place(row[i], SKRect.Create(area.Left + i * (width + box.Gap), top, width, height));
            top += height + box.Gap;
        }
    }
}
