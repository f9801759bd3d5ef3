/*
 * Lets the Autoplayer play four days from a new account and judges the pace by the timeline it
 * writes. The timeline doubles as the failure message, so a broken run shows how far it got.
 */
namespace Quorilane.Tests;

/// <summary>The catalogue's pace, as the autoplayer meets it. docs/balance.md has the whole way.</summary>
public class FirstHoursTests
{
    [Fact]
    public void A_new_player_clicks_through_the_whole_guide_in_four_days_and_has_maps_left_to_win()
    {
        using var game = new GameDriver().NewPlayer(profession: 2);
        var output = new StringWriter();
        var player = new Autoplayer(game, output);

        player.Play(days: 4);

        var timeline = output.ToString();
        Assert.True((player.Errors, GuideFollower.TasksLeft) == (0, 0), timeline);
        // The pattern allows the first ten minutes of day one, and the next one the first hour.
        Assert.Matches(@"day  1 0:0\d:\d\d  boss of map 1 falls", timeline);
        Assert.Matches(@"day  1 0:\d\d:\d\d  guide 24/47", timeline);
        // Bounded on both sides, so progress that is too fast fails as well.
        Assert.InRange(player.BestMap, 8, 14);
        Belongings.CheckAcrossRestart(game);
    }
}
