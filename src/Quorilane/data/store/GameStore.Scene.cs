namespace Quorilane;

public sealed partial class GameStore
{
    /// <summary>Ties the data folder's store to this run of the main scene.</summary>
    public static void Join()
    {
        var store = Attach(App.DataFolder);
        App.Transaction = store;
        App.RunEnded += store.Dispose;

        // The embedded store is made or brought up to date now. A server may be slow to answer, so it waits for Start.
        // A save that has lost a part waits for the player, who may still restore it.
        if (SavePresence.Look(App.DataFolder) == MissingSave.None && !store.Config.UsesServer)
            store.Check();
    }

    /// <summary>Runs on the restarted scene.</summary>
    static void ReportFailure() => Alert.Show("网络连接失败", "刚才的操作未能保存，已全部撤回。\n此前的进度都还在，请重新登录。");
}
