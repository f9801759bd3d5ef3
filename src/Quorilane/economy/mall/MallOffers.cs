namespace Quorilane;

/// <summary>What the mall sells besides its catalogue, and what an offer stands for.</summary>
public static class MallOffers
{
    /// <summary>The bought counts of the catalogue's goods come first; those of the daily books follow.</summary>
    public const int FixedSlots = 8;

    public const int Uncounted = -1;
    public const int MostAtOnce = 100;

    const int Item = 1;

    public static List<vip_store_vo> RollDailyBooks() => [.. Enumerable.Range(0, Dice.Between(4, 7)).Select(_ => RollBook())];

    /// <summary>The zodiac materials of every tier up to that of the soul age.</summary>
    public static IEnumerable<vip_store_vo> ZodiacMaterials(int soulAge) =>
        Enum.GetValues<ZodiacBaseMaterial>().Take(12 * Math.Max(1, TowerRewards.ZodiacAgeType(soulAge))).Select((material, i) => new vip_store_vo
        {
            store_name = $"{material}*1",
            store_price = 6000 << (i / 12),
            store_unit = (int)CurrencyType.金币,
            store_maxnumber = 999,
            store_type = Item,
            StdMode = Addition.ZodiacStack,
        });

    public static CurrencyType Currency(vip_store_vo offer) => (CurrencyType)offer.store_unit;

    public static string CurrencyIcon(vip_store_vo offer) => Currency(offer) == CurrencyType.元宝 ? PictureKeys.Ingots : PictureKeys.Money;

    /// <summary>A book's <c>store_type</c> is its grade.</summary>
    public static bool IsBook(vip_store_vo offer) => offer.store_type > Item;

    public static string Icon(vip_store_vo offer) => IsBook(offer) ? PictureKeys.SkillBook : PictureKeys.Item(Goods(offer).Name);

    public static string Summary(vip_store_vo offer) =>
        IsBook(offer) ? $"{offer.store_type}品技能书，修炼技能时经验更多。" : $"现有 {Materials.Count(Goods(offer).Name)} 个。";

    /// <summary>Queues so many purchases for the bag.</summary>
    public static void Queue(vip_store_vo offer, int purchases) => PendingConsumables.Queue(Change(offer, purchases));

    /// <summary>The change that so many purchases make, to see beforehand that it fits.</summary>
    public static Bag_Consumables_VO? Change(vip_store_vo offer, int purchases)
    {
        var (name, count) = Goods(offer);
        return IsBook(offer)
            ? Addition.Stack(name, purchases * count, Addition.BookStack, offer.store_type)
            : Addition.Stack(name, purchases * count, name == "万年雪霜" ? Addition.PotionStack : offer.StdMode);
    }

    static (string Name, int Count) Goods(vip_store_vo offer) => Goods(offer.store_name);

    /// <summary>What an offer's name stands for: "name*count", or a name alone for one.</summary>
    /// <exception cref="FormatException">The count is not a whole number of at least 0.</exception>
    public static (string Name, int Count) Goods(string storeName) => storeName.Split('*') is [var name, var count]
        ? (name, int.Parse(count, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture))
        : (storeName, 1);

    static vip_store_vo RollBook()
    {
        var offer = Dice.Below(10) < 3
            ? new vip_store_vo { store_price = 50, store_unit = (int)CurrencyType.元宝, store_type = 3 }
            : new vip_store_vo { store_price = 20_000, store_unit = (int)CurrencyType.金币, store_type = 2 };
        (offer.store_maxnumber, offer.store_name) = (Dice.Between(5, 10), Dice.Pick(SumSave.ZodiacSkillList) + "*1");
        return offer;
    }
}
