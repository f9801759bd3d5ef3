namespace Quorilane;

// Other players change these rows at any moment. So each operation claims its row first, and pays only for a row it changed.
public partial class MySqlProxy
{
    /// <summary>Counts the others' listings, and reads the page that holds the first row in sight with the same statement. The rest are read as they come into sight.</summary>
    public void RefreshOnlinStore(int firstInSight)
    {
        using var _ = Connect();
        var from = MarketListings.Around(firstInSight);
        var rows = MysqlDb.SelectPage(Schema.OnlineStores1, Others, from, MarketListings.Page, counted: true);
        SumSave.Market.Restart(rows.HasRows ? rows[0].Int("total") : (int)MysqlDb.SelectCount(Schema.OnlineStores1, Others));
        TakeListings(from, rows);
    }

    /// <summary>Reads a page of the others' listings that holds the one at this place, if it is still there.</summary>
    public void ReadOnlinStoreRow(int index)
    {
        using var _ = Connect();
        var (from, after) = SumSave.Market.ReadFor(index);
        var rows = after is { } id
            ? MysqlDb.SelectPage(Schema.OnlineStores1, Others.And("id", ">", id), 0, MarketListings.Page)
            : MysqlDb.SelectPage(Schema.OnlineStores1, Others, from, MarketListings.Page);
        TakeListings(from, rows);
    }

    /// <summary>Another player's listing that cannot be read is left out of the market, which it then counts one fewer.</summary>
    static void TakeListings(int from, DbRows rows)
    {
        var listings = rows.ReadEach(row => ReadDb.Read(row, new OnlinStoreVO()), out var leftOut);
        SumSave.Market.Take(from, listings, leftOut);
    }

    public void RefreshOwnOnlinStore()
    {
        using var _ = Connect();
        SumSave.OwnListings = Listings(Where.Is("uid", PlayerUid));
    }

    public void PutOnlinStore(OnlinStoreVO onlin)
    {
        using var _ = Connect();
        // Every player reads the market, so a listing is dated in the world's zone and not the seller's.
        onlin.time = StoredTime.Moment(MysqlDb.QueryTime());
        onlin.id = (int)MysqlDb.InsertInto(Schema.OnlineStores1, onlin.SetMySqlInstaceString());
        SumSave.OwnListings.Add(onlin);
    }

    /// <summary>The purchase. The row stays, marked sold, until its seller collects.</summary>
    public void Inquiry(OnlinStoreVO onlin)
    {
        (onlin.purchaser, onlin.sale) = (SumSave.crtHero!.Name, 1);
        if (!RemoveOnlinStore(onlin))
        {
            AlertDec.Show("物品已出售");
            return;
        }
        ForeignGoods.Deliver(onlin.name, onlin.number, onlin.type);
        SubtractDiamonds($"{onlin.Price}+ 购买{onlin.name} * {onlin.number}");
        AlertDec.Show($"购买成功,获得{MarketRules.Goods(onlin)}");
    }

    /// <summary>Writes the buyer into a listing that is still unsold, and tells whether it was.</summary>
    public bool RemoveOnlinStore(OnlinStoreVO onlin)
    {
        using var _ = Connect();
        return MysqlDb.Update(Schema.OnlineStores1, Where.Is("id", onlin.id).And("sale", 0), ("purchaser", onlin.purchaser), ("sale", onlin.sale)) > 0;
    }

    public void DeleteOnlinStore(OnlinStoreVO onlin)
    {
        using var _ = Connect();
        AlertDec.Show(MarketRules.Full(onlin) ?? (Withdraw(onlin) ? $"下架物品,获得{MarketRules.Goods(onlin)}" : "已出售"));
    }

    /// <summary>Withdraws whatever is unsold, but for goods that the bag cannot hold. What is sold stays to be collected.</summary>
    public void RemoveAllOnlinStore()
    {
        using var _ = Connect();
        foreach (var listing in Listings(Mine(sale: 0)))
            if (MarketRules.Full(listing) is { } full) AlertDec.Show(full);
            else Withdraw(listing);
    }

    /// <summary>Collects the proceeds of the listings that the player last saw sold.</summary>
    public void AllOnlinSettlement()
    {
        using var _ = Connect();
        var proceeds = SumSave.OwnListings.FindAll(listing => listing.sale == 1)
            .Where(listing => MysqlDb.Delete(Schema.OnlineStores1, Mine(sale: 1).And("id", listing.id)) > 0).Sum(listing => (long)listing.Price);
        if (proceeds <= 0)
            return;
        RechargeDiamonds(MarketRules.Payout(proceeds), Recharge.Market);
        AlertDec.Show($"摊位收益{MarketRules.Payout(proceeds)}");
    }

    static Where Mine(int sale) => Where.Is("uid", PlayerUid).And("sale", sale);

    static Where Others => Where.Is("uid", "<>", PlayerUid);

    List<OnlinStoreVO> Listings(Where where) => [.. MysqlDb.Select(Schema.OnlineStores1, where).Select(row => ReadDb.Read(row, new OnlinStoreVO()))];

    bool Withdraw(OnlinStoreVO listing)
    {
        if (MysqlDb.Delete(Schema.OnlineStores1, Mine(sale: 0).And("id", listing.id)) == 0)
            return false;
        SumSave.OwnListings.RemoveAll(each => each.id == listing.id);
        if (MarketRules.IsSound(listing))
            ForeignGoods.Deliver(listing.name, listing.number, listing.type);
        return true;
    }
}
