using System.Globalization;

namespace Quorilane;

/// <summary>Reads the mall's stored texts whole, so that one that the mall could not use is refused while its row can be named.</summary>
public static class StoredMall
{
    /// <summary>An offer's name, once its count has been read.</summary>
    public static string OfferName(string storeName)
    {
        MallOffers.Goods(storeName);
        return storeName;
    }

    /// <summary>The daily offers, as a record list.</summary>
    public static List<vip_store_vo> DailyOffers(string text)
    {
        var offers = RecordList.Read<vip_store_vo>(text);
        offers.ForEach(offer => MallOffers.Goods(offer.store_name));
        return offers;
    }

    /// <summary>How many of each offer were bought, one count for each slot that the offers fill.</summary>
    /// <exception cref="FormatException">A count is not a whole number of at least 0, or there are fewer than the slots.</exception>
    public static int[] Bought(string text, int slots)
    {
        var counts = Array.ConvertAll(text.Split(' '), count => int.Parse(count, NumberStyles.None, CultureInfo.InvariantCulture));
        return counts.Length >= slots ? counts : throw new FormatException($"{counts.Length} counts were stored for {slots} offers.");
    }
}
