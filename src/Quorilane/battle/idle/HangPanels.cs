/*
 * Works out what the time since the anchor in SumSave.CrtHang is worth and lets the player claim
 * it. Show measures and caps the seconds, GetList finds the map's kill rate and monsters, and
 * ShowOffer sets buttons and texts from that state. Both buttons lead to ObtainProfit, one with
 * the plain kills, the other with twice as many and a fee.
 */
namespace Quorilane;

/// <summary>Greets a returning player with the time away, and pays it once: single for free, or double for ingots.</summary>
public partial class HangPanels : BasePanel
{
    /// <summary>The offline seconds that count.</summary>
    int spanNumber;

    /// <summary>
    /// The stored kill rate of the anchor's map; null if that map has no row, and then nothing can
    /// be claimed.
    /// </summary>
    Hang_VO? crtHang;

    /// <summary>A claim was refused because the bag could not hold its drops: the screen may close, and the earnings wait.</summary>
    bool postponed;
    List<MonsterVO> MonsterAttribute = [];

    /// <summary>
    /// With 7200 seconds and a rate of 50 this gives 7200 * 50 / 300 = 1200 kills.
    /// </summary>
    int Kills => OfflineEarnings.Kills(spanNumber, crtHang?.number ?? 0);

    /// <summary>No seconds means that the clock guard refused: the earnings then wait for a later login.</summary>
    bool CanClaim => SumSave.CrtHang.pos != 0 && crtHang != null && spanNumber > 0;

    public override void Show()
    {
        base.Show();
        postponed = false;
        SendNotification(NotiList.ObtianTime);
        var away = GameControllers.SettlementTransport(SumSave.CrtHang.time, GameControllers.InSeconds);
        // A negative span becomes 0, which makes CanClaim false. The cap is six hours plus one per
        // VIP level: at level 2, ten hours away count as 28800 seconds.
        spanNumber = Math.Clamp(away, 0, OfflineEarnings.LongestSpan(SumSave.UserBase.EquityNumberLv));
        GetList();
        ShowOffer();
    }

    public override void Hide()
    {
        // An open claim holds the screen. ClaimHang sets the anchor's map to 0 whether or not it
        // grants the claim, so the Hide calls that follow it get through.
        if (!CanClaim || postponed)
            base.Hide();
    }

    public void GetList()
    {
        crtHang = SumSave.CrtHangs?.Find(row => row.id == SumSave.CrtHang.pos);
        if (crtHang == null)
        {
            SetText("bg/Text", "暂无离线收益");
            return;
        }
        if (SumSave.monsters == null)
            SendNotification(NotiList.Read_Monster);
        GetMonster();
        SetText("bg/Text", $"离线地图 : {(MapList)crtHang.id}\n离线时间 : {BattleTexts.Countdown(spanNumber)}\n挂机数量 : {Kills}个");
    }

    public void GetMonster()
    {
        var map = SumSave.CrtHang.pos;
        // A number outside MapList gets race 0. The monster list may end up empty: ObtainProfit
        // then rolls no drops and no experience, but still gold.
        var race = Enum.IsDefined((MapList)map) ? BattleScene.MonsterRace(map) : 0;
        MonsterAttribute = [.. SumSave.monsters.Where(monster => monster.Race == race)];
    }

    public void Receive() => ObtainProfit(Kills);

    public void BuyCostReceive()
    {
        // One ingot per 360 seconds, but at least 10: an hour costs 10, eight hours cost 80.
        var cost = OfflineEarnings.DoublingPrice(spanNumber);
        Alert.Show("付费开启", $"消耗 {cost} 元宝获取双倍收益", Config, cost);
    }

    public void Config(object? data)
    {
        var cost = NotificationData.Int(data!);
        var fee = Purse.Ingots(cost, $"{cost}+ 付费开启双倍离线", refusal: null);
        // The fee is only prepared here. ObtainProfit charges it after the rolled goods fit and
        // the store has granted the claim, so a refusal costs nothing.
        if (Kills > 0 && fee.Covered)
            ObtainProfit(2 * Kills, fee);
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("Function/receive", Receive);
        Bind("Function/CostReceive", BuyCostReceive);
    }

    void ShowOffer()
    {
        Find("Function").SetActive(CanClaim);
        Find<Button>("Function/CostReceive").Interactable = Kills > 0;
        Find("CloseButton").SetActive(!CanClaim || postponed);
        // The && binds first: the notice shows if a known map cannot be claimed, or after a
        // postponed claim. Without a rate row, GetList's text says that there are no earnings.
        Find("Waiting").SetActive(!CanClaim && crtHang != null || postponed);
        SetText("Waiting", postponed ? BagIsFull : TooSoon);
        SetText("Function/Price", $"双倍需 {OfflineEarnings.DoublingPrice(spanNumber)} 元宝,银币优先抵扣");
        SetText("Function/Balance", Theme.Tinted($"现有 {IngotFunds}", IngotFunds < OfflineEarnings.DoublingPrice(spanNumber) ? Theme.Red : Theme.Paper));
        SetText("Rules", $"按这张地图 5 分钟内的最高击杀数折算,{OfflineEarnings.CapLine(SumSave.UserBase.EquityNumberLv)}。");
        if (crtHang == null)
            return;
        SetPicture("Landscape", PictureKeys.Scene(crtHang.id));
        Find("Fighters").DestroyChildren();
        Find("Fighters").Holding(Fighters(SumSave.CrtAllHero.Where(hero => hero.SelectPos > 0), MonsterAttribute));
    }
}
