using SkiaSharp;

namespace Quorilane.Tests;

/// <summary>A picture is blitted from a raster made for its size, which a change of scale sheds.</summary>
public class RasterTests : EngineTest
{
    [Fact]
    public void APictureShownAgainAtASizeThatWasShedIsPaintedAfresh()
    {
        var square = sheet.Add(new Node("square").Width(400).Height(400).Centered().With(new Image(new Square(SKColors.Red))));
        sheet.Add(new Node("other").Width(100).Height(100).Aligned(Align.Start, Align.Start).With(new Image(new Square(SKColors.Blue))));

        Assert.Equal(SKColors.Red, Centre(540, 960));
        // Drawn at another scale without the square, which sheds the square's raster, then back at the first.
        square.SetActive(false);
        Centre(1080, 1920);
        square.SetActive(true);
        Assert.Equal(SKColors.Red, Centre(540, 960));
    }

    static SKColor Centre(int width, int height)
    {
        App.Stage.Resize(width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.White);
        App.Stage.Draw(surface.Canvas);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        return pixels.GetPixel(width / 2, height / 2);
    }

    sealed class Square(SKColor color) : Picture
    {
        public override void Paint(SKCanvas canvas, float width, float height)
        {
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(0, 0, width, height, paint);
        }
    }
}
