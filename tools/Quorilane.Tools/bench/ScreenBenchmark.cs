using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>Opening every screen for the first time, and handling a full bag, each up to and including its frame.</summary>
sealed class ScreenBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver().RichPlayer();
        game.FillBag(BagPages.Capacity - SumSave.CrtAllBag.Count);
        using var surface = SKSurface.Create(new SKImageInfo(App.Stage.PixelWidth, App.Stage.PixelHeight));

        var openings = Screens.All.Keys.Select(screen => (Screen: screen, Ms: FirstOpening(screen))).OrderByDescending(opening => opening.Ms).ToList();
        Console.Error.WriteLine("slowest screens: " + string.Join(", ", openings.Take(5).Select(opening => $"{opening.Screen} {opening.Ms:0}")));
        yield return ("screen_open_max_ms", openings[0].Ms);

        game.Relogin().Open(Panels.Panel_Bag);
        App.Stage.Draw(surface.Canvas);
        yield return ("bag_scroll_max_ms", Enumerable.Range(0, 24).Max(turn => Drawn(() => game.Scroll("base_bag/container", turn < 12 ? 1 : -1))));
        yield return ("bag_page_max_ms", Enumerable.Range(0, 6).Max(_ => Drawn(() => game.Click("NextPage"))));

        // From a fresh town each time, so that no screen finds another one built or open.
        double FirstOpening(string screen)
        {
            game.Relogin();
            App.Stage.Draw(surface.Canvas);
            if (screen == nameof(Panel_Battle))
                SumSave.LoadScene = 1;
            return Drawn(() => game.Do(() => UIManager.I.TogglePanel(screen, true)));
        }

        double Drawn(Action action) => Bench.Milliseconds(() =>
        {
            action();
            App.Stage.Draw(surface.Canvas);
        });
    }
}
