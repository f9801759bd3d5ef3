namespace Quorilane;

/// <summary>The tower's gate: what a run gives, and the day's entries, free at first and then for ingots.</summary>
public partial class GetIntoMap : BasePanel
{
    int max = 5;

    /// <summary>The last day check succeeded; without it there are no free entries.</summary>
    bool OpenGetInto;

    static HideMapSettingVO Tower => SumSave.CrtHideMapSetting!;

    /// <summary>A new day, a monthly card that ends or a VIP level gained changes the entries while the gate is open.</summary>
    protected override object? Fingerprint => (StoreDay.Begun, Tower.time, Tower.moenyOpen, SumSave.MonthlyCard > 0, SumSave.UserBase.EquityNumberLv);

    protected override void Update() => ShowAgainIfChanged();

    public override void Show()
    {
        base.Show();
        ReadDay();
        RealizationInfo();
        ShowTime();
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("GetInto", () => Enter(paying: false));
    }

    /// <summary>Reads the store's day and begins the tower's day on it.</summary>
    void ReadDay()
    {
        StoreDay.Today();
        ResourcesTime(GameControllers.SettlementTransport(Tower.time, GameControllers.InDays));
    }

    void ResourcesTime(int spanNumber)
    {
        OpenGetInto = spanNumber != 0;
        if (!OpenGetInto)
        {
            AlertDec.Show("获取网络时间失败,请重试");
            return;
        }
        if (spanNumber != 1)
        {
            (Tower.time, Tower.moenyOpen) = (StoredTime.Day(SumSave.nowTime), 0);
            SendNotification(NotiList.Refresh_HideMap_Setting, Tower);
        }
        max = TowerRules.FreeEntries(SumSave.MonthlyCard > 0, SumSave.UserBase.EquityNumberLv);
    }

    /// <summary>Decided on the day and the entries as stored at the click, and again when a paid entry is confirmed.</summary>
    void Enter(bool paying)
    {
        ReadDay();
        ShowTime();
        var price = TowerRules.Price(SumSave.UserBase.EquityNumberLv);
        if (!SumSave.OpenDateTime)
            AlertDec.Show("网络链接失败");
        else if (OpenGetInto && Tower.moenyOpen < max)
            OpenPayGetInfo();
        else if (Tower.moenyOpen >= max + TowerRules.PaidEntries)
            AlertDec.Show("今日进入次数已满");
        else if (!paying)
            Alert.Show("付费开启", $"消耗{price}元宝进入", _ => Enter(paying: true));
        // An exact balance is not enough.
        else if (price == 0 || Purse.Ingots(price, $"{price} 付费开启困魔境", Enough.MoreThan).TryPay())
            OpenPayGetInfo();
    }

    void OpenPayGetInfo()
    {
        SumSave.ZodiacMaxNumber = 0;
        UIManager.Panel<Panel_Battle>().Enter(BattleScene.Tower);
        Tower.moenyOpen++;
        SendNotification(NotiList.Refresh_HideMap_Setting, Tower);
        Hide();
        Welfare.Report(WelfareTask.EnterTower);
    }

    void RealizationInfo()
    {
        var materials = TowerRules.Materials(Tower.pos, Tower.type);
        SetPicture("icon/icon", PictureKeys.ZodiacBoss(Tower.type));
        SetText("info/Text", $"困魔境{Tower.pos}层之{ShowColor.Red((ZodiacInfos)Tower.type)}\n基础掉落\n黑铁矿石、书页、兽皮、银矿等各种材料\n\n{Drop(materials)}\n进入时常:5分钟");
        ShowPrizes(materials);
    }

    static string Drop(List<ZodiacBaseMaterial> materials) =>
        $"生肖boss掉落\n{ShowColor.Red($"{Tower.pos}级 ")}{ShowColor.Yellow($"{(Zodiacs)Tower.type} 神环")}\n可获得 {string.Join("\n小概率获得 ", materials)}";

    void ShowTime() => SetText("number/Text", Tower.moenyOpen >= max + TowerRules.PaidEntries
        ? $"今日进入总次数已满({Tower.moenyOpen})"
        : $"今日进入{Tower.moenyOpen}/{max}{(Tower.moenyOpen >= max ? "\n再次进入付费50元宝" : "")}");
}
