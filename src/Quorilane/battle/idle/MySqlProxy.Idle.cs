namespace Quorilane;

/// <summary>Asks for the offline earnings, and carries the store's answer back.</summary>
public sealed class OfflineClaim
{
    public bool Granted { get; set; }
}

public partial class MySqlProxy
{
    /// <summary>Clears the anchor only if it is still the one read at login, so that of two windows on one account only one is paid.</summary>
    public void ClaimHang(OfflineClaim claim)
    {
        using var _ = Connect();
        var (anchor, now) = (SumSave.CrtHang, StoredTime.Moment(IdleClock.Now()));
        var unchanged = Where.Is("uid", PlayerUid).And("pos", anchor.pos).And("time", anchor.time);
        claim.Granted = MysqlDb.Update(Schema.UserHangUp, unchanged, ("pos", 0), ("time", now)) > 0;
        (anchor.pos, anchor.time) = (0, now);
    }
}
