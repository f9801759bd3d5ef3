namespace Quorilane;

/// <summary>Starts the game on its first frame, leaving only the login screen in sight.</summary>
public partial class GameControllers : Component
{
    static readonly PerRun<GameControllers> current = new();

    public static GameControllers? instance => current.Value;

    protected override void FirstFrame()
    {
        current.Value = this;
        Startup();
    }

    /// <summary>The start for a build that ships a local data file: the first run copies it to the data folder.</summary>
    public static void CheckDB()
    {
        if (!File.Exists(BaseProxy.FilePath))
            CopyDB();
        Startup();
    }

    static void CopyDB() => File.Copy(AssetFiles.PathOf(BaseProxy.dbName), BaseProxy.FilePath);

    static void Startup()
    {
        App.FrameRate = 30;
        AppFacade.I.Startup();
        UIManager.I.ToggleObjects(Tags.MainObjects, false);
        UIManager.I.ToggleObjects(Tags.HeroObjects, false);
    }
}
