namespace Quorilane;

/// <summary>The idle battle. Once shown it stops only for a scene battle: hiding just puts it behind the town.</summary>
public sealed partial class Panel_Battle : BattleScreen, ILayout, Battle_Consumables_Button.IHost
{
    BattleLog log = null!;
    Routine? waves;
    bool opened;

    /// <summary>The battle was built anew or paused, perhaps for another scene.</summary>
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
        // A defeat that waited behind the question that brought the party here is of the fight it left.
        Alert.Withdraw(DefeatTitle, DefeatText);
        defeatShown = false;
        Console();
        arrow_bullet = FullBullets;
        waves ??= StartRoutine(ProduceMonster(SumSave.WaitTime));
    }

    /// <summary>Settles and leaves the field to another battle screen, until the next <see cref="Open_Map"/>.</summary>
    public void Pause()
    {
        if (waves == null) return;
        waves.Stop();
        waves = null;
        StopCountdown();
        Insance_Clear();
        BattleSettlement.Settlement();
        Hide();
        Built?.Invoke();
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

    public override void show_info(string info) => log.Add(info);

    public void ShowInfo(List<string> lines) => lines.ForEach(show_info);

    protected override void Setup()
    {
        base.Setup();
        (arena, log) = (Find<BattleArena>("bg/pos"), Find<BattleLog>("bg/BattleLog"));
        (CounterInfo, WaitTimeInfo, bossSlider) = (Find<Text>("bg/info/NextLevel/Text"), Find<Text>("bg/info/info/Text"), Find<BossBar>("bg/info/Slider"));
        (TimeInfo, arrow_Info) = (Find<Text>("bg/setting/TimeInfo"), Find<Arrow_info_item>("bg/Auxiliary_list/Arrow_info_item"));
        arrow_Info.ShowBullet(Arrow.Profession);
        Bind("bg/setting/help", () => Find<BattleHelp>(nameof(BattleHelp)).Show(BattleHelp.Live));
        Bind("bg/setting/battle_setting", HangUpSelet);

        var idle = Find<IdleBookkeeping>("bg/setting/hangtime");
        Built += idle.FollowScene;
        MonsterKilled += () => idle.MonsterNumber++;

        Console();
        arrow_bullet = FullBullets;
        waves = StartRoutine(ProduceMonster(SumSave.WaitTime));
    }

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
        TimeInfo.Value = SumSave.crtTask is { target: not (null or "") } task ? $"击杀{task.target}BOSS*1" : "";
    }
}
