/*
 * Checks the counters that a battle feeds, by staging kills and entries through GameDriver and
 * then reading the guide's progress, the daily task's count and the bounty's progressState.
 * SetTask picks the guide task and starts it at zero with a target of the test's choosing. The
 * counters hang on the static SumSave, so each test starts a new player and Dispose ends the game.
 */
using System.Numerics;

namespace Quorilane.Tests;

/// <summary>What the battle reports to the guide, the daily tasks and the bounty: everything once, whoever dealt the blow.</summary>
public sealed class BattleHookTests : IDisposable
{
    readonly GameDriver game = new();

    static GreenhandGuideControl Control => SumSave.GreenhandGuideControl!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void EveryKillOfBladeSpellOrBulletCountsOnce(int profession)
    {
        game.NewPlayer(profession);
        // 1000 lies far above the kills of 25 seconds, so the task cannot complete and hide an
        // extra count.
        SetTask(GuideTask.KillOnFirstMap, target: 1000);
        game.EnterMap(1);
        var battle = UIManager.Panel<Panel_Battle>();
        for (int second = 0; second < 25; second++)
        {
            // Several bullets at one monster: those that arrive late must count nothing.
            if (SumSave.battleMonsterHealths is [var first, ..])
                game.Do(() => Enumerable.Range(0, 3).ToList().ForEach(_ => battle.SelectMonster((MonsterBattleAttack)first.Unit)));
            game.Advance(1);
        }

        int kills = battle.Progress.KillNumber;
        Assert.InRange(kills, 10, 49);
        // The guide's count and the daily one must both equal the screen's own.
        Assert.Equal((kills, kills), (Control.ShownProgress, Counted(WelfareTask.KillMonster)));

        // Clearing the field kills nobody.
        game.AdvanceUntil(() => SumSave.battleMonsterHealths.Count > 0);
        kills = battle.Progress.KillNumber;
        // Entering again removes the living monsters, and the daily count must come through that
        // and the new login unchanged.
        game.EnterMap(1).Relogin();
        Assert.Equal(kills, Counted(WelfareTask.KillMonster));
    }

    [Fact]
    public void AMinuteOfBattleCountsOnceHoweverOftenTheMapIsEntered()
    {
        game.NewPlayer().EnterEmpty();
        // Five stays of 30 seconds make 150, so two whole minutes count. A timer restarted by each
        // entry would count none.
        for (int half = 0; half < 5; half++)
        {
            game.EnterMap(1).Dummy();
            game.Advance(30);
        }
        Assert.Equal(2, Counted(WelfareTask.IdleMinute));
    }

    [Theory]
    [InlineData(GuideTask.KillMap5Boss, 5, 1), InlineData(GuideTask.KillMap5Boss, 6, 0), InlineData(GuideTask.KillMap6Boss, 6, 1)]
    [InlineData(GuideTask.KillSkeletons, 2, 1), InlineData(GuideTask.KillZodiac, BattleScene.Tower, 1), InlineData(GuideTask.KillZodiacOnLevel2, BattleScene.Tower, 0)]
    public void ABossCountsOnceForItsOwnTask(GuideTask task, int scene, int steps)
    {
        var battle = game.NewPlayer().EnterEmpty(scene);
        SetTask(task, target: 10);
        var boss = game.CallBoss(battle);
        game.Slay(boss);
        // The second blow lands on a boss that is already dead and must add nothing. The daily
        // count is still 2, because CallBoss kills a dummy before the boss comes.
        game.Slay(boss);
        Assert.Equal((steps, 2), (Control.ShownProgress, Counted(WelfareTask.KillMonster)));
    }

    /// <summary>
    /// The target may name the boss or its map: 毒蛇山林 counts on scene 5 but not on 6. The dummy that
    /// CallBoss kills on the same map adds nothing to the bounty.
    /// </summary>
    [Theory]
    [InlineData("蛇王", 5, 1), InlineData("毒蛇山林", 5, 1), InlineData("毒蛇山林", 6, 0), InlineData("炼妖洞", BattleScene.Tower, 0)]
    public void ABountyCountsOnlyItsOwnBoss(string target, int scene, int steps)
    {
        game.NewPlayer();
        SumSave.crtTask = new usermilitaryexploitstaskVO { target = target };
        game.Slay(game.CallBoss(game.EnterEmpty(scene)));
        Assert.Equal(steps, SumSave.crtTask.progressState);
    }

    [Fact]
    public void EachWayIntoABattleReportsOnce()
    {
        game.NewPlayer();
        (GuideTask Task, Action Act)[] ways =
        [
            (GuideTask.EnterFirstMap, () => game.EnterMap(1)),
            (GuideTask.OpenIdleSettings, () => { game.Click("battle_setting"); game.Click("HangSelect/Done"); }),
            (GuideTask.ReturnToBattle, game.ReturnToBattle),
            (GuideTask.EnterWorldBoss, game.EnterWorldBoss),
        ];
        // The ways run in order, each from where the last one left the game: the settings button
        // needs the battle that the first entry opened.
        foreach (var (task, act) in ways)
        {
            SetTask(task, target: 10);
            act();
            // The task stands in both tuples only so that a failure names it.
            Assert.Equal((task, 1), (task, Control.ShownProgress));
        }

        game.AskForTower();
        // The world boss entry was made in the loop above, the tower entry just now.
        Assert.Equal((1, 1), (Counted(WelfareTask.EnterWorldBoss), Counted(WelfareTask.EnterTower)));
    }

    [Fact]
    public void OnlyTappingSpendsEnoughBulletsForTheGuide()
    {
        game.NewPlayer().EnterEmpty();
        SetTask(GuideTask.FireSoulBullets, target: 1);
        var monster = game.Dummy();
        // Thirty seconds of the hero fighting by himself must leave the task open; eleven taps
        // then finish it.
        game.Advance(30);
        Assert.False(Control.CanClaim);

        for (int tap = 0; tap < 11; tap++) game.Click(monster);
        Assert.True(Control.CanClaim);
    }

    /// <summary>The first map's monsters fall to one blow, so many a figure that is clicked is dying, and its name and bar stand above its body.</summary>
    [Theory]
    [InlineData(1), InlineData(2)]
    public void ClicksAtTheDrawnFiguresFireEnoughBulletsForTheGuide(int profession)
    {
        game.NewPlayer(profession);
        SetTask(GuideTask.FireSoulBullets, target: 1);
        game.EnterMap(1);
        var battle = UIManager.Panel<Panel_Battle>();
        // Into the name, into the bar, and into the top of the body.
        float[] heights = [-40, -12, 12];
        // Fifteen clicks give five at each height.
        for (int click = 0; click < 15; click++)
        {
            UnitFigure? figure;
            // The faintest: a monster that has just fallen still looks like one.
            do game.Watch(0.1);
            // With no figure bright enough MinBy gives null, and the loop draws another tenth of a
            // second before it looks again.
            while ((figure = game.All<UnitFigure>().Where(shown => shown.Node.Get<MonsterBattleAttack>() != null && shown.Node.Alpha > 0.3f)
                       .MinBy(shown => shown.Node.Alpha)) == null);
            var body = figure.Node.Bounds;
            game.ClickAt(new Vector2(body.MidX, body.Top + heights[click % heights.Length]));
        }

        // A count above 989 would mean that too many clicks missed their figure.
        Assert.InRange(battle.arrow_bullet, 0, 989);
        Assert.True(Control.CanClaim);
    }

    /// <summary>
    /// The progress list starts at SignIn, so a task's place in it is its distance from that
    /// member.
    /// </summary>
    static int Counted(WelfareTask task) => SumSave.WelfareActivityTaskControl!.CurTaskProgress[task - WelfareTask.SignIn];

    /// <param name="target">Higher than the real one, so that a second report would show.</param>
    static void SetTask(GuideTask task, int target)
    {
        (Control.userTask.taskid, Control.userTask.progress) = ((int)task, 0);
        Control.crtTask!.progress = target;
    }
}
