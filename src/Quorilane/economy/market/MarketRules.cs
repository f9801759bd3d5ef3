namespace Quorilane;

public static class MarketRules
{
    public const int MostListings = 3;

    /// <summary>In gold, for each listing.</summary>
    public const int Fee = 10_000;

    public static int ClassOf(Bag_Consumables_VO stack) => stack.StdMode switch
    {
        PendingConsumables.Book => Addition.BookStack,
        PendingConsumables.Potion => Addition.PotionStack,
        _ => Addition.MineralStack,
    };

    /// <summary>A listing has no grade, so only books of the first can be sold; and nothing that could be neither bought nor taken back.</summary>
    public static bool CanList(Bag_Consumables_VO stack) =>
        stack.Number > 0 && ForeignGoods.AreSound(stack.Name, 1, ClassOf(stack)) && (ClassOf(stack) != Addition.BookStack || stack.AntoUse == SkillBooks.Ordinary);

    public static int MostInListing(Bag_Consumables_VO stack) => ClassOf(stack) == Addition.BookStack ? 1000 : 100;

    /// <summary>Nine tenths of whole ingots, which is exact in tenths.</summary>
    public static Tenths Payout(long proceeds) => Tenths.Of(checked(proceeds * 9));

    public static bool IsMine(OnlinStoreVO listing) => listing.uid == SumSave.UserBase.uid;

    public static bool IsSound(OnlinStoreVO listing) => listing.Price > 0 && ForeignGoods.AreSound(listing.name, listing.number, listing.type);

    /// <summary>The refusal of a listing whose goods the bag cannot hold, or null.</summary>
    public static string? Full(OnlinStoreVO listing) => ForeignGoods.Full(listing.name, listing.number, listing.type);

    /// <summary>The goods as text that is safe to show.</summary>
    public static string Goods(OnlinStoreVO listing) => $"{RichText.Escape(listing.name)} * {listing.number}";
}
