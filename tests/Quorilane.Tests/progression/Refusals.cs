namespace Quorilane.Tests;

static class Refusals
{
    /// <summary>The action raises that toast, or none, and neither changes the store nor leaves a payment queued.</summary>
    public static void Refuses(this GameDriver game, string? toast, Action action)
    {
        game.Do(() => game.All<TextController>().ForEach(line => line.Node.Destroy()));
        var before = game.Store.Dump();
        action();
        Assert.Equal(toast, game.LastToast);
        Assert.Empty(SumSave.UserConsumables);
        Assert.Equal(before, game.Store.Dump());
    }
}
