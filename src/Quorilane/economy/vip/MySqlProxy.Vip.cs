namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Raises the VIP level to at least <paramref name="lv"/>, and gives that level's pack in any case.</summary>
    public void ReceiveEquity(int lv)
    {
        using var _ = Connect();
        WriteLedgerLine($"领取累充奖励+{lv}", 0, 0);

        // A player who has never used an ingot has no row yet. Only a lower stored level is raised: an operator may have granted
        // a higher one since the login.
        ReadLedgerTotals();
        MysqlDb.Update(Schema.SumJournal, Where.Is("uid", PlayerUid).And("EquityNumber", "<", lv), ("EquityNumber", lv));
        MysqlDb.Update(Schema.UserConsole, Where.Is("uid", PlayerUid).And("EquityNumberLv", "<", lv), ("EquityNumberLv", lv));
        SumSave.UserConsole.EquityNumberLv = SumSave.UserBase.EquityNumberLv = ReadLedgerTotals().EquityNumber;

        if (VipLevels.Pack(lv) is { Count: > 0 } pack)
        {
            Materials.Change(pack);
            Alert.Show(lv == 1 ? "领取奖励" : "领取累充奖励", VipLevels.Receipt(lv));
        }
        SendNotification(NotiList.Refresh);
    }

    /// <summary>Grants the recharge tier that a code names.</summary>
    public void ActivityReceiveEquity(ExchangeVO code)
    {
        using var _ = Connect();
        WriteLedgerLine($"领取累充活动+{code.Exchange}", 0, 0);
        var lines = RechargeTiers.Grant(code.Exchange, int.TryParse(code.ExchangeNumber, out var zodiac) ? zodiac : 0);
        Alert.Show("累充奖励", $"累充{code.Exchange}奖励\n{string.Join('\n', lines)}");
    }
}
