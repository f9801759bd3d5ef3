namespace Quorilane;

/// <summary>How features report to the newbie guide. They test nothing first: a report that no task counts, or that comes too early, is dropped.</summary>
public static class Guide
{
    static GreenhandGuideControl? Control => SumSave.GreenhandGuideControl;

    /// <summary>A one-off action that belongs to one task.</summary>
    public static void Report(GuideTask task) => Control?.CheckTask((int)task);

    public static void Killed(crtMaxHeroVO monster) => Control?.CheckTask(monster);

    public static void Equipped(Bag_Base_VO item) => Control?.CheckTask(item);

    public static void TookBounty(usermilitaryexploitstaskVO bounty) => Control?.CheckTask(bounty);

    public static void Obtained(Bag_Consumables_VO stack) => Control?.CheckTask(stack);

    public static void Learnt(SkillVO skill) => Control?.CheckTask(skill);

    public static void LevelledUp() => Control?.CheckTaskLv();

    public static void WoreGodRing() => Control?.CheckAnimalRings();

    public static void PowerChanged() => Control?.CheckPower();
}
