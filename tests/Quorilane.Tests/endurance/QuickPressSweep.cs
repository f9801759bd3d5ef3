using System.Text.RegularExpressions;

namespace Quorilane.Tests;

/// <summary>
/// Presses a button that pays, sells, claims, draws, signs in, strengthens, refines, exchanges, promotes, learns, lists or uploads two and
/// three times, 0 to 3 ticks apart: it acts once, world and screen end as after one press, and each press that was held back dims what it
/// landed on. A deliberate press half a second later acts again.
/// </summary>
public static class QuickPressSweep
{
    public const string Confirm = "Alert/ButtonBar/okButton";

    /// <summary>Ticks from the first press to the look at the screen: past the last press of the slowest triple click, while its toasts show.</summary>
    const int Seen = 12;

    /// <summary>Ticks from the first press to the quit, after which the world is read: long enough for an advertisement to play.</summary>
    const int Settled = (HouseAd.Seconds + 1) * Clock.TicksPerSecond;

    /// <summary>Half a second: a press this long after the last is one that the player meant.</summary>
    const int Deliberate = Clock.TicksPerSecond / 2;

    /// <param name="arrange">Leads a fresh player from the login to the button, and returns it.</param>
    public static void Check(string button, Func<GameDriver, Node> arrange)
    {
        var once = Press(arrange, 1, 0);
        Assert.True(once.Changed, $"{button} changed nothing in the world: the arrangement falls short of what the button needs.");
        foreach (var presses in new[] { 2, 3 })
            for (var gap = 0; gap <= 3; gap++)
            {
                var quick = Press(arrange, presses, gap);
                var what = $"{button}: {presses} presses {gap} ticks apart";
                Assert.True(quick.Landed == 1, $"{what} landed {quick.Landed} times.");
                Assert.True(quick.Silent == 0, $"{what}: {quick.Silent} presses were held back without a sign.");
                Assert.True(once.Screen == quick.Screen, $"{what} show:\n{quick.Screen}\nand not:\n{once.Screen}");
                Assert.True(once.World == quick.World, $"{what} stored:\n{Changes(once.World, quick.World)}");
            }

        var again = Press(arrange, 3, 3, thenDeliberately: true);
        Assert.True(again.Landed == (once.Stays ? 2 : 1), $"{button}: a press half a second after a triple click landed {again.Landed - 1} times.");
    }

    sealed record Outcome(string World, string Screen, int Landed, int Silent, bool Stays, bool Changed);

    /// <summary>Arranges the button on a fresh store and presses at one point on it. Then it waits until every press has settled, and quits.</summary>
    /// <param name="thenDeliberately">Presses once more, half a second after the last press, and checks that this press is not held back.</param>
    static Outcome Press(Func<GameDriver, Node> arrange, int presses, int gap, bool thenDeliberately = false)
    {
        using var game = new GameDriver();
        var node = arrange(game);
        var control = node.Require<Button>();
        var point = game.PointOf(node);
        game.AdvanceUntil(() => !App.Input.HoldsBack(point), 1);
        var (landed, silent) = (0, 0);
        control.Clicked += () => landed++;

        var (first, before) = (App.Ticks, game.Store.Dump());
        for (var press = 0; press < presses; press++)
        {
            var held = App.Input.HoldsBack(point) ? App.Input.ControlAt(point) : null;
            game.ClickAt(point, ticks: press == presses - 1 ? 1 : gap);
            if (held is { Reacts: true } && held.Node.ActiveInTree && held.Node.Tone != Tone.HeldBack)
                silent++;
        }
        var stays = App.Input.ControlAt(point) == control;
        if (thenDeliberately)
        {
            game.Tick(Deliberate - 1);
            Assert.False(App.Input.HoldsBack(point), "A press half a second after a triple click is held back.");
            game.ClickAt(point);
        }
        game.Tick((int)(first + Seen - App.Ticks));
        var screen = string.Join(" | ", game.Texts());
        game.Tick((int)(first + Settled - App.Ticks));
        game.Quit();
        var world = game.Store.Dump();
        return new(WithoutIds(world), WithoutIds(screen), landed, silent, stays, world != before);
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
