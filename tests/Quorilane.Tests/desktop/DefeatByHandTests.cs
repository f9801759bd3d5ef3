using System.Numerics;
using SkiaSharp;

namespace Quorilane.Tests;

/// <summary>A party that loses every fight, and a player who clicks once a second to get it out.</summary>
public sealed class DefeatByHandTests : WindowTest
{
    static readonly TimeSpan Pace = TimeSpan.FromSeconds(1);

    /// <summary>When the last click's second began: a click that is slow to land on a busy machine eats into its second, not the next.</summary>
    static DateTime beat;

    [WindowFact]
    public void AfterADefeatOnThePigCaveOneClickASecondReachesTheTownAndAnotherMap()
    {
        using var twin = new GameDriver();
        var window = new RealWindow(desktop);
        window.CreateWarrior(twin, world);
        Assert.Equal(0, window.Close());
        // Old enough for the map, with nothing to wear and no potions.
        var level = MapRules.OpeningLevel((int)MapList.猪洞);
        world.Change($"UPDATE {Schema.UserBaseHero} SET Lv = {level}");
        twin.Store.Db.Update(Schema.UserBaseHero, Where.Is("HeroID", SumSave.CrtAllHero[0].HeroID), ("Lv", level));

        twin.Restart();
        window = new RealWindow(desktop);
        window.LogIn(twin);
        if (twin.IsShown(nameof(HangPanels)))
            window.Click(twin, "HangPanels/CloseButton");
        GoTo(window, twin, MapList.猪洞);
        var ok = NoticeButton(twin);
        // The fare's notice has its button in the same place.
        VirtualDesktop.WaitUntil("the fare's notice closes", () => !Shows(window, ok));
        VirtualDesktop.WaitUntil("the party falls", () => Shows(window, ok));
        Assert.Equal((long)MapList.猪洞, Convert.ToInt64(world.Value($"SELECT pos FROM {Schema.UserHangUp}")));

        twin.Do(() => Alert.Show("战斗失败", "战斗失败,重新开始"));
        beat = DateTime.UtcNow;
        // Each click until the window shows what it brings: a click that a notice took, or that landed before the window
        // had drawn what it was meant for, is made again, as the player would.
        void CloseDefeat() => CloseDefeatIfBack(window, twin, ok);
        Step(window, twin, "Alert/ButtonBar/okButton", "leave", CloseDefeat);
        Step(window, twin, "leave", "Open_Panel_Map", CloseDefeat);
        // The party fights on behind the town, and falls again some six seconds after 确定: a player who meets that notice
        // on the way to the next map reads it and closes it, at the same pace.
        var tile = GoTo(window, twin, MapList.骷髅洞, CloseDefeat);
        // A defeat that comes back while the fare's question is open waits behind it, so 确定 pays; one that came just before
        // the click on the map took that click, and the player, still at the map list, picks the map again.
        string seen = "";
        for (var looks = 0; !Fought(MapList.骷髅洞); looks++)
        {
            if (looks == 40)
                Assert.Fail($"The next map is not fought; last seen: {seen}; {window.Evidence(nameof(DefeatByHandTests))}.");
            Beat();
            if (Fought(MapList.骷髅洞))
                break;
            var (notice, list) = (Shows(window, ok), Shows(window, tile));
            seen = $"notice {notice}, map list {list}, fought {world.PeekValue($"SELECT pos FROM {Schema.UserHangUp}")}";
            if (notice)
                window.ClickPixel(ok.X, ok.Y);
            else if (list)
            {
                window.ClickPixel(tile.X, tile.Y);
                // Off the card again, which the pointer lights up while it rests there.
                window.PointAt(tile.X, 10);
            }
        }
        Assert.Equal(0, window.Close());
    }

    /// <summary>The idle earnings follow the map that is fought.</summary>
    bool Fought(MapList map) => world.PeekValue($"SELECT pos FROM {Schema.UserHangUp}") is { } pos && Convert.ToInt64(pos) == (long)map;

    /// <summary>Waits out the rest of the second that began with the last click.</summary>
    static void Beat()
    {
        var left = beat + Pace - DateTime.UtcNow;
        if (left > TimeSpan.Zero)
            Thread.Sleep(left);
        beat = DateTime.UtcNow;
    }

    /// <summary>From the town, a click a second, paying the fare.</summary>
    /// <param name="look">What the player does before each click on seeing the window.</param>
    /// <returns>Where the map's tile lies in the window, and its colour there.</returns>
    static (int X, int Y, SKColor Color) GoTo(RealWindow window, GameDriver twin, MapList map, Action? look = null)
    {
        var card = $"Panel_Map/**/Map{(int)map}";
        Step(window, twin, "Open_Panel_Map", "btn_list/open_map", look);
        var tile = Step(window, twin, "btn_list/open_map", card, look);
        if (!twin.IsShown(card))
            tile = Step(window, twin, "Function/NextPage", card, look);
        look?.Invoke();
        window.Click(twin, card);
        Beat();
        if (twin.AlertTitle != null)
        {
            window.Click(twin, "Alert/ButtonBar/okButton");
            Beat();
        }
        return tile;
    }

    /// <summary>
    /// Clicks, and again while the window does not show what the click brings: a notice that came up in the moment
    /// between the player's look and the click took the click.
    /// </summary>
    /// <returns>Where the control that the click brings lies in the window, and its colour there.</returns>
    static (int X, int Y, SKColor Color) Step(RealWindow window, GameDriver twin, string path, string brings, Action? look)
    {
        var press = App.Stage.ToPixels(twin.PointOf(twin.Find(path)));
        look?.Invoke();
        window.Click(twin, path);
        Beat();
        var sign = Sign(twin, brings);
        for (var tries = 0; !ShowsSoon(window, sign); tries++)
        {
            if (tries == 20)
                Assert.Fail($"Clicking {path} does not bring {brings}: at ({sign.X}, {sign.Y}) the window shows {Seen(window, sign)} " +
                    $"where the twin shows {sign.Color}; {window.Evidence(nameof(DefeatByHandTests))}.");
            look?.Invoke();
            if (Shows(window, sign))
                break;
            window.ClickPixel((int)press.X, (int)press.Y);
            Beat();
        }
        return sign;
    }

    /// <summary>Where that control lies in the window, and its colour there, as the twin draws it.</summary>
    static (int X, int Y, SKColor Color) Sign(GameDriver twin, string path, float left = 0)
    {
        var at = App.Stage.ToPixels(twin.PointOf(twin.Find(path)) - new Vector2(left, 0));
        using var picture = twin.Snapshot(App.Stage.PixelWidth);
        using var pixels = SKBitmap.FromImage(picture);
        return ((int)at.X, (int)at.Y, pixels.GetPixel((int)at.X, (int)at.Y));
    }

    /// <summary>The window shows a notice that the twin, whose fight waits for the test, does not: the defeat came back.</summary>
    static void CloseDefeatIfBack(RealWindow window, GameDriver twin, (int X, int Y, SKColor Color) ok)
    {
        if (twin.AlertTitle != null || !Shows(window, ok))
            return;
        window.ClickPixel(ok.X, ok.Y);
        Beat();
    }

    /// <summary>Where the notice's button lies in the window, away from its word, and its colour there.</summary>
    static (int X, int Y, SKColor Color) NoticeButton(GameDriver twin)
    {
        twin.Do(() => Alert.Show("战斗失败", "战斗失败,重新开始"));
        var sign = Sign(twin, "Alert/ButtonBar/okButton", left: 60);
        twin.Do(() => Alert.instance!.Hide());
        return sign;
    }

    /// <summary>Whether the window shows it within a few seconds: on a busy machine a screen is drawn well after its click, and
    /// a player who sees nothing change yet waits before clicking again, since a second click would land on what it brings.</summary>
    static bool ShowsSoon(RealWindow window, (int X, int Y, SKColor Color) point)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(3); Thread.Sleep(100))
            if (Shows(window, point))
                return true;
        return false;
    }

    static bool Shows(RealWindow window, (int X, int Y, SKColor Color) point)
    {
        var seen = Seen(window, point);
        return Math.Abs(seen.Blue - point.Color.Blue) < 12 && Math.Abs(seen.Green - point.Color.Green) < 12 && Math.Abs(seen.Red - point.Color.Red) < 12;
    }

    static SKColor Seen(RealWindow window, (int X, int Y, SKColor Color) point)
    {
        var pixels = window.Picture();
        var at = 4 * (point.Y * window.Size.Width + point.X);
        return new SKColor(pixels[at + 2], pixels[at + 1], pixels[at]);
    }
}
