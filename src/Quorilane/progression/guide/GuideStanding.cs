/*
 * Reads from the saved game how far a guide task is already fulfilled. Earned gives the amount
 * that CheckNextTask compares with the stored progress, and falls back to IsDone for tasks that
 * are simply done or not. The public tests are shared with the control's event checks, so both
 * judge an item, level or power by the same rule.
 */
using static Quorilane.GuideTask;

namespace Quorilane;

/// <summary>What the saved game shows of a guide task, for those that the player may have done before they came up.</summary>
public static class GuideStanding
{
    const int FullFineSet = 5;

    static List<Bag_Base_VO> Worn => SumSave.CrtAllEquip ?? [];

    static List<SkillVO> Skills => SumSave.AllHeroSkills ?? [];

    /// <summary>
    /// Fine equipment is all or nothing: four fine pieces worn earn 0, five or more earn 5.
    /// </summary>
    public static int Earned(GuideTask task) => task switch
    {
        WearFirstGodRing or WearMoreGodRings => SumSave.CrtAllAnimalRings?.Count ?? 0,
        WearEquipment or WearMoreEquipment => Worn.Count,
        WearFineEquipment or WearMoreFineEquipment => Worn.Count(IsFine) >= FullFineSet ? FullFineSet : 0,
        PlaceSkill => Skills.Count(skill => skill.isSelet > 0),
        _ => IsDone(task) ? 1 : 0,
    };

    public static bool IsStarterSword(Bag_Base_VO item) => item.Name == "剑";

    public static bool IsFine(Bag_Base_VO item) => item.Quality > 4;

    /// <summary>
    /// A task without a level gives null, and a comparison with null is false; a missing hero fails
    /// the same way.
    /// </summary>
    public static bool HasLevelFor(GuideTask task) =>
        SumSave.CrtAllHero?.FirstOrDefault()?.Lv >= task switch { ReachLevel10 => 10, ReachLevel20 => 20, ReachLevel30 => 30, _ => (int?)null };

    public static bool HasPowerFor(GuideTask task) => SumSave.totalPower >= task switch
    {
        ReachPower4000 => 4000,
        ReachPower4600 => 4600,
        ReachPower4800 => 4800,
        ReachPower5000 => 5000,
        _ => (int?)null,
    };

    static bool IsDone(GuideTask task) => task switch
    {
        WearStarterSword => Worn.Exists(IsStarterSword),
        SignIn => StoredTime.TryParse(SumSave.UserSignIn?.time, out var signedIn) && signedIn.Date >= SumSave.nowTime.Date,
        LearnSkill => Skills.Count >= 2,
        RaiseRank => SumSave.MilitaryExploits?.lv >= 1,
        CreateSecondHero => SumSave.CrtAllHero?.Count >= 2,
        DeployPet => SumSave.CrtAllPet?.Exists(pet => pet.IsSelect == 1) == true,
        _ => HasLevelFor(task) || HasPowerFor(task),
    };
}
