namespace Quorilane.Tests;

/// <summary>The merchants' prices as the catalogue sets them, for tests whose figure is not the price: a new price leaves them standing.</summary>
static class CataloguePrices
{
    /// <summary>What a merchant asks for one of <paramref name="goods"/>, from the rows that the game loaded at login.</summary>
    public static int Merchant(string goods) => SumSave.AllStore.Find(row => row.Name == goods)?.Price
        ?? throw new InvalidOperationException($"No merchant of the catalogue sells {goods}, which the test buys.");

    /// <summary>What these purchases cost together.</summary>
    public static long Cost(params (int Count, string Goods)[] purchases) => purchases.Sum(purchase => (long)purchase.Count * Merchant(purchase.Goods));

    /// <summary>Fails, saying what was bought at which price, unless <paramref name="now"/> is <paramref name="before"/> less the purchases.</summary>
    public static void AssertPaid(long before, long now, params (int Count, string Goods)[] purchases)
    {
        var expected = before - Cost(purchases);
        var bought = string.Join(" and ", purchases.Select(purchase => $"{purchase.Count} {purchase.Goods} at {Merchant(purchase.Goods)}"));
        Assert.True(now == expected, $"Expected {before} gold less {bought}, {expected}; found {now}.");
    }
}
