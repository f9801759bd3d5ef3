/*
 * Paints the pictures of the table into small bitmaps and judges them by their pixels, so blank,
 * see-through or identical drawings are found without stored reference images.
 */
using SkiaSharp;

namespace Quorilane.Tests;

public class PictureTableTests
{
    const int Side = 24;

    [Fact]
    public void EveryPicturePaintsSomethingAndASceneLeavesNoGap()
    {
        // Keys that lead to the same picture object are examined only once.
        var faults = PictureTable.Keys.DistinctBy(PictureTable.Find).Where(key =>
        {
            var picture = PictureTable.Find(key)!;
            var pixels = Pixels(picture);
            // A picture is at fault if its aspect is missing or not positive, if its pixels all
            // have one colour, or if it claims to be opaque but has a pixel with alpha under 250.
            return picture.Aspect is not > 0 || pixels.Distinct().Count() == 1 || (picture.IsOpaque && pixels.Any(pixel => pixel.Alpha < 250));
        });

        Assert.Empty(faults);
    }

    [Fact]
    public void KeysIgnoreCaseAndARepeatedPictureIsTheSameObject()
    {
        Assert.Same(PictureTable.Find(PictureKeys.Hero(1)), PictureTable.Find("SHOW_ICON/battleplayer/1"));
        Assert.NotNull(PictureTable.Find("UI/Unknown"));
        Assert.Null(PictureTable.Find("../palettes.tsv"));
    }

    [Fact]
    public void ADrawingTakesTheColoursOfItsPalette()
    {
        // Pixels are stored row by row, so this index is row 16, column 12, a point inside the
        // liquid of both bottles.
        var red = Pixels(PictureTable.Find(PictureKeys.Item("中瓶血药"))!)[16 * Side + Side / 2];
        var blue = Pixels(PictureTable.Find(PictureKeys.Item("中瓶蓝药"))!)[16 * Side + Side / 2];

        Assert.True(red.Red > red.Blue && blue.Blue > blue.Red, $"{red} and {blue}");
    }

    [Fact]
    public void NoTwoMonstersLookTheSame()
    {
        var twins = PictureTable.Keys.Where(key => key.Contains("Show_Monster"))
            .GroupBy(key => string.Concat(Pixels(PictureTable.Find(key)!)))
            .Where(group => group.Count() > 1);

        Assert.Empty(twins.SelectMany(group => group));
    }

    static SKColor[] Pixels(Picture picture)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, Side, Side);
        return bitmap.Pixels;
    }
}
