namespace Quorilane;

public sealed partial class GameStore
{
    /// <summary>Ties the data folder's store to this run of the main scene.</summary>
    public static void Join()
    {
        var store = Attach(App.DataFolder);
        App.Transaction = store;
        App.RunEnded += store.Dispose;
        if (HoldsVanished(App.DataFolder))
            return;

        LookAndOpen();
    }

    /// <summary>
    /// The embedded store is made or brought up to date now, and checked. A server may be slow to answer, so it waits for Start.
    /// A save that has lost a part, is damaged or is another program's file waits for the player, who may still restore it.
    /// </summary>
    public static MissingSave LookAndOpen()
    {
        if (SavePresence.Look(App.DataFolder) == MissingSave.None && !Current.Config.UsesServer && Current.Open() is { Fault: { } fault })
            SavePresence.FoundAtOpen(fault.Kind);
        return SavePresence.Found;
    }

    /// <summary>Runs on the restarted scene.</summary>
    static void ReportFailure(StoreFault fault, bool unknown) => Alert.Show(fault.Title, unknown ? fault.UnknownOutcome : fault.AfterRollback);
}
