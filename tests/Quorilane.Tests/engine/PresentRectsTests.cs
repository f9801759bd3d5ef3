using SkiaSharp;

namespace Quorilane.Tests;

/// <summary>The window presents a few rectangles that hold every pixel drawn.</summary>
public class PresentRectsTests
{
    [Fact]
    public void ABattlesFramesArePresentedWhole_InAtMostTenRectangles()
    {
        using var game = BattleBenchmark.StartFight();
        using var window = new KeptCanvas();
        var many = 0;
        for (var tick = 0; tick < 150; tick++)
        {
            game.Tick();
            var drawn = window.Draw();
            var shown = PresentRects.Joined(drawn);
            many += drawn.Count > PresentRects.Most ? 1 : 0;
            Assert.InRange(shown.Count, Math.Min(drawn.Count, 1), PresentRects.Most);
            using var region = new SKRegion();
            shown.ForEach(rect => region.Op(rect, SKRegionOperation.Union));
            Assert.All(drawn, rect => Assert.True(region.Contains(rect), $"tick {tick}: {rect} drawn but not presented"));
            if (game.AlertTitle != null)
                game.Confirm();
        }
        // Else the joining would never have been put to work.
        Assert.InRange(many, 100, 150);
    }

    [Fact]
    public void NeighboursAreJoinedBeforeRectanglesFarApart()
    {
        // Two clusters of tiles at opposite corners: joined into their own bounds, not into one across the canvas.
        List<SKRectI> tiles = [];
        for (var i = 0; i < 6; i++)
        {
            tiles.Add(SKRectI.Create(32 * i, 64 * (i % 2), 32, 32));
            tiles.Add(SKRectI.Create(320 + 32 * i, 800 + 64 * (i % 2), 32, 32));
        }
        Assert.Equal([new SKRectI(0, 0, 192, 96), new SKRectI(320, 800, 512, 896)], PresentRects.Joined(tiles, most: 2).Order(ByCorner));
        Assert.Equal(tiles, PresentRects.Joined(tiles, most: tiles.Count));
    }

    static readonly Comparer<SKRectI> ByCorner = Comparer<SKRectI>.Create((a, b) => (a.Top, a.Left).CompareTo((b.Top, b.Left)));
}
