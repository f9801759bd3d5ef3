namespace Quorilane;

public partial class HangPanels
{
    /// <summary>Pays so many kills. Nothing is charged or paid unless the store grants the claim.</summary>
    public void ObtainProfit(int number, int cost = 0)
    {
        var map = SumSave.CrtHang.pos;
        if (!CanClaim || !TakeClaim())
            return;
        if (cost > 0)
            silverCoin(cost, $"{cost}+ 付费开启双倍离线");

        // The roll needs the pending lists to itself.
        BattleSettlement.Settlement();
        (SumSave.AllDropBags, SumSave.UserConsumables) = ([], []);

        var inhabited = MonsterAttribute.Count > 0;
        var refused = inhabited ? ConfigBattle.LoadSetting(Dice.Pick(MonsterAttribute).Name, OfflineEarnings.DropRolls(number)) : 0;
        var gold = OfflineEarnings.Gold(number, OfflineEarnings.RollGoldOfKill(map), SumSave.BattleState.moeny);
        var exp = inhabited ? OfflineEarnings.Experience(number, Dice.Pick(MonsterAttribute).Exp, SumSave.BattleState.exp) : 0;
        Settlement(gold, exp, refused);
    }

    bool TakeClaim()
    {
        var claim = new OfflineClaim();
        SendNotification(NotiList.ClaimHang, claim);
        if (!claim.Granted)
        {
            AlertDec.Show("离线收益已在别处领取");
            Hide();
        }
        return claim.Granted;
    }

    void Settlement(long moenyValue, long expValue, int filternumber)
    {
        var (stacks, pieces) = (SumSave.UserConsumables.Count, SumSave.AllDropBags.Count);
        Alert.Show("离线收益", $"获取经验{expValue}\n获取金币{moenyValue}\n获取物品{stacks}\n获取装备{pieces}(过滤装备{filternumber})");
        if (stacks > 0)
            SendNotification(NotiList.RefreshConsumables);
        if (expValue > 0)
            SendNotification(NotiList.Add_Exp, expValue);
        if (moenyValue > 0)
            SendNotification(NotiList.Add_Money, moenyValue);
        if (pieces > 0)
            SendNotification(NotiList.CrateEquips, SumSave.AllDropBags);
        SumSave.AllDropBags.Clear();
        Hide();
    }
}
