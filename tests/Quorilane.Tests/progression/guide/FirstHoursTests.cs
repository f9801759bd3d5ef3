namespace Quorilane.Tests;

/// <summary>The catalogue's pace, as the autoplayer meets it. docs/balance.md has the whole way.</summary>
public class FirstHoursTests
{
    [Fact]
    public void A_new_player_is_led_through_the_first_two_days()
    {
        using var game = new GameDriver().NewPlayer(profession: 2);
        var printed = new StringWriter();
        var player = new Autoplayer(game, printed);

        player.Play(days: 2);

        Assert.True(player.Errors == 0, printed.ToString());
        Assert.Matches(@"day  1 0:0\d:\d\d  boss of map 1 falls", printed.ToString());
        Assert.InRange(player.BestMap, 5, 12);
    }
}
