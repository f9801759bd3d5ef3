using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>
/// Where a frame must be drawn again, kept in square tiles: a few larger rectangles clip and present faster than many
/// small ones, and marking a tile costs less than adding to a region.
/// </summary>
internal sealed class Damage
{
    /// <summary>In pixels. Tiles of 8 draw a battle 4% dearer for a sixth fewer pixels; of 32, no cheaper for a quarter more.</summary>
    const int Tile = 16;

    readonly SKRectI canvas;
    readonly int columns, rows;
    readonly bool[] tiles;

    /// <summary>For each tile, the index of the rectangle that holds it, or -1; made with the rectangles.</summary>
    readonly int[] holders;

    // The runs of marked tiles in the row above and in this row, as Rectangles joins them.
    readonly (int Start, int End, int Rectangle)[] openRuns, nextRuns;

    /// <summary>What <see cref="Rectangles"/> last made of the tiles, until a tile changes.</summary>
    List<SKRectI>? rectangles;

    public Damage(SKRectI canvas)
    {
        this.canvas = canvas;
        (columns, rows) = ((canvas.Width + Tile - 1) / Tile, (canvas.Height + Tile - 1) / Tile);
        tiles = new bool[columns * rows];
        holders = new int[columns * rows];
        (openRuns, nextRuns) = (new (int, int, int)[(columns + 1) / 2], new (int, int, int)[(columns + 1) / 2]);
    }

    public SKRectI Canvas => canvas;

    /// <summary>Unmarks every tile, so that the same tiles serve the next frame of that canvas.</summary>
    public Damage Cleared()
    {
        Array.Clear(tiles);
        rectangles = null;
        return this;
    }

    /// <summary>Every pixel of the canvas.</summary>
    public static Damage Whole(SKRectI canvas)
    {
        var damage = new Damage(canvas);
        Array.Fill(damage.tiles, true);
        return damage;
    }

    public void Add(SKRectI pixels)
    {
        pixels.Intersect(canvas);
        if (pixels.IsEmpty)
            return;
        rectangles = null;
        for (var row = pixels.Top / Tile; row <= (pixels.Bottom - 1) / Tile; row++)
            Array.Fill(tiles, true, row * columns + pixels.Left / Tile, (pixels.Right - 1) / Tile - pixels.Left / Tile + 1);
    }

    /// <summary>Some marked tile lies under those pixels; also which one of the <see cref="Rectangles"/> holds all such tiles.</summary>
    /// <param name="only">The rectangle's index, or -1 when the marked tiles lie in several.</param>
    /// <remarks>A small call asks its own tiles, which know their rectangle; a large one, such as a background, asks the
    /// rectangles, which are far fewer than its tiles.</remarks>
    public bool Touches(SKRectI pixels, out int only)
    {
        only = -1;
        pixels.Intersect(canvas);
        if (pixels.IsEmpty)
            return false;
        var rectangles = this.rectangles ?? Rectangles();
        var (left, right) = (pixels.Left / Tile, (pixels.Right - 1) / Tile);
        var (top, bottom) = (pixels.Top / Tile, (pixels.Bottom - 1) / Tile);
        var touches = false;
        if ((right - left + 1) * (bottom - top + 1) <= rectangles.Count)
        {
            for (var row = top; row <= bottom; row++)
                for (var column = left; column <= right; column++)
                    if (holders[row * columns + column] is var holder and >= 0 && holder != only && MeetsSecond(holder, ref touches, ref only))
                        return true;
            return touches;
        }
        for (var i = 0; i < rectangles.Count; i++)
            if (rectangles[i].IntersectsWith(pixels) && MeetsSecond(i, ref touches, ref only))
                return true;
        return touches;

        static bool MeetsSecond(int rectangle, ref bool touches, ref int only)
        {
            if (touches)
            {
                only = -1;
                return true;
            }
            (touches, only) = (true, rectangle);
            return false;
        }
    }

    /// <summary>The marked tiles as rectangles: runs along each row, joined with the run above where they span the same columns.</summary>
    public List<SKRectI> Rectangles()
    {
        if (rectangles != null)
            return rectangles;
        List<SKRectI> done = [];
        // The runs of the row above that are still open, in column order, each with the index of its rectangle in done.
        var (open, next) = (openRuns, nextRuns);
        var (openCount, nextCount) = (0, 0);
        for (var row = 0; row < rows; row++)
        {
            var above = 0;
            for (var column = 0; column < columns; column++)
            {
                if (!tiles[row * columns + column])
                {
                    holders[row * columns + column] = -1;
                    continue;
                }
                var start = column;
                while (column + 1 < columns && tiles[row * columns + column + 1])
                    column++;
                while (above < openCount && open[above].Start < start)
                    above++;
                int index;
                if (above < openCount && open[above].Start == start && open[above].End == column)
                {
                    index = open[above++].Rectangle;
                    done[index] = done[index] with { Bottom = Math.Min((row + 1) * Tile, canvas.Bottom) };
                }
                else
                {
                    index = done.Count;
                    done.Add(SKRectI.Intersect(new SKRectI(start * Tile, row * Tile, (column + 1) * Tile, (row + 1) * Tile), canvas));
                }
                next[nextCount++] = (start, column, index);
                holders.AsSpan(row * columns + start, column - start + 1).Fill(index);
            }
            (open, next, openCount, nextCount) = (next, open, nextCount, 0);
        }
        rectangles = done;
        return done;
    }
}
