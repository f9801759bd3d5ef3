/*
 * Turns events in the game into progress on the current guide task. Each CheckTask overload and
 * Check method compares what happened with Current and hands the verdict to StepIf or
 * CountForThisRun, which both end in UpdateTaskProgress. An event that the current task does not
 * ask for changes nothing. The two helpers differ in what outlives the run: StepIf stores partial
 * progress, while CountForThisRun keeps it in curTaskProgress.
 */
using static Quorilane.GuideTask;

namespace Quorilane;

public partial class GreenhandGuideControl
{
    const int TowerScene = 88;

    static readonly GuideTask[] ReportedById =
    [
        VisitExploitsHub, EnterFirstMap, FireSoulBullets, SignIn, Spare, SavePotionSettings, SellEquipment, RaiseRank, PayBlacksmith,
        EnterWorldBoss, RefineGems, ExtractGem, SocketGem, SettleBounty, UseExperienceBall, DrawTreasure, WearTreasure, CreateSecondHero,
        ReturnToBattle, DeployPet, OpenIdleSettings, TrainSkill, PlaceSkill,
    ];

    /// <summary>
    /// The id must be the current task's and also be in ReportedById, so a plain report cannot
    /// advance a task that is counted by kills, items, level or power.
    /// </summary>
    public void CheckTask(int taskid) => StepIf(taskid == userTask.taskid && ReportedById.Contains(Current));

    /// <summary>A monster died at the current battle place.</summary>
    public void CheckTask(crtMaxHeroVO monster)
    {
        var place = SumSave.LoadScene;
        var boss = monster.monsterTypes == MonsterTypes.Boss;
        var towerZodiac = place == TowerScene && monster.monsterTypes == MonsterTypes.Zodiac;
        switch (Current)
        {
            case KillChickens: CountForThisRun(monster.show_name == "鸡"); break;
            case KillOnFirstMap: CountForThisRun(place == 1); break;
            case KillMap5Boss: StepIf(boss && place == 5); break;
            case KillMap6Boss: StepIf(boss && place == 6); break;
            // A monster without a name gives null here, and the comparison with true makes that no
            // match.
            case KillSkeletons or KillMoreSkeletons: StepIf(monster.show_name?.Contains("骷髅") == true); break;
            case KillZodiac: StepIf(towerZodiac); break;
            case KillZodiacOnLevel2: StepIf(towerZodiac && SumSave.CrtHideMapSetting?.pos == 2); break;
        }
    }

    /// <summary>An item was put on.</summary>
    public void CheckTask(Bag_Base_VO item) => StepIf(Current switch
    {
        WearStarterSword => GuideStanding.IsStarterSword(item),
        WearEquipment or WearMoreEquipment => true,
        WearFineEquipment or WearMoreFineEquipment => GuideStanding.IsFine(item),
        _ => false,
    });

    /// <summary>A bounty was taken.</summary>
    public void CheckTask(usermilitaryexploitstaskVO item) => StepIf(Current == TakeVillageBounty && item.target == "新手村");

    /// <summary>A consumable was bought or awarded.</summary>
    public void CheckTask(Bag_Consumables_VO item) => StepIf(Current == ObtainPotion && (item.Name.Contains("血药") || item.Name.Contains("蓝药")));

    /// <summary>A skill was learnt.</summary>
    public void CheckTask(SkillVO item) => StepIf(Current == LearnSkill);

    /// <summary>
    /// HasLevelFor is false for a task that sets no level, so a level-up during another task adds
    /// nothing.
    /// </summary>
    public void CheckTaskLv() => StepIf(GuideStanding.HasLevelFor(Current));

    public void CheckAnimalRings() => StepIf(Current is WearFirstGodRing or WearMoreGodRings);

    public void CheckPower() => StepIf(GuideStanding.HasPowerFor(Current));

    void StepIf(bool counts)
    {
        // With commit false, a step short of the target is stored at once.
        if (counts) UpdateTaskProgress(1, commit: false);
    }

    void CountForThisRun(bool counts)
    {
        // With commit true, a total short of the target is not stored. For a target of 10 with 0
        // stored, kills 1 to 9 only raise curTaskProgress; the tenth makes the total 10, which
        // sets the stored progress to 10 and the run's count back to 0.
        if (counts) UpdateTaskProgress(++curTaskProgress, commit: true);
    }
}
