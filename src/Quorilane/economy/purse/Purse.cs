namespace Quorilane;

/// <summary>Whether a balance equal to the price pays it.</summary>
public enum Enough
{
    AtLeast,

    /// <summary>The balance must pass the price: an exact balance is refused.</summary>
    MoreThan,
}

/// <summary>Where every price in gold or ingots is checked and paid. The caller names its refusal and its comparison.</summary>
public static class Purse
{
    public const string ShortOfGold = "金币不足", ShortOfIngots = "元宝不足";

    /// <summary>What a price in ingots can be paid from, and what the screens show of it: silver coin and ingots, to the tenth.</summary>
    public static Tenths IngotFunds => SumSave.UserBase.VIPDiamonds + SumSave.UserBase.Silver;

    public static Payment Gold(long price, Enough rule = Enough.AtLeast, string? refusal = ShortOfGold) =>
        new(false, price, rule, refusal, "");

    /// <param name="ledger">What the ingot ledger books after the count and a "+": the reason, up to any further "+".</param>
    public static Payment Ingots(long price, string ledger, Enough rule = Enough.AtLeast, string? refusal = ShortOfIngots) =>
        new(true, price, rule, refusal, ledger);
}
