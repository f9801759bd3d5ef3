/*
 * Fills shop, mall, market and exchange records from rows. The record's type chooses the overload,
 * and the given object comes back filled. Only the mall's offer name is passed through a parser,
 * StoredMall.OfferName; elsewhere values are taken as the row gives them.
 */
namespace Quorilane;

public static partial class ReadDb
{
    public static StoreVO Read(DbRow row, StoreVO record)
    {
        record.ID = row.Int("ID");
        record.Price = row.Int("Price");
        record.Name = row.Text("Name");
        record.StdMode = row.Text("StdMode");
        record.GoodsType = row.Text("GoodsType");
        record.icon = row.Text("icon");
        return record;
    }

    public static vip_store_vo Read(DbRow row, vip_store_vo record)
    {
        // The field gets what OfferName returns for the stored text, so a rule about offer names
        // belongs there and not here.
        record.store_name = row.Parsed("store_name", StoredMall.OfferName);
        record.store_price = row.Int("store_price");
        record.store_unit = row.Int("store_unit");
        record.store_maxnumber = row.Int("store_maxnumber");
        record.store_type = row.Int("store_type");
        return record;
    }

    public static store_state_vo Read(DbRow row, store_state_vo record)
    {
        // Both stay text here: splitting or converting them is left to whoever uses the record.
        record.store_value = row.Text("store_value");
        record.store_crt_state = row.Text("store_crt_state");
        return record;
    }

    public static OnlinStoreVO Read(DbRow row, OnlinStoreVO record)
    {
        record.id = row.Int("id");
        record.type = row.Int("type");
        record.number = row.Int("number");
        record.Price = row.Int("Price");
        record.sale = row.Int("sale");
        record.uid = row.Text("uid");
        record.name = row.Text("name");
        // Kept as text, not turned into a date, so reckoning with it needs parsing first.
        record.time = row.Text("time");
        record.purchaser = row.Text("purchaser");
        record.Seller = row.Text("Seller");
        return record;
    }

    public static SpecialGoods_InfoVO Read(DbRow row, SpecialGoods_InfoVO record)
    {
        record.baseLv = row.Int("baseLv");
        record.basePoolCount = row.Int("basePoolCount");
        record.baseQuality = row.Int("baseQuality");
        record.poolCount = row.Int("poolCount");
        return record;
    }

    public static ExchangeVO Read(DbRow row, ExchangeVO record)
    {
        record.type = row.Text("type");
        record.Exchange = row.Text("Exchange");
        record.PropType = row.Text("PropType");
        // A text in spite of its name, so arithmetic needs it parsed first, unlike Download and
        // PropLv, which are numbers.
        record.ExchangeNumber = row.ValueText("ExchangeNumber");
        record.Download = row.Int("Download");
        record.PropLv = row.Int("PropLv");
        return record;
    }
}
