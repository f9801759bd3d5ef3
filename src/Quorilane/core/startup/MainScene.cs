namespace Quorilane;

/// <summary>What stands in the scene at every start and restart. Feature screens join it later, from <see cref="Screens"/>.</summary>
static class MainScene
{
    public static void Build(Node root)
    {
        SumSave.Reset();
        var store = GameStore.Attach(App.DataFolder);
        store.ReportFailure = () => Alert.Show("网络连接失败", "刚才的操作未能保存，已全部撤回。\n此前的进度都还在，请重新登录。");
        App.Transaction = store;

        root.Holding(
            new Node("Startup").With<UIManager>().With<ObjectPoolManager>().With<GameControllers>().With<SceneLoader>(),
            Stack(nameof(Tags.MainCanvas),
                Parts.Build<MainPanel>().Tagged(nameof(Tags.MainObjects)),
                MenuPanel.Layout().Named(nameof(MenuPanel)).Tagged(nameof(Tags.MainObjects)),
                Parts.Build<Loadings>(),
                Parts.Build<Alert>(),
                Parts.Build<AlertDec>()).Tagged(nameof(Tags.MainCanvas)));
    }
}
