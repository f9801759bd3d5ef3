namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Stores a new wing, and reads all wings again so that it has its id.</summary>
    public void CrateWing(WingVO wing)
    {
        using var _ = Connect();
        MysqlDb.InsertInto("wing", wing.SetMySqlInstaceString());
        ReadWing();
    }
}
