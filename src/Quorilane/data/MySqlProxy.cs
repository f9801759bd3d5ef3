namespace Quorilane;

/// <summary>The statements of every feature. Each feature keeps its own in a partial file in its folder.</summary>
public partial class MySqlProxy : BaseProxy
{
    public new const string NAME = "MySqlProxy";

    public MySqlProxy() => ProxyName = NAME;

    public void ObtianTime() => QueryTime(false);

    public void RefreshMysqlHang()
    {
        using var _ = Connect();
        MysqlDb.UpdateInto(Schema.UserHangUp, SumSave.CrtHang.GetMySqlUpdateCharacter(), SumSave.CrtHang.SetMySqlUptadeString(), "uid", PlayerUid);
    }

    /// <summary>Appends a line to the audit log.</summary>
    public void Information(string v) => AppendLine(Schema.Record, v);

    public void Debug_Log(string info) => AppendLine(Schema.Debug, info);

    void AppendLine(DbTable table, string line)
    {
        using var _ = Connect();
        MysqlDb.InsertInto(table, [0, line]);
    }

    /// <summary>Reads the server time into <see cref="SumSave.nowTime"/>; with <paramref name="state"/>, on the caller's connection.</summary>
    void QueryTime(bool state)
    {
        SumSave.OpenDateTime = false;
        using var _ = state ? (OperationScope?)null : Connect();
        (SumSave.nowTime, SumSave.nowTimeReadAt) = (MysqlDb.QueryTime(), Clock.Source.GetUtcNow());
        SumSave.OpenDateTime = true;
    }
}
