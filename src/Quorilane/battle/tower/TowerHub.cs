namespace Quorilane;

/// <summary>What the tower's two hubs share: the zodiac that waits, the gate and the refinery.</summary>
public abstract class TowerHub : BasePanel
{
    int shownZodiac;

    public override void Show()
    {
        base.Show();
        CloseRealizationImage();
        ShowZodiac();
    }

    /// <summary>Hides the holder of the sub-panels.</summary>
    public void CloseRealizationImage() => Find("Realization").SetActive(false);

    protected override void Setup()
    {
        base.Setup();
        if (SumSave.CrtHideMapSetting == null)
            SendNotification(NotiList.Read_HideMap_Setting);
        Bind("Function/open", Open<GetIntoMap>);
        Bind("Function/attribute", Open<AttributeOffect>);
    }

    /// <summary>The hub stays open behind a run, at whose end another zodiac is drawn.</summary>
    protected override void Update()
    {
        if (shownZodiac != BattleScene.TowerZodiac)
            ShowZodiac();
    }

    protected void Open<T>() where T : BasePanel
    {
        Find("Realization").SetActive(true);
        Find<T>($"Realization/{typeof(T).Name}").Show();
    }

    /// <param name="controls">What stands between the zodiac and the buttons.</param>
    protected static Node HubLayout(Node controls, Node[] buttons, params IEnumerable<Node> subPanels) => Stack(
        Kit.Window("炼妖",
            Kit.Diorama(PictureKeys.Scene(BattleScene.Tower),
                Column(Kit.Showcase("bg", null, 620, Theme.Purple), Kit.Signboard("Zodiac", "")).Gap(0).Centered()).Named("bg").Grow(),
            controls,
            Kit.Help("每次挑战结束后换一位生肖镇守。层级越高，神环的魂龄越高；生肖材料用来洗炼神环。"),
            Row("Function", [.. buttons.Select(button => button.Grow()), Kit.Primary("open", "进入炼妖洞").Grow(1.4f)])),
        Stack("Realization", subPanels.Concat([Parts.Build<GetIntoMap>(), Parts.Build<AttributeOffect>()]).Select(panel => panel.Hidden())).Hidden());

    void ShowZodiac()
    {
        shownZodiac = BattleScene.TowerZodiac;
        SetPicture("bg/bg", PictureKeys.ZodiacBoss(shownZodiac));
        SetText("bg/Zodiac", $"{(ZodiacInfos)shownZodiac} 镇守");
    }
}
