namespace Quorilane;

public partial class MySqlProxy
{
    public void ReadFestivals()
    {
        using var _ = Connect();
        // One mistyped row must not close the whole festival.
        SumSave.festivals = MysqlDb.Select(Schema.FestivalActivity, "type", SumSave.MysqlUser.Dispose.Activity).ReadEach(row => ReadDb.Read(row, new FestivalActivity_VO()));
    }
}
