namespace Quorilane;

public static class TreasurePrizes
{
    /// <summary>Items go into the bag. A treasure is made if it is new, and otherwise gains experience.</summary>
    public static void Grant(List<MilitaryExploitsExtractVO> picks)
    {
        List<UserExtractVO> created = [], updated = [];
        foreach (var pick in picks.Where(TreasureDraw.IsTreasure))
        {
            var owned = SumSave.CrtAllExtracts.FindAll(treasure => treasure.name == pick.name);
            owned.ForEach(treasure => treasure.exp += TreasureDraw.DuplicateExperience(pick));
            updated.AddRange(owned);
            if (owned.Count > 0)
                continue;
            created.Add(CrateStditems.CrateExtract(pick.name));
            SumSave.CrtAllExtracts.Add(created[^1]);
        }

        Materials.Change(picks.Where(pick => pick.type == TreasureDraw.Item).Select(pick => (pick.name, pick.number)));
        if (created.Count > 0)
            AppFacade.I.SendNotification(NotiList.CrateExtract, created);
        if (updated.Count > 0)
            AppFacade.I.SendNotification(NotiList.UpdateExtract, updated);
    }
}
