namespace Quorilane;

/// <summary>The boss of the day and the way in to it. The map screen and the older boss screen both carry one.</summary>
public partial class WorldBossSheet : BaseMono
{
    int maxnumber = 3;
    DateTime shownDay;

    /// <summary>The player may fight, and <see cref="SumSave.LoadScene"/> is set: the screen starts its kind of battle.</summary>
    public event Action? Admitted;

    /// <summary>Other players wear the shared boss down and kill it while the sheet is open: it reads the boss again so often.</summary>
    const float ReadAgain = 10;

    /// <summary>A new day rolls a new boss and gives new entries while the sheet is open.</summary>
    protected override void Update()
    {
        if (shownDay != StoreDay.Begun)
            ShowBoss();
    }

    protected override void Activated() => StartRoutine(FollowTheBoss());

    IEnumerable<Wait> FollowTheBoss()
    {
        while (true)
        {
            yield return Wait.Seconds(ReadAgain);
            ShowBoss();
        }
    }

    public void ShowBoss()
    {
        shownDay = SumSave.DayBegun;
        maxnumber = WorldBossRules.DailyEntries(SumSave.UserBase.EquityNumberLv);
        SendNotification(NotiList.Read_MySql_WorldBoss);
        var boss = SumSave.WorldBoss!;
        Find<Button>("GoBattle").Interactable = boss.GoWorldBossNumber < maxnumber;
        if (boss.PetPos is < 1 or > WorldBossRules.Kinds)
            return;

        var fragment = (PetBaseMaterial)boss.PetPos;
        SetPicture("icon", PictureKeys.WorldBoss(boss.PetPos));
        Find<Slider>("Health").Show(boss.HP, boss.MaxHP);
        Find<Cell>("Fragment").Show(PictureKeys.Item($"{fragment}"), quality: 5);
        SetText("info", $"世界[boss] {ShowColor.Orange((PetList)boss.PetPos)} {boss.Lv}阶\nHP {boss.HP}/{boss.MaxHP}\n"
            + $"获取物品 \n{ShowColor.Yellow($"{fragment}\n稀有技能书 特戒碎片")}\n每日进入{maxnumber}次\n"
            + $"累积伤害 {boss.DamageWorldBoss}\n今日可进入{boss.GoWorldBossNumber}/{maxnumber}");
    }

    protected override void Setup() => Bind("GoBattle", GoBattleBoss);

    void GoBattleBoss()
    {
        // The boss that the click fights, and the entries it uses, are the stored ones of the store's day.
        ShowBoss();
        if (SumSave.WorldBoss!.GoWorldBossNumber >= maxnumber)
            return;
        if (!SumSave.OpenDateTime)
        {
            AlertDec.Show("当前网络不可用");
            return;
        }
        SumSave.LoadScene = BattleScene.WorldBoss;
        Admitted?.Invoke();
    }
}
