using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>
/// Where a frame must be drawn again, kept in square tiles: a few larger rectangles clip and present faster than many
/// small ones, and marking a tile costs less than adding to a region.
/// </summary>
internal sealed class Damage
{
    /// <summary>In pixels.</summary>
    const int Tile = 8;

    readonly SKRectI canvas;
    readonly int columns, rows;
    readonly bool[] tiles;

    /// <summary>For each marked tile, the rectangle of <see cref="Rectangles"/> that holds it.</summary>
    readonly int[] holders;

    public Damage(SKRectI canvas)
    {
        this.canvas = canvas;
        (columns, rows) = ((canvas.Width + Tile - 1) / Tile, (canvas.Height + Tile - 1) / Tile);
        tiles = new bool[columns * rows];
        holders = new int[columns * rows];
    }

    public SKRectI Canvas => canvas;

    /// <summary>Unmarks every tile, so that the same tiles serve the next frame of that canvas.</summary>
    public Damage Cleared()
    {
        Array.Clear(tiles);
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
        for (var row = pixels.Top / Tile; row <= (pixels.Bottom - 1) / Tile; row++)
            Array.Fill(tiles, true, row * columns + pixels.Left / Tile, (pixels.Right - 1) / Tile - pixels.Left / Tile + 1);
    }

    /// <summary>Some tile under those pixels is marked; after <see cref="Rectangles"/>, also which one of them holds all such tiles.</summary>
    /// <param name="only">The rectangle's index, or -1 when the marked tiles lie in several.</param>
    public bool Touches(SKRectI pixels, out int only)
    {
        only = -1;
        pixels.Intersect(canvas);
        if (pixels.IsEmpty)
            return false;
        var touches = false;
        for (var row = pixels.Top / Tile; row <= (pixels.Bottom - 1) / Tile; row++)
            for (var tile = row * columns + pixels.Left / Tile; tile <= row * columns + (pixels.Right - 1) / Tile; tile++)
            {
                if (!tiles[tile])
                    continue;
                if (touches && holders[tile] != only)
                {
                    only = -1;
                    return true;
                }
                (touches, only) = (true, holders[tile]);
            }
        return touches;
    }

    /// <summary>The marked tiles as rectangles: runs along each row, joined with the run above where they span the same columns.</summary>
    public List<SKRectI> Rectangles()
    {
        List<SKRectI> done = [];
        var open = new Dictionary<(int, int), SKRectI>();
        var next = new Dictionary<(int, int), SKRectI>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!tiles[row * columns + column])
                    continue;
                var start = column;
                while (column + 1 < columns && tiles[row * columns + column + 1])
                    column++;
                var strip = SKRectI.Intersect(new SKRectI(start * Tile, row * Tile, (column + 1) * Tile, (row + 1) * Tile), canvas);
                next[(start, column)] = open.Remove((start, column), out var above) ? above with { Bottom = strip.Bottom } : strip;
            }
            done.AddRange(open.Values);
            (open, next) = (next, open);
            next.Clear();
        }
        done.AddRange(open.Values);
        // Every marked tile lies in one of them, so what the last frame left in the others is never read.
        for (var i = 0; i < done.Count; i++)
            for (var row = done[i].Top / Tile; row <= (done[i].Bottom - 1) / Tile; row++)
                Array.Fill(holders, i, row * columns + done[i].Left / Tile, (done[i].Right - 1) / Tile - done[i].Left / Tile + 1);
        return done;
    }
}
