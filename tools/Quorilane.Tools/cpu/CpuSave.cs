namespace Quorilane.Tools;

/// <summary>A save with two accounts: a newcomer who has just made a hero, and a rich player who fights in a crowd.</summary>
static class CpuSave
{
    public const int Newcomer = 1, Veteran = 2, CrowdedMap = BattleBenchmark.Map;

    /// <summary>Makes the save in that folder, and returns a driver on a copy of it, at the login screen, to click the way for the window.</summary>
    public static GameDriver Prepare(string folder)
    {
        var twin = new GameDriver(new ScratchStore(StoreKind.Embedded), start: DateTime.Now);
        twin.NewPlayer(profile: Newcomer);
        twin.Restart();
        BattleBenchmark.Arm(twin.RichPlayer(profile: Veteran));
        twin.Quit();
        Copy(twin.Store.Folder, folder);
        twin.Launch();
        return twin;
    }

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
