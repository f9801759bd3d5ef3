/*
 * Loads the prize table from the database into SumSave, replacing the list held before.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    public void ReadExploits()
    {
        using var _ = Connect();
        SumSave.CrtAllExploits = [.. MysqlDb.ReadFullTable(Schema.ExtractList).Select(row => ReadDb.Read(row, new MilitaryExploitsExtractVO()))];
    }
}
