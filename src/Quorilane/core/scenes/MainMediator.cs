/*
 * Turns level notifications into scene loads and unloads. PLAY_LEVEL only starts the load;
 * SceneLoader sends LEVEL_LOADED once progress reaches 1, and only then do the main objects give
 * way, to return on UNLOAD_LEVEL.
 */
namespace Quorilane;

public class MainMediator : Mediator
{
    public new const string NAME = "MainMediator";

    SceneLoader? loader;

    public MainMediator() => MediatorName = NAME;

    public override string[] ListNotificationInterests() => [NotiList.PLAY_LEVEL, NotiList.LEVEL_LOADED, NotiList.UNLOAD_LEVEL];

    public override void HandleNotification(string name, object? data)
    {
        // Looked up at the first notification and then kept, so GameControllers.instance must be
        // set by then.
        loader ??= GameControllers.instance!.Node.Require<SceneLoader>();
        switch (name)
        {
            case NotiList.PLAY_LEVEL:
                loader.LoadScene($"{data}");
                break;
            case NotiList.LEVEL_LOADED:
                UIManager.I.GetPanel<BasePanel>(nameof(Panels.MapSelects))?.Hide();
                UIManager.I.ToggleObjects(Tags.MainObjects, false);
                break;
            case NotiList.UNLOAD_LEVEL:
                loader.UnloadScene($"{data}");
                UIManager.I.ToggleObjects(Tags.MainObjects, true);
                break;
        }
    }
}
