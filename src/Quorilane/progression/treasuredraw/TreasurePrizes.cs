namespace Quorilane;

public static class TreasurePrizes
{
    public const string ExperienceFull = "秘宝经验已达上限";

    /// <summary>Items go into the bag, treasures into the collection.</summary>
    public static void Grant(List<MilitaryExploitsExtractVO> picks)
    {
        Materials.Change(Items(picks));
        foreach (var pick in picks.Where(TreasureDraw.IsTreasure))
            Give(pick.name, TreasureDraw.DuplicateExperience(pick));
    }

    /// <summary>The toast that refuses the picks because a stack could not hold their items, or an owned treasure their experience, or null.</summary>
    public static string? Overflow(List<MilitaryExploitsExtractVO> picks) => Materials.Overflow(Items(picks))
        ?? (picks.Where(TreasureDraw.IsTreasure).GroupBy(pick => pick.name)
            .All(same => ExperienceFits(same.Key, same.Sum(pick => (long)TreasureDraw.DuplicateExperience(pick)))) ? null : ExperienceFull);

    /// <summary>Whether every owned treasure of that name can count so much more experience.</summary>
    public static bool ExperienceFits(string name, long experience) =>
        SumSave.CrtAllExtracts.TrueForAll(treasure => treasure.name != name || Counts.Fits(treasure.exp, experience));

    static IEnumerable<(string Name, int Number)> Items(List<MilitaryExploitsExtractVO> picks) =>
        picks.Where(pick => pick.type == TreasureDraw.Item).Select(pick => (pick.name, pick.number));

    /// <summary>A treasure is made if it is new, and otherwise gains experience. Experience that it cannot count is refused with a toast.</summary>
    public static void Give(string name, int experienceIfOwned)
    {
        if (SumSave.CrtAllExtracts.FindAll(treasure => treasure.name == name) is { Count: > 0 } owned)
        {
            if (!ExperienceFits(name, experienceIfOwned))
            {
                AlertDec.Show(ExperienceFull);
                return;
            }
            owned.ForEach(treasure => treasure.exp += experienceIfOwned);
            AppFacade.I.SendNotification(NotiList.UpdateExtract, owned);
        }
        else
            Add(CrateStditems.CrateExtract(name));
    }

    public static void Add(UserExtractVO treasure)
    {
        SumSave.CrtAllExtracts.Add(treasure);
        AppFacade.I.SendNotification(NotiList.CrateExtract, new List<UserExtractVO> { treasure });
    }
}
