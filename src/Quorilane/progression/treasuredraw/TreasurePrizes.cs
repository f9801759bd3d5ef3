namespace Quorilane;

public static class TreasurePrizes
{
    /// <summary>Items go into the bag, treasures into the collection.</summary>
    public static void Grant(List<MilitaryExploitsExtractVO> picks)
    {
        Materials.Change(Items(picks));
        foreach (var pick in picks.Where(TreasureDraw.IsTreasure))
            Give(pick.name, TreasureDraw.DuplicateExperience(pick));
    }

    /// <summary>The toast that refuses the picks because a stack could not hold their items, or null.</summary>
    public static string? Overflow(List<MilitaryExploitsExtractVO> picks) => Materials.Overflow(Items(picks));

    static IEnumerable<(string Name, int Number)> Items(List<MilitaryExploitsExtractVO> picks) =>
        picks.Where(pick => pick.type == TreasureDraw.Item).Select(pick => (pick.name, pick.number));

    /// <summary>A treasure is made if it is new, and otherwise gains experience.</summary>
    public static void Give(string name, int experienceIfOwned)
    {
        if (SumSave.CrtAllExtracts.FindAll(treasure => treasure.name == name) is { Count: > 0 } owned)
        {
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
