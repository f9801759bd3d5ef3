/*
 * Lays captioned pictures out in a grid and writes them as one PNG. Save sizes the surface from
 * the number of rows, moves the canvas to each cell and lets PaintCell draw there. The file is
 * written last, so a key without a picture throws before the path is touched.
 */
using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>A grid of captioned pictures in one PNG, to see at a glance whether each reads as what it is.</summary>
sealed class ContactSheet(int columns, int pictureWidth, int pictureHeight)
{
    const int Gap = 16;
    const int CaptionSize = 14;

    int CellWidth => pictureWidth + Gap;
    /// <summary>
    /// With 80 by 80 pictures a cell is 96 wide and 110 high.
    /// </summary>
    int CellHeight => pictureHeight + CaptionSize + Gap;

    public void Save(string path, IEnumerable<(string Caption, string Key)> entries)
    {
        // Only pairs equal in both caption and key are dropped; the last row may be short.
        var rows = entries.Distinct().Chunk(columns).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(columns * CellWidth, rows.Count * CellHeight));
        using var typeface = SKTypeface.FromFile(AssetFiles.PathOf("fonts/NotoSansSC-Medium.ttf"));
        using var font = new SKFont(typeface, CaptionSize);
        surface.Canvas.Clear(Theme.PanelTop);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, entry) in row.Index())
            {
                // Undoes this cell's translations, PaintCell's included, so offsets don't add up.
                using var restore = new SKAutoCanvasRestore(surface.Canvas);
                surface.Canvas.Translate(x * CellWidth + Gap / 2, y * CellHeight + Gap / 2);
                PaintCell(surface.Canvas, font, entry.Caption, entry.Key);
            }
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    void PaintCell(SKCanvas canvas, SKFont font, string caption, string key)
    {
        var picture = PictureTable.Find(key) ?? throw new KeyNotFoundException($"{caption} has no picture: {key}");
        using var paper = new SKPaint { Color = Theme.Paper };
        canvas.DrawText(caption, pictureWidth / 2f, pictureHeight + CaptionSize + 2, SKTextAlign.Center, font, paper);

        float aspect = picture.Aspect ?? 1;
        // Fits the box without distortion: aspect 2 in 270 by 400 gives 270 by 135, aspect 0.5
        // gives 200 by 400.
        float width = Math.Min(pictureWidth, pictureHeight * aspect), height = width / aspect;
        canvas.Translate((pictureWidth - width) / 2, (pictureHeight - height) / 2);
        picture.Paint(canvas, width, height);
    }
}
