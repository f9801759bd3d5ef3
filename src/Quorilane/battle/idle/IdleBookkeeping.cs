namespace Quorilane;

/// <summary>Sits on a battle screen's idle caption. Every five minutes it notes the map's best kill rate, and where and when the heroes fought.</summary>
public sealed class IdleBookkeeping : BaseMono
{
    int periodScene = -1;
    Scheduled? timer;

    /// <summary>Kills since the last tick.</summary>
    public int MonsterNumber { get; set; }

    Text hangInfo => Node.Require<Text>();

    /// <summary>To be called whenever the battle is built. On another scene it starts a fresh period, with a tick at once.</summary>
    public void FollowScene()
    {
        if (periodScene == SumSave.LoadScene)
            return;
        (periodScene, MonsterNumber) = (SumSave.LoadScene, 0);
        timer?.Stop();
        timer = Every(OfflineEarnings.Period, AntoHang);
        AntoHang();
    }

    public void AntoHang()
    {
        var map = SumSave.LoadScene;
        var kills = map == periodScene ? Math.Min(MonsterNumber, OfflineEarnings.HighestRate) : 0;
        (periodScene, MonsterNumber) = (map, 0);
        if (map <= 0 || BattleScene.IsTimed)
        {
            hangInfo.Value = "";
            return;
        }

        var rate = KeepBestRate(map, kills);
        IdleAnchor.Record();

        // The guard notes the store's time, so that a clock set back later is noticed. It writes a file, so not at each settlement.
        GameControllers.SettlementTransport(SumSave.CrtHang.time, GameControllers.InSeconds);
        hangInfo.Value = rate == null ? "挂机数据采集中" : $"{(MapList)map} 离线收益 {rate.number}/5分钟";
    }

    /// <returns>Null while the map has seen no kill.</returns>
    Hang_VO? KeepBestRate(int map, int kills)
    {
        // A new account comes here without having passed the login's load.
        if (SumSave.CrtHangs == null)
            SendNotification(NotiList.ReadHang);

        if (SumSave.CrtHangs!.Find(row => row.id == map) is { } rate)
        {
            if (rate.number > OfflineEarnings.HighestRate)
                rate.number = 0;
            if (rate.number < kills)
            {
                rate.number = kills;
                SendNotification(NotiList.RefreshHang, rate);
            }
            return rate;
        }
        if (kills <= 0)
            return null;

        var first = new Hang_VO { id = map, uid = SumSave.UserBase.uid, number = kills };
        SumSave.CrtHangs.Add(first);
        SendNotification(NotiList.CrateHang, first);
        return first;
    }
}
