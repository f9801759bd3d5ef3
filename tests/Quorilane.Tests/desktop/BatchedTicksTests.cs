using System.Text.RegularExpressions;
using Quorilane.Desktop;

namespace Quorilane.Tests;

public class BatchedTicksTests
{
    /// <summary>A minimised window wakes twice a second and plays the ticks that fell due together, with no frame between.</summary>
    [Fact]
    public void AFightPlayedInBatchesWhileMinimisedEndsAsOneWatchedTickByTick()
    {
        var watched = Play(game => game.Watch(Seconds));
        var batched = Play(game =>
        {
            using var loop = new SleepingLoop(game);
            loop.Play(Seconds, seen: false);
            Assert.Equal(WakeClock.UnseenTicks, loop.LargestBatch);
        });

        Assert.Equal(watched.Counts, batched.Counts);
        Assert.Equal(watched.Rows, batched.Rows);
    }

    const double Seconds = 120;

    static ((long Ticks, int Gold, long Exp, int GoldDue, string Caption) Counts, string Rows) Play(Action<GameDriver> fight)
    {
        using var game = BattleBenchmark.StartFight();
        fight(game);
        var counts = (App.Ticks, SumSave.UserBase.Money, SumSave.Reference.expValue, SumSave.Reference.moenyValue, game.TextOf("Panel_Battle/bg/info/info/Text"));
        return (counts, WithoutIds(game.Store.Dump()));
    }

    /// <summary>Ids are new every run, and not drawn from the dice: each becomes its place among them. The login's own row,
    /// which a fight never writes, keeps a piece of one.</summary>
    static string WithoutIds(string rows)
    {
        Dictionary<string, int> ids = [];
        var kept = string.Join('\n', rows.Split('\n').Where(row => !row.StartsWith($"{Schema.UserTap.Name}:", StringComparison.Ordinal)));
        return Regex.Replace(kept, "[0-9a-f]{32}", id =>
        {
            ids.TryAdd(id.Value, ids.Count);
            return $"id{ids[id.Value]}";
        });
    }
}
