namespace Quorilane.Tests;

/// <summary>The guide's tasks as a player meets them in the window, who sees the field and nothing else.</summary>
public sealed class GuideByHandTests : WindowTest
{
    /// <summary>The first map's monsters are small and fall to one blow: the clicks go to the red bars over them, dying or not.</summary>
    [WindowFact]
    public void ClicksAtTheMonstersHealthBarsFinishTheBulletTask()
    {
        using var twin = new GameDriver();
        var window = new RealWindow(desktop);
        window.CreateWarrior(twin, world);
        Assert.Equal(0, window.Close());
        var task = SumSave.GreenhandGuide_TotalTasks[(int)GuideTask.FireSoulBullets];
        world.Change($"UPDATE {Schema.UserGreenTaskNew} SET taskid = {task.taskid}, progress = 0, taskorder = {task.taskorder}");

        twin.Restart();
        window = new RealWindow(desktop);
        window.LogIn(twin);
        foreach (var path in new[] { "Open_Panel_Map", "btn_list/open_map", "Panel_Map/**/Map1", "Alert/ButtonBar/okButton" })
            window.Click(twin, path);
        // As a player who is not sure the task is done: shoot, look at the guide in the town, and go back if it is not green yet.
        for (var round = 0; ; round++)
        {
            if (round > 0)
                foreach (var path in new[] { "Open_Panel_Map", "btn_list/open_Return_battle" })
                    window.Click(twin, path);
            Shoot(window);
            window.Click(twin, "leave");
            if (GuideShowsDone(window, twin))
                break;
            Assert.True(round < 3, "Four rounds of shots did not finish the task.");
        }
        window.Click(twin, "GreenhandGuide/BG");
        VirtualDesktop.WaitUntil("the reward is claimed", () => StoredSoFar($"SELECT taskorder FROM {Schema.UserGreenTaskNew}") == task.taskorder + 1);
        Assert.Equal(0, window.Close());
    }

    static void Shoot(RealWindow window)
    {
        VirtualDesktop.WaitUntil("monsters come", () => HealthBars(window).Count > 0);
        // A bullet comes back each second, so the clicks come in bursts: a busy machine may take longer than that to look.
        for (int clicks = 0, looks = 0; clicks < 60 && looks < 300; looks++)
            foreach (var (x, y) in HealthBars(window).Take(1))
            {
                window.ClickPixel(x, y, times: 4);
                clicks += 4;
            }
    }

    /// <summary>Whether the guide's line turns green in the town within a few seconds, as it does once its task is done.</summary>
    static bool GuideShowsDone(RealWindow window, GameDriver twin)
    {
        var (width, height) = window.Size;
        App.Stage.Resize(width, height);
        var line = twin.Find("GreenhandGuide/Desc").Bounds;
        var (from, to) = (App.Stage.ToPixels(new(line.Left, line.Top)), App.Stage.ToPixels(new(line.Right, line.Bottom)));
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(3); Thread.Sleep(100))
        {
            var pixels = window.Picture();
            var green = 0;
            for (var y = (int)from.Y; y < (int)to.Y; y++)
                for (var x = (int)from.X; x < (int)to.X; x++)
                    if (IsNear(pixels.AsSpan(4 * (y * width + x), 3), Theme.Green))
                        green++;
            if (green > 20)
                return true;
        }
        return false;
    }

    /// <summary>The middles of the monsters' health bars on the field, in the window's pixels.</summary>
    static List<(int X, int Y)> HealthBars(RealWindow window)
    {
        var (width, height) = window.Size;
        var (pixels, field) = (window.Picture(), (int)(height * BattleArena.Height / Stage.Height));
        List<(int X, int Y)> bar = [];
        for (var y = 0; y < field; y++)
            for (var x = 0; x < width; x++)
                if (IsNear(pixels.AsSpan(4 * (y * width + x), 3), Theme.Red))
                    bar.Add((x, y));
        // A bar is a few pixels high and wider than a word of red text.
        return [.. bar.GroupBy(point => (point.X / 60, point.Y / 24)).Where(group => group.Count() > 40)
            .Select(group => ((int)group.Average(point => point.X), (int)group.Average(point => point.Y)))];
    }

    static bool IsNear(ReadOnlySpan<byte> blueGreenRed, SkiaSharp.SKColor color) =>
        Math.Abs(blueGreenRed[0] - color.Blue) < 8 && Math.Abs(blueGreenRed[1] - color.Green) < 8 && Math.Abs(blueGreenRed[2] - color.Red) < 8;

    /// <summary>For a wait: 0 while the game is still making the world.</summary>
    long StoredSoFar(string query) => Convert.ToInt64(world.PeekValue(query) ?? 0L);
}
