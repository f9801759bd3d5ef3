/*
 * Keeps the player's advertising allowance in step between its table and SumSave.advertising:
 * reading replaces the object in memory, and updating writes back its count alone.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    public void advertising_InitData()
    {
        using var _ = Connect();
        MysqlDb.InsertIfMissing(Schema.Advertising, new Advertising_VO().SetMySqlInstaceString());
    }

    public void advertising_Read()
    {
        using var _ = Connect();
        advertising_InitData();
        // The row was inserted above if it was missing, so there is a last one to take.
        SumSave.advertising = ReadDb.Read(MysqlDb.Select(Schema.Advertising, "useruid", PlayerUid)[^1], new Advertising_VO());
    }

    public void advertising_Update()
    {
        using var _ = Connect();
        MysqlDb.Update(Schema.Advertising, Where.Is("useruid", PlayerUid), ("advertisingCount", SumSave.advertising!.advertisingCount));
    }

    void RefillAdvertising()
    {
        // Read first, so that the maximum comes from the stored row and the object is not null.
        advertising_Read();
        SumSave.advertising!.advertisingCount = SumSave.advertising.maxCount;
        advertising_Update();
    }
}
