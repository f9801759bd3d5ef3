using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace Quorilane.Tests;

public sealed partial class RealWindowTests
{
    [WindowFact]
    public void WhileAnotherProgramHoldsTheWorldTheWindowShowsTheSignAndDropsTheClicksMadeMeanwhile()
    {
        var (twin, window, sword) = AtTheBlacksmith();
        using var _ = twin;
        var paid = Paid(sword, attempts: 1);
        var (width, height) = window.Size;
        var (sign, at) = WaitSign.Draw(StoreWait.Saving, width, height);
        using (sign)
        {
            using (var holder = EmbeddedLink.OpenAsItIs(new SqliteConnectionStringBuilder { DataSource = world.Path }.ConnectionString))
            {
                holder.Execute("BEGIN IMMEDIATE");
                window.Click(twin, "determine");
                VirtualDesktop.WaitUntil("the sign shows", () => Shows(window.Picture(), width, sign, at));
                var button = App.Stage.ToPixels(twin.PointOf(twin.Find("determine")));
                window.ClickPixel((int)button.X, (int)button.Y, times: 2, apart: 600);
                holder.Execute("COMMIT");
            }
            VirtualDesktop.WaitUntil("the sign goes", () => !Shows(window.Picture(), width, sign, at));
        }
        Closes(twin, window, sword, paid);
    }

    /// <summary>Whether the window's pixels hold the sign where it goes.</summary>
    static bool Shows(byte[] picture, int width, SKImage sign, SKRectI at)
    {
        using var pixels = SKBitmap.FromImage(sign);
        var same = 0;
        for (var y = 0; y < at.Height; y++)
            for (var x = 0; x < at.Width; x++)
            {
                var (shown, drawn) = ((at.Top + y) * width + at.Left + x, pixels.GetPixel(x, y));
                if (Math.Abs(picture[shown * 4] - drawn.Blue) + Math.Abs(picture[shown * 4 + 1] - drawn.Green) + Math.Abs(picture[shown * 4 + 2] - drawn.Red) < 12)
                    same++;
            }
        return same > at.Width * at.Height * 9 / 10;
    }
}
