namespace Quorilane;

/// <summary>The older battle screen: one fight on fixed slots, in a scene of its own that goes when the fight ends.</summary>
public sealed partial class BattleCanvas : BattleScreen, ILayout
{
    public const string Scene = "Battle";

    static readonly PerRun<BattleCanvas> current = new();

    IdleBookkeeping idle = null!;
    SceneBattleLog log = null!;

    /// <summary>The screen of the latest visit.</summary>
    public static BattleCanvas? instance => current.Value;

    /// <summary>Leaves the fight: pays for the damage dealt, settles and unloads the scene.</summary>
    public override void Hide()
    {
        if (BattleScene.InTower) TowerRewards.DrawNextZodiac();
        else if (BattleScene.AtWorldBoss) WorldBossRewards.PayForAttack();
        Unload();
    }

    public override void KillWorldBoss()
    {
        WorldBossRewards.PayForKill();
        Unload();
    }

    /// <summary>A fallen party ends nothing here: the soul bullets fight on until the player leaves or the time is up.</summary>
    public override void Game_Over()
    {
    }

    public override void SelectMonster(MonsterBattleAttack item)
    {
        if (item.Node.ActiveInTree) Arrow.Receive(item);
    }

    /// <summary>The units' own lines are not shown, but they tell that the loot list has changed.</summary>
    public override void show_info(string info) => log.ShowBattleInfo();

    public override void ShowBattleInfo(string line) => log.ShowBattleInfo();

    protected override void Setup()
    {
        UIManager.Panel<Panel_Battle>().Pause();
        // A pooled node stays with the screen that it was made for.
        ObjectPoolManager.instance.ClearAll();
        base.Setup();
        current.Value = this;
        Instance();
        Console();
    }

    /// <summary>Closing the window is a way of leaving too.</summary>
    protected override void Quitting() => Hide();

    void Instance()
    {
        (arena, log, idle) = (Find<BattleArena>("BattlePanel/pos"), Find<SceneBattleLog>("BattlePanel/Log"), Find<IdleBookkeeping>("BattlePanel/hangtime"));
        (CounterInfo, WaitTimeInfo) = (Find<Text>("BattlePanel/info/NextLevel/Text"), Find<Text>("BattlePanel/info/info/Text"));
        (TimeInfo, bossSlider) = (Find<Text>("BattlePanel/info/showtime"), Find<BossBar>("BattlePanel/info/Slider"));
        (SumSave.BattleInfo, SumSave.ReplyInfo) = ([], []);
        Bind("BattlePanel/help", () => Find<BattleHelp>(nameof(BattleHelp)).Show(BattleHelp.Scene));
        SetPicture("antoSoul/icon", PictureKeys.Bullet(Arrow.Profession));

        ShowprogressState();
        RefreshBossState();
        ShowMapBg();
        Every(SumSave.arrowCd, AntoOpenSoul);
        GetUserMonsterList();
        Potions.GetBattleSettingList();
    }

    void Console()
    {
        SceneMaxRefresh = FirstWaveSize;
        Refreshlocation();
        if (SumSave.user_OffLine == null) SendNotification(NotiList.ReadOffLineSetting);
        ReadOffLineSetting();
        idle.FollowScene();
        StartRoutine(ProduceMonster(SumSave.WaitTime));
        if (BattleScene.IsTimed) StartRoutine(CountDown(TimedFightSeconds, TimeInfo, BattleTexts.Countdown, Hide));
    }

    void Unload()
    {
        (SumSave.LoadScene, SumSave.ZodiacMaxNumber) = (0, 0);
        arena.Clear();
        ObjectPoolManager.instance.ClearAll();
        BattleSettlement.Settlement();
        SendNotification(NotiList.UNLOAD_LEVEL, Scene);
    }
}
