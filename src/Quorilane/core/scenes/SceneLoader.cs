namespace Quorilane;

/// <summary>Loads a further scene on top of the main one and follows the load on the loading screen.</summary>
public class SceneLoader : BaseMono
{
    SceneLoad? async;

    public void LoadScene(string name)
    {
        async = Scenes.Load(name, UIManager.I.MainCanvas, Layers.ShownBattle);
        Loadings.I.UpdateProgress(0);
        Loadings.I.SetActive(async != null);
        if (async == null)
            Log.Error($"There is no scene {name}.");
    }

    public void UnloadScene(string name) => Scenes.Unload(name);

    protected override void Update()
    {
        if (async == null)
            return;
        Loadings.I.UpdateProgress(async.Progress);
        if (async.Progress < 1)
            return;
        Loadings.I.Hide();
        async = null;
        SendNotification(NotiList.LEVEL_LOADED);
    }
}
