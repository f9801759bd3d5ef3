namespace Quorilane;

public partial class MySqlProxy
{
    public void ReadExploits()
    {
        using var _ = Connect();
        SumSave.CrtAllExploits = [.. MysqlDb.ReadFullTable("extractlist").Select(row => ReadDb.Read(row, new MilitaryExploitsExtractVO()))];
    }
}
