namespace Quorilane.Tests;

static class Refusals
{
    /// <summary>The action raises that toast, or none, and neither changes the store nor leaves a payment queued.</summary>
    public static void Refuses(this GameDriver game, string? toast, Action action) => game.RefusesOneOf([toast], action);

    /// <summary>The action raises one of these toasts, and neither changes the store nor leaves a payment queued.</summary>
    public static void RefusesOneOf(this GameDriver game, IReadOnlyCollection<string?> toasts, Action action)
    {
        game.Do(() => game.All<TextController>().ForEach(line => line.Node.Destroy()));
        var before = game.Store.Dump();
        action();
        if (toasts.Count == 1)
            Assert.Equal(toasts.Single(), game.LastToast);
        else
            Assert.Contains(game.LastToast, toasts);
        Assert.Empty(SumSave.UserConsumables);
        Assert.Equal(before, game.Store.Dump());
    }
}
