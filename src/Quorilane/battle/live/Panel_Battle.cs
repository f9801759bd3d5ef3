namespace Quorilane;

/// <summary>The idle battle. Once shown it never stops: hiding only puts it behind the town.</summary>
public sealed partial class Panel_Battle : BasePanel, ILayout, IBattleHost, IPotionHost, Battle_Consumables_Button.IHost
{
    BattleArena arena = null!;
    BattleLog log = null!;
    bool opened;

    /// <summary>The battle was built anew, perhaps for another scene.</summary>
    public event Action? Built;

    public event Action? MonsterKilled;

    /// <summary>Brings the screen to the front with a new fight in that scene.</summary>
    public void Enter(int scene)
    {
        SumSave.LoadScene = scene;
        Show();
        Open_Map(scene);
    }

    public void HangUpSelet() => Find<HangSelect>(nameof(HangSelect)).Show();

    public override void Show()
    {
        base.Show();
        Node.Order = Layers.ShownBattle;
        Find("HideMask").SetActive(false);
        Refresh_Setting();
    }

    public override void Hide()
    {
        Node.Order = Layers.HiddenBattle;
        Find("HideMask").SetActive(true);
    }

    /// <summary>Starts the battle of <see cref="SumSave.LoadScene"/>, whatever the argument.</summary>
    public void Open_Map(int index)
    {
        // The first entry builds twice, and the summon made at the first placement would be cleared away with it.
        if (!opened) OpenSkillCall = opened = true;
        Console();
        arrow_bullet = FullBullets;
    }

    /// <summary>Builds the battle of the current scene anew, with the heroes' present gear.</summary>
    public void Console()
    {
        if (!BattleScene.InTower) SumSave.ZodiacMaxNumber = 0;
        if (SumSave.user_OffLine == null) SendNotification(NotiList.ReadOffLineSetting);
        ReadOffLineSetting();
        Insance_Clear();
        GetUserMonsterList();
        Refreshlocation();
        RefreshCountdown();
        if (SumSave.LoadScene > 0) SetPicture("bg/Backdrop", PictureKeys.Scene(SumSave.LoadScene));
        ShowMapBg();
        Built?.Invoke();
    }

    public void show_info(string info) => log.Add(info);

    public void ShowprogressState()
    {
        if (SumSave.crtTask is { } task) SetText("bg/setting/TimeInfo", BattleTexts.BountyProgress(task));
    }

    protected override void Setup()
    {
        base.Setup();
        (arena, log) = (Find<BattleArena>("bg/pos"), Find<BattleLog>("bg/BattleLog"));
        (CounterInfo, WaitTimeInfo, bossSlider) = (Find<Text>("bg/info/NextLevel/Text"), Find<Text>("bg/info/info/Text"), Find<BossBar>("bg/info/Slider"));
        (Arrow, arrow_Info) = (Node.Require<ArrowHit>(), Find<Arrow_info_item>("bg/Auxiliary_list/Arrow_info_item"));
        arrow_Info.ShowBullet(Arrow.Profession);
        Bind("bg/setting/help", () => Alert.Show("战斗说明", BattleTexts.Help));
        Bind("bg/setting/battle_setting", HangUpSelet);

        var idle = Find<IdleBookkeeping>("bg/setting/hangtime");
        Built += idle.FollowScene;
        MonsterKilled += () => idle.MonsterNumber++;

        ConfigBattle.Instance();
        SumSave.WorldBossDamage = 0;
        if (SumSave.CrtBattleSetting == null) SendNotification(NotiList.Read_Battle_Setting);
        Console();
        arrow_bullet = FullBullets;
        StartRoutine(ProduceMonster(SumSave.WaitTime));
    }

    protected override void Quitting() => BattleSettlement.Settlement();

    void Insance_Clear()
    {
        arena.Clear();
        ClearParty();
        Progress.Restart(kills: 0);
        bossSlider.SetActive(false);
    }

    void Refresh_Setting()
    {
        Potions.GetBattleSettingList();
        SetText("bg/setting/TimeInfo", SumSave.crtTask is { target: not (null or "") } task ? $"击杀{task.target}BOSS*1" : "");
    }
}
