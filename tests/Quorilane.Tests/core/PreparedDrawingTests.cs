/*
 * Compares drawings prepared at build time with the SVG sources they come from, and tests how
 * reading and preparing deal with damaged files. The comparison works on the repository's own
 * assets, while the damage tests write into a temporary folder that belongs to one test instance.
 * Preparation is run there on a miniature asset tree of palettes, drawings and a picture table,
 * and its output folder is inspected after each run.
 */
using Quorilane.PrepareDrawings;
using SkiaSharp;

namespace Quorilane.Tests;

public sealed class PreparedDrawingTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorilane-drawings-");

    [Fact]
    public void EveryPreparedDrawingPaintsAsItsSvgParsedNowAtEverySize()
    {
        var palettes = Palette.ReadAll(Repository.PathOf("assets/palettes.tsv"));
        // A badged picture is replaced by its main picture, because only drawings have an SVG to
        // compare with. Each pair of name and palette is checked once, however many keys use it.
        var drawings = PictureTable.Keys.Select(PictureTable.Find).Select(picture => picture is BadgedPicture badged ? badged.Main : picture)
            .OfType<DrawingPicture>().DistinctBy(drawing => (drawing.Name, drawing.Palette)).ToList();
        // Faults are collected instead of asserted one by one, so a single run lists all the
        // drawings that differ.
        var faults = new List<string>();

        foreach (var drawing in drawings)
        {
            var svg = File.ReadAllText(Repository.PathOf($"assets/drawings/{drawing.Name}.svg"));
            var (width, height) = Drawing.ViewBox(svg)!.Value;
            // The floats are compared exactly, so the stored aspect has to be the same division of
            // the view box's width by its height.
            if (drawing.Aspect != float.Parse(width) / float.Parse(height))
                faults.Add($"{drawing.Name}: aspect {drawing.Aspect}");

            // An empty palette name means the drawing is parsed without a palette; looking it up
            // in the table would be wrong here.
            using var parsed = Drawing.Parse(svg, drawing.Palette == "" ? null : palettes[drawing.Palette]);
            // 301.5 covers a size that does not fall on whole pixels.
            foreach (var side in new[] { 23f, 96f, 301.5f })
            {
                var size = (Width: side * drawing.Aspect!.Value, Height: side);
                var prepared = Pixels(size, canvas => drawing.Paint(canvas, size.Width, size.Height));
                var now = Pixels(size, canvas => DrawingPicture.Paint(canvas, parsed.Picture!, drawing.IsOpaque, size.Width, size.Height));
                if (!prepared.SequenceEqual(now))
                    faults.Add($"{drawing.Name} in {drawing.Palette}, {side}: {prepared.Zip(now).Count(pair => pair.First != pair.Second)} pixels differ");
            }
        }

        Assert.NotEmpty(drawings);
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("whole", true)]
    [InlineData("missing", false)]
    [InlineData("empty", false)]
    [InlineData("svg", false)]
    [InlineData("cut short", false)]
    public void AMissingOrDamagedPreparedDrawingFailsByItsPath(string state, bool readable)
    {
        var whole = File.ReadAllBytes(AssetFiles.PathOf($"drawings/{PreparedDrawings.FileOf("things/vial", "red")}"));
        var path = Path.Combine(folder.FullName, "vial.skp");
        // "cut short" takes the last arm and keeps the first half of the bytes. For "missing" the
        // content is null, so no file is written at all.
        byte[]? content = state switch
        {
            "whole" => whole,
            "missing" => null,
            "empty" => [],
            "svg" => File.ReadAllBytes(Repository.PathOf("assets/drawings/things/vial.svg")),
            _ => whole[..(whole.Length / 2)],
        };
        if (content is not null)
            File.WriteAllBytes(path, content);

        if (readable)
            Assert.NotNull(DrawingPicture.Read(path));
        else
            Assert.Contains(path, Assert.Throws<InvalidDataException>(() => DrawingPicture.Read(path)).Message);
    }

    [Fact]
    public void TheBuildRefusesADamagedDrawingByItsFileAndTakesAwayWhatIsNoLongerUsed()
    {
        var output = Path.Combine(folder.FullName, "obj");
        File.Copy(Repository.PathOf("assets/palettes.tsv"), Path.Combine(folder.FullName, "palettes.tsv"));
        Directory.CreateDirectory(Path.Combine(folder.FullName, "drawings"));
        Directory.CreateDirectory(Path.Combine(folder.FullName, "pictures"));
        Write("good", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="10" fill="var(--middle)"/></svg>""");
        Write("unsized", """<svg xmlns="http://www.w3.org/2000/svg"><rect width="20" height="10"/></svg>""");
        Write("broken", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect""");

        // One sound drawing stands beside two damaged ones: the run must go on after the first
        // error and report both. The text before an error's first colon ends in the drawing's file
        // name.
        var errors = Prepare("good\tred", "unsized\t", "broken\t");
        Assert.Equal(["broken", "unsized"], errors.Select(error => Path.GetFileNameWithoutExtension(error.Split(':')[0])).Order());
        Assert.All(errors, error => Assert.Contains("error DRAWINGS", error));
        // A run with errors must not leave the size table behind.
        Assert.False(File.Exists(Path.Combine(output, PreparedDrawings.Sizes)));

        Assert.Empty(Prepare("good\tred", "good\tblue", "good\t"));
        // Runs into the same output folder with fewer uses. Only the blue variant may remain, so
        // the red one and the one without a palette from the run before have to be deleted.
        Assert.Empty(Prepare("good\tblue"));
        Assert.Equal(["good.blue.skp", PreparedDrawings.Sizes], Directory.GetFiles(output).Select(Path.GetFileName).Order());
        Assert.Equal("name\twidth\theight\ngood\t20\t10\n", File.ReadAllText(Path.Combine(output, PreparedDrawings.Sizes)));

        void Write(string name, string svg) => File.WriteAllText(Path.Combine(folder.FullName, "drawings", $"{name}.svg"), svg);

        // Replaces the whole picture table, then prepares. A use carries its own tab between shape
        // and palette: "good\tred" becomes the row "k0\tdraw:good\tred", and "good\t" leaves the
        // palette empty.
        List<string> Prepare(params string[] uses)
        {
            File.WriteAllLines(Path.Combine(folder.FullName, "pictures", "all.tsv"), ["key\tshape\tpalette", .. uses.Select((use, row) => $"k{row}\tdraw:{use}")]);
            return Preparation.Run(folder.FullName, output);
        }
    }

    /// <summary>
    /// xUnit calls this after each test, so files written by one are not seen by the next.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Sizes are rounded up so that a fractional edge still has a pixel: a height of 301.5 needs
    /// 302 rows.
    /// </summary>
    static SKColor[] Pixels((float Width, float Height) size, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap((int)MathF.Ceiling(size.Width), (int)MathF.Ceiling(size.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap.Pixels;
    }
}
