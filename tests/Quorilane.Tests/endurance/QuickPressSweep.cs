using System.Text.RegularExpressions;

namespace Quorilane.Tests;

/// <summary>
/// Presses a button that pays, sells, claims, draws, signs in, strengthens, refines, redeems or uploads two and three times, 1 to 12 ticks apart.
/// Nothing beneath reacts: the world and the screen end as if each press had been made only while the button still lay under the pointer.
/// </summary>
public static class QuickPressSweep
{
    public const string Confirm = "Alert/ButtonBar/okButton";

    /// <summary>Ticks from the first press to the look at the screen: past the last press of the slowest triple click, while its toasts show.</summary>
    const int Seen = 40;

    /// <summary>Ticks from the first press to the quit, after which the world is read: long enough for an advertisement to play.</summary>
    const int Settled = (HouseAd.Seconds + 1) * Clock.TicksPerSecond;

    /// <param name="arrange">Leads a fresh player from the login to the button, and returns it.</param>
    public static void Check(string button, Func<GameDriver, Node> arrange)
    {
        var once = Press(arrange, 1, 0, carefully: true);
        Assert.True(once.Changed, $"{button} changed nothing in the world: the arrangement falls short of what the button needs.");
        foreach (var presses in new[] { 2, 3 })
            for (var gap = 1; gap <= 12; gap++)
            {
                // Where the first press took the button away, nothing more can land on it.
                var careful = once.Stays ? Press(arrange, presses, gap, carefully: true) : once;
                var quick = Press(arrange, presses, gap, carefully: false);
                var what = $"{button}: {presses} presses {gap} ticks apart";
                Assert.True(careful.Landed == quick.Landed, $"{what} landed {quick.Landed} times, not {careful.Landed}.");
                Assert.True(careful.Screen == quick.Screen, $"{what} show:\n{quick.Screen}\nand not:\n{careful.Screen}");
                Assert.True(careful.World == quick.World, $"{what} stored:\n{Changes(careful.World, quick.World)}");
            }
    }

    sealed record Outcome(string World, string Screen, int Landed, bool Stays, bool Changed);

    /// <summary>Arranges the button on a fresh store and presses at one point on it. Then it waits until every press has settled, and quits.</summary>
    /// <param name="carefully">Leaves out a press, and only waits, once something else lies under the pointer.</param>
    static Outcome Press(Func<GameDriver, Node> arrange, int presses, int gap, bool carefully)
    {
        using var game = new GameDriver();
        var node = arrange(game);
        var control = node.Require<Button>();
        var point = game.PointOf(node);
        game.AdvanceUntil(() => !App.Input.HoldsBack(point), 1);
        var landed = 0;
        control.Clicked += () => landed++;

        var (first, before) = (App.Ticks, game.Store.Dump());
        game.ClickAt(point);
        var stays = App.Input.ControlAt(point) == control;
        for (var press = 1; press < presses; press++)
        {
            game.Tick(gap - 1);
            if (!carefully || App.Input.ControlAt(point) == control)
                game.ClickAt(point);
            else
                game.Tick();
        }
        game.Tick((int)(first + Seen - App.Ticks));
        var screen = string.Join(" | ", game.Texts());
        game.Tick((int)(first + Settled - App.Ticks));
        game.Quit();
        var world = game.Store.Dump();
        return new(WithoutIds(world), WithoutIds(screen), landed, stays, world != before);
    }

    /// <summary>The lines, sorted, with the ids that each game draws afresh blanked out, and the short forms of them too.</summary>
    static string WithoutIds(string text)
    {
        foreach (var id in Regex.Matches(text, "[0-9a-f]{32}").Select(match => match.Value).Distinct().ToList())
            text = Regex.Replace(text.Replace(id, "#id"), $@"\b{id[^5..]}\b", "#tail");
        return string.Join('\n', text.Split('\n').Order(StringComparer.Ordinal));
    }

    static string Changes(string expected, string actual)
    {
        var (was, now) = (expected.Split('\n'), actual.Split('\n'));
        return string.Join('\n', [.. was.Except(now).Select(row => "- " + row), .. now.Except(was).Select(row => "+ " + row)]);
    }
}
