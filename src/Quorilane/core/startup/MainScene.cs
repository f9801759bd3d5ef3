/*
 * Clears the static state and then builds the fixed node tree under the root that App.Launch
 * supplies. UIManager later gathers these nodes by their tags, so a node left untagged is not
 * switched by ToggleObjects.
 */
namespace Quorilane;

/// <summary>What stands in the scene at every start and restart. Feature screens join it later, from <see cref="Screens"/>.</summary>
static class MainScene
{
    public static void Build(Node root)
    {
        // Static fields outlive a restart, so they are reset before any node is built.
        SumSave.Reset();
        GameStore.Join();

        root.Holding(
            new Node("Startup").With<UIManager>().With<ObjectPoolManager>().With<GameControllers>().With<SceneLoader>(),
            new Node(AdsManager.Host).With(new AdsManager(new HouseAds())),
            Stack(nameof(Tags.MainCanvas),
                Parts.Build<MainPanel>().Tagged(nameof(Tags.MainObjects)),
                MenuPanel.Layout().Named(nameof(MenuPanel)).Tagged(nameof(Tags.MainObjects)),
                Parts.Build<HeroStages>().Tagged(nameof(Tags.HeroObjects)),
                LoginPanels.Build().Tagged(nameof(Tags.UserObjects)),
                Parts.Build<Loadings>(),
                Parts.Build<Alert>(),
                Parts.Build<AlertDec>()).Tagged(nameof(Tags.MainCanvas)));
    }
}
