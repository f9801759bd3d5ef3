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

    /// <summary>What <see cref="Rectangles"/> last made of the tiles, until a tile changes.</summary>
    List<SKRectI>? rectangles;

    public Damage(SKRectI canvas)
    {
        this.canvas = canvas;
        (columns, rows) = ((canvas.Width + Tile - 1) / Tile, (canvas.Height + Tile - 1) / Tile);
        tiles = new bool[columns * rows];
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
    /// <remarks>The rectangles hold exactly the marked tiles, so meeting one of them is meeting a marked tile: asking them is
    /// far cheaper than walking the tiles of a call that covers the canvas.</remarks>
    public bool Touches(SKRectI pixels, out int only)
    {
        only = -1;
        pixels.Intersect(canvas);
        if (pixels.IsEmpty)
            return false;
        var rectangles = this.rectangles ??= Rectangles();
        var touches = false;
        for (var i = 0; i < rectangles.Count; i++)
        {
            if (!rectangles[i].IntersectsWith(pixels))
                continue;
            if (touches)
            {
                only = -1;
                return true;
            }
            (touches, only) = (true, i);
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
        rectangles = done;
        return done;
    }
}
