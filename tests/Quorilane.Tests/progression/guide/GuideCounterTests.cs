/*
 * Checks what moves a guide task forward and what does not. Most tests use On, which stores a task
 * row, restarts an ItemWorld and narrows the task table to that one task with a chosen target.
 * They then wear items or report kills and read Progress or CanClaim. The login test uses a full
 * GameDriver, and the last test asks GuideStanding directly what earlier deeds are worth.
 */
namespace Quorilane.Tests;

public class GuideCounterTests
{
    /// <summary>
    /// Read from SumSave on each use, because a restart puts a new control there.
    /// </summary>
    static GreenhandGuideControl Control => SumSave.GreenhandGuideControl!;

    static int Progress => Control.userTask.progress;

    /// <summary>A world whose chain is the one task, with the player on it.</summary>
    static ItemWorld On(GuideTask task, int target, StoreKind kind = StoreKind.Embedded)
    {
        var world = new ItemWorld(kind);
        // Stored before the restart, since the control takes the player's current task from this
        // row.
        world.Store.Db.InsertInto(Schema.UserGreenTaskNew, [0, ItemWorld.Player, (int)task, 0, 1]);
        Restart(world, target);
        return world;
    }

    /// <summary>
    /// Builds the control from the store, then replaces the task table with one entry under the id
    /// just loaded, so the target is the caller's and not the catalogue's.
    /// </summary>
    static void Restart(ItemWorld world, int target)
    {
        world.Restart();
        GreenhandGuideControl.Start();
        var id = Control.userTask.taskid;
        SumSave.GreenhandGuide_TotalTasks = new() { [id] = new GreenhandGuide_TotalTaskVO { taskid = id, taskorder = 1, progress = target } };
    }

    [StoreTheory]
    public void AnAccountWithoutARowStartsAtTheFirstTaskAndAClaimIsStored(StoreKind kind)
    {
        using var world = new ItemWorld(kind);
        // Reported before Start, so it must not count. The same report after Start makes the first
        // task claimable, while one for another task changes nothing.
        Guide.Report(GuideTask.VisitExploitsHub);
        GreenhandGuideControl.Start();
        Guide.Report(GuideTask.EnterFirstMap);
        Assert.Equal((1001, 1, false), (Control.FindTaskIdByOrder(1), Control.userTask.taskorder, Control.CanClaim));
        Guide.Report(GuideTask.VisitExploitsHub);
        Assert.True(Control.CanClaim);

        (Control.userTask.taskid, Control.userTask.taskorder) = (Control.FindTaskIdByOrder(999), 999);
        world.Send(NotiList.Guide_ComplateTask);
        world.Restart();
        GreenhandGuideControl.Start();
        Control.UpdateTaskProgress(1, commit: false);
        // Past the end of the chain the id is -1, and the order 999 survives the restart. Progress
        // reported there is ignored.
        Assert.Equal((-1, 0, 999, false), (Control.userTask.taskid, Progress, Control.userTask.taskorder, Control.CanClaim));
    }

    [StoreTheory]
    public void ALoginStartsBothCountersAndCreditsWhatIsAlreadyWorn(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        var sword = SumSave.CrtAllBag.Single();
        sword.HeroUid = SumSave.crtHero!.HeroID;
        game.Send(NotiList.OnEquip, sword);
        game.Do(() => Welfare.Report(WelfareTask.SignIn));
        Assert.Equal((1001, false), (Control.crtTask!.taskid, Control.CanClaim));

        // The sword was put on during an earlier task. Moving the row to the sword task and
        // logging in again must credit it from what is worn.
        game.Store.Db.Update(Schema.UserGreenTaskNew, Where.Always, ("taskid", (int)GuideTask.WearStarterSword));
        game.Relogin().Tick();
        Assert.True(Control.CanClaim);
        Assert.True(SumSave.WelfareActivityTaskControl!.TaskisComplete((int)WelfareTask.SignIn));
    }

    [StoreTheory]
    public void WornItemsAreCountedOnceHoweverOftenTheGameStarts(StoreKind kind)
    {
        using var world = On(GuideTask.WearMoreEquipment, 6, kind);
        world.Wear("盔");
        world.Wear("戒");
        // Two items are worn, so the count stays at 2 after three starts. Adding the credit anew
        // at each start would give more.
        for (var start = 0; start < 3; start++)
        {
            Restart(world, 6);
            Control.CheckNextTask();
            Assert.Equal(2, Progress);
        }
    }

    /// <summary>
    /// The target of 9 is out of reach with three items, so Progress shows the plain count. One
    /// counts by name, two by quality and three for any equipment.
    /// </summary>
    [Theory]
    [InlineData(GuideTask.WearStarterSword, 1)]
    [InlineData(GuideTask.WearFineEquipment, 2)]
    [InlineData(GuideTask.WearMoreFineEquipment, 2)]
    [InlineData(GuideTask.WearEquipment, 3)]
    [InlineData(GuideTask.SellEquipment, 0)]
    public void EquippingCountsForItsTasks(GuideTask task, int counted)
    {
        using var world = On(task, 9);
        foreach (var (name, quality) in new[] { ("盔", 4), ("戒", 5), ("新手剑", 7) }) world.Wear(name, quality);
        Assert.Equal(counted, Progress);
    }

    /// <summary>
    /// The cases vary one condition at a time: the chicken task goes by name, the first-map task by
    /// place, and the boss task needs both its map and the Boss type.
    /// </summary>
    [Theory]
    [InlineData(GuideTask.KillChickens, 1, "鸡", MonsterTypes.Nothing, true)]
    [InlineData(GuideTask.KillChickens, 1, "鹿", MonsterTypes.Nothing, false)]
    [InlineData(GuideTask.KillOnFirstMap, 1, "鹿", MonsterTypes.Nothing, true)]
    [InlineData(GuideTask.KillOnFirstMap, 2, "鹿", MonsterTypes.Nothing, false)]
    [InlineData(GuideTask.KillMoreSkeletons, 3, "骷髅战士", MonsterTypes.Elite, true)]
    [InlineData(GuideTask.KillMap6Boss, 6, "王", MonsterTypes.Boss, true)]
    [InlineData(GuideTask.KillMap6Boss, 6, "王", MonsterTypes.Elite, false)]
    [InlineData(GuideTask.KillMap5Boss, 6, "王", MonsterTypes.Boss, false)]
    [InlineData(GuideTask.KillZodiac, 88, "鼠", MonsterTypes.Zodiac, true)]
    [InlineData(GuideTask.KillZodiacOnLevel2, 88, "鼠", MonsterTypes.Zodiac, false)]
    public void ThreeKillsFinishATaskOfThreeIfTheyAreTheRightOnes(GuideTask task, int place, string name, MonsterTypes type, bool counts)
    {
        using var world = On(task, 3);
        (SumSave.LoadScene, SumSave.CrtHideMapSetting) = (place, new HideMapSettingVO { pos = 1 });
        for (var kill = 0; kill < 3; kill++)
        {
            // Asserted before each kill, so the task may not finish ahead of the third.
            Assert.False(Control.CanClaim);
            Guide.Killed(new crtMaxHeroVO { show_name = name, monsterTypes = type });
        }
        Assert.Equal(counts, Control.CanClaim);
    }

    [Theory]
    [InlineData(GuideTask.ReachLevel20, 1)]
    [InlineData(GuideTask.ReachLevel30, 0)]
    [InlineData(GuideTask.ReachPower4600, 1)]
    [InlineData(GuideTask.ReachPower4800, 0)]
    [InlineData(GuideTask.CreateSecondHero, 1)]
    [InlineData(GuideTask.SignIn, 0)]
    [InlineData(GuideTask.EnterFirstMap, 0)]
    public void WhatWasDoneEarlierIsCredited(GuideTask task, int earned)
    {
        ItemWorld.ResetState();
        (SumSave.CrtAllHero[0].Lv, SumSave.CrtAllHero[1].Lv, SumSave.totalPower) = (20, 30, 4600);
        (SumSave.UserSignIn, SumSave.nowTime) = (new SignInVO { time = "2030-01-31" }, new DateTime(2030, 2, 1));
        Assert.Equal(earned, GuideStanding.Earned(task));
    }
}
