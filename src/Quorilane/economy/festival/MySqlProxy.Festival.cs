namespace Quorilane;

public partial class MySqlProxy
{
    public void ReadFestivals()
    {
        using var _ = Connect();
        SumSave.festivals =
            [.. MysqlDb.Select("festivalactivity", "type", SumSave.MysqlUser.Dispose.Activity).Select(row => ReadDb.Read(row, new FestivalActivity_VO()))];
    }
}
