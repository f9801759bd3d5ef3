namespace Quorilane;

public partial class HangPanels
{
    /// <summary>
    /// Pays so many kills. The drops and the experience are rolled first: while the bag or the heroes cannot hold them, nothing is charged or paid and the earnings
    /// wait for a later login. Nor is anything unless the store grants the claim.
    /// </summary>
    public void ObtainProfit(int number, Payment? fee = null)
    {
        var map = SumSave.CrtHang.pos;
        if (!CanClaim)
            return;

        // The roll needs the pending lists to itself.
        BattleSettlement.PayGathered();
        (SumSave.AllDropBags, SumSave.UserConsumables) = ([], []);

        var inhabited = MonsterAttribute.Count > 0;
        var roll = inhabited ? ConfigBattle.LoadSetting(Dice.Pick(MonsterAttribute).Name, OfflineEarnings.DropRolls(number)) : default;
        var gold = OfflineEarnings.Gold(number, OfflineEarnings.RollGoldOfKill(map), SumSave.BattleState.moeny);
        var exp = inhabited ? OfflineEarnings.Experience(number, Dice.Pick(MonsterAttribute).Exp, SumSave.BattleState.exp) : 0;
        if ((roll.Overflow ?? new BalanceGains(Experience: exp).Refusal) is { } full)
        {
            Postpone(full);
            return;
        }
        if (!TakeClaim())
        {
            (SumSave.AllDropBags, SumSave.UserConsumables) = ([], []);
            return;
        }
        if (fee is { Price: > 0 })
            fee.Pay();
        Settlement(gold, exp, roll.Refused);
    }

    /// <summary>Drops what was rolled, and lets the player close the screen and make room: the claim waits in the store.</summary>
    void Postpone(string refusal)
    {
        (SumSave.AllDropBags, SumSave.UserConsumables) = ([], []);
        postponed = true;
        AlertDec.Show(refusal);
        ShowOffer();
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
