namespace Quorilane;

/// <summary>Where a host starts the game.</summary>
public static class Game
{
    public static void Launch(IPlatform platform)
    {
        Theme.Install();
        Resources.PictureSource = PictureTable.Find;
        Templates.Register();
        App.Launch(platform, MainScene.Build);
    }
}
