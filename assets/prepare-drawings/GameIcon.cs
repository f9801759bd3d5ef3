using System.Buffers.Binary;
using SkiaSharp;

namespace Quorilane.PrepareDrawings;

/// <summary>
/// The game's icon, the crossed swords of the town's map button on its red disc, as the systems want it beside the game:
/// an .ico for the Windows executable, an .icns for the macOS application, and a picture of the same for the window.
/// </summary>
public static class GameIcon
{
    public const string Window = "icon.png", Windows = "Quorilane.ico", MacOS = "Quorilane.icns";

    /// <summary>The picture whose glyph and palette the icon takes.</summary>
    public const string Button = "ui/map";

    const int WindowSide = 128;

    // The map button's colours: cinnabar to deep cinnabar within a gold line.
    static readonly SKColor Top = new(0xFFC9483A), Bottom = new(0xFF862419), Line = new(0xFFE8C47A);

    static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 256];

    // Each of the sizes that macOS asks for, by its type: the doubled ones are for high-resolution screens.
    static readonly (string Type, int Side)[] MacOSSides =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024), ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512)];

    /// <summary>The three files in <paramref name="output"/>, from the glyph's outline (SVG path data) in the button's palette.</summary>
    public static void Write(string swordsPath, Palette palette, string output)
    {
        using var swords = SKPath.ParseSvgPathData(swordsPath) ?? throw new InvalidDataException("the icon's glyph is no path");
        var pictures = new Dictionary<int, byte[]>();
        byte[] Png(int side) => pictures.TryGetValue(side, out var png) ? png : pictures[side] = Paint(swords, palette, side);

        Directory.CreateDirectory(output);
        Preparation.WriteIfChanged(Path.Combine(output, Window), Png(WindowSide));
        Preparation.WriteIfChanged(Path.Combine(output, Windows), Ico([.. WindowsSides.Select(side => (side, Png(side)))]));
        Preparation.WriteIfChanged(Path.Combine(output, MacOS), Icns([.. MacOSSides.Select(entry => (entry.Type, Png(entry.Side)))]));
    }

    static byte[] Paint(SKPath swords, Palette gold, int side)
    {
        var scale = side / (float)WindowSide;
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            var line = 4 * scale;
            var radius = side / 2f - line / 2;
            using var paint = new SKPaint { IsAntialias = true };
            using (paint.Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, side), [Top, Bottom], SKShaderTileMode.Clamp))
                canvas.DrawCircle(side / 2f, side / 2f, radius, paint);
            (paint.Shader, paint.Style, paint.StrokeWidth, paint.Color) = (null, SKPaintStyle.Stroke, line, Line);
            canvas.DrawCircle(side / 2f, side / 2f, radius, paint);

            // The glyph's square of 512 within the disc's inset, outlined dark and washed from light to dark.
            var inset = 18 * scale;
            canvas.Translate(inset, inset);
            canvas.Scale((side - 2 * inset) / 536f);
            canvas.Translate(12, 12);
            (paint.Style, paint.StrokeWidth, paint.Color, paint.StrokeJoin) = (SKPaintStyle.Stroke, 34, gold.Dark, SKStrokeJoin.Round);
            canvas.DrawPath(swords, paint);
            var bounds = swords.TightBounds;
            paint.Style = SKPaintStyle.Fill;
            using (paint.Shader = SKShader.CreateLinearGradient(new SKPoint(bounds.MidX, bounds.Top), new SKPoint(bounds.MidX, bounds.Bottom),
                       [gold.Light, gold.Middle, gold.Dark], [0, 0.5f, 1], SKShaderTileMode.Clamp))
                canvas.DrawPath(swords, paint);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An icon directory of PNG pictures, which Windows reads since Vista.</summary>
    static byte[] Ico((int Side, byte[] Png)[] pictures)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        var offset = 6 + 16 * pictures.Length;
        foreach (var (side, png) in pictures)
        {
            writer.Write((byte)(side >= 256 ? 0 : side));
            writer.Write((byte)(side >= 256 ? 0 : side));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in pictures)
            writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>Big-endian lengths, each entry a type, its length and a PNG.</summary>
    static byte[] Icns((string Type, byte[] Png)[] pictures)
    {
        var length = 8 + pictures.Sum(entry => 8 + entry.Png.Length);
        var file = new byte[length];
        var at = 0;
        void Head(string type, int size)
        {
            System.Text.Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4));
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4, 4), size);
            at += 8;
        }
        Head("icns", length);
        foreach (var (type, png) in pictures)
        {
            Head(type, 8 + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }
        return file;
    }
}
