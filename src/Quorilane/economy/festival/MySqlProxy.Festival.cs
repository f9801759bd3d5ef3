namespace Quorilane;

public partial class MySqlProxy
{
    public void ReadFestivals()
    {
        using var _ = Connect();
        var offers = new List<FestivalActivity_VO>();
        foreach (var row in MysqlDb.Select(Schema.FestivalActivity, "type", SumSave.MysqlUser.Dispose.Activity))
        {
            try
            {
                offers.Add(ReadDb.Read(row, new FestivalActivity_VO()));
            }
            catch (UnreadableValueException fault)
            {
                // One mistyped row must not close the whole festival.
                Log.Info($"A festival's offer is left out: {fault.Message}");
            }
        }
        SumSave.festivals = offers;
    }
}
