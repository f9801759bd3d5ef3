/*
 * Shows the tower's level with the demands of the next one, and moves it one step at a time. A
 * click checks the bounds, and for a rise TowerRules, before Move changes the shared tower
 * setting, announces it and redraws. Update redraws as well when level, hero level or ring age no
 * longer match what was last shown.
 */
namespace Quorilane;

/// <summary>The tower's level, what the next one asks, and the buttons that change it.</summary>
public class TowerLevelControls : BaseMono, ILayout
{
    static HideMapSettingVO Tower => SumSave.CrtHideMapSetting!;

    (int Level, int HeroLevel, int Age) shown;

    /// <summary>The highest soul age among the worn god rings.</summary>
    static int maxAge => SumSave.CrtAllAnimalRings.Select(ring => ring.InitialGrow).DefaultIfEmpty().Max();

    public static Node Layout() => Kit.Section(
        Row("btn", Kit.Secondary("down", "降低").Compact().TakingQuickPresses(), Grid("Levels", TowerRules.TopLevel, Levels()).Gap(6).Grow(),
            Kit.Secondary("up", "提升").Compact().TakingQuickPresses()),
        Stack("info", Kit.Strong("Text").TextCentered()),
        Stack("needinfo", Kit.Label("Text").OneLine().TextCentered()),
        Kit.Caption("Standing").TextCentered()).Gap(10).Pad(22);

    /// <summary>The battle behind the hub levels the hero up, and the refinery changes the rings.</summary>
    protected override void Update()
    {
        // Compares with the values of the last redraw, so texts are rebuilt only after a change.
        if (shown != (Tower.pos, SumSave.crtHero!.Lv, maxAge))
            Show_Info();
    }

    public void Show_Info()
    {
        var level = Tower.pos;
        shown = (level, SumSave.crtHero!.Lv, maxAge);
        SetText("info/Text", $"当前困魔境层级 {level} 层");
        SetText("needinfo/Text", $"开启下一层需求:Lv >= {TowerRules.HeroLevelToLeave(level)} 单体魂龄 >= {(int)TowerRules.SoulAgeToLeave(level)}");
        // Green uses the same test as the up button: leaving level 3 takes hero level 30 and 0.9
        // of the age table's entry 3.
        Find<Text>("needinfo/Text").Color = TowerRules.CanRise(level, SumSave.crtHero!.Lv, maxAge) ? Theme.Green : Theme.Paper;
        SetText("Standing", $"你的等级 {SumSave.crtHero.Lv}，所戴神环的最高魂龄 {maxAge}");
        // Levels count from 1 but children from 0, so level 1 chooses child 0; the level must stay
        // within 1 to TopLevel.
        Find("btn/Levels").Children[level - 1].Require<Choice>().Choose();
    }

    protected override void Setup()
    {
        Bind("btn/up", SelectUp);
        Bind("btn/down", SelectDown);
    }

    static IEnumerable<Node> Levels() => Enumerable.Range(1, TowerRules.TopLevel).Select(level => Kit.Card(Kit.Small("", $"{level}")).Pad(0, 12).Justify(Align.Center));

    void SelectUp()
    {
        if (Tower.pos >= TowerRules.TopLevel)
            return;
        if (TowerRules.CanRise(Tower.pos, SumSave.crtHero!.Lv, maxAge))
            Move(1, "提升困魔境层级");
        else
            AlertDec.Show("提升失败,条件不足");
    }

    void SelectDown()
    {
        // Going down has no condition but the floor of 1, while rising again must meet the demands
        // anew.
        if (Tower.pos > 1)
            Move(-1, "降低困魔境层级");
        else
            AlertDec.Show("已经处于最底层");
    }

    /// <summary>
    /// Checks no bounds itself; both callers do so first. Show_Info comes last to show the new
    /// level and record it for Update.
    /// </summary>
    void Move(int levels, string toast)
    {
        Tower.pos += levels;
        AlertDec.Show(toast);
        SendNotification(NotiList.Refresh_HideMap_Setting, Tower);
        Show_Info();
    }
}
