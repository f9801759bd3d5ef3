namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Stores a promotion, with a line in the audit log.</summary>
    public void RefreshMilitaryExploits()
    {
        var rank = SumSave.MilitaryExploits;
        using (Connect())
        {
            MysqlDb.UpdateInto(Schema.UserMilitaryExploits, rank.GetUpdateCharacter(), rank.SetUptadeString(), "uid", PlayerUid);
            Information($"{PlayerUid} {rank.lv}( {Exploits.Balance})");
        }
        SendNotification(NotiList.Refresh);
    }
}
