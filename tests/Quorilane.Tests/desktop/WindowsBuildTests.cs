namespace Quorilane.Tests;

/// <summary>The published Windows game under Wine, on a virtual desktop of its own: as a player on Windows meets it.</summary>
public sealed class WindowsBuildTests : IDisposable
{
    readonly VirtualDesktop desktop = new();
    readonly WorldFile world;
    readonly string game = Environment.GetEnvironmentVariable(WindowsFactAttribute.Variable) ?? "";

    public WindowsBuildTests()
    {
        desktop.UseWine();
        world = new WorldFile(desktop.DataFolder);
    }

    [WindowsFact]
    public void FreshStartsMakeTheWorldAHeroOutlivesARestartAndTheSessionsEndStoresWhatTheCloseWould()
    {
        // A start that stopped the runtime came most times, so one start proves little.
        for (var start = 1; start <= 3; start++)
        {
            if (Directory.Exists(desktop.DataFolder))
                Directory.Delete(desktop.DataFolder, recursive: true);
            var fresh = new RealWindow(desktop, "wine", game);
            VirtualDesktop.WaitUntil($"start {start} makes the world", () => StoredSoFar($"SELECT Version FROM {Schema.Versions}") != null);
            Assert.Equal(0, fresh.Close());
        }

        using var twin = new GameDriver();
        var window = new RealWindow(desktop, "wine", game);
        window.CreateWarrior(twin, world);
        Assert.Equal(0, window.Close());
        var hero = world.Value($"SELECT Name FROM {Schema.UserBaseHero}");

        twin.Restart();
        window = new RealWindow(desktop, "wine", game);
        window.LogIn(twin);
        Assert.Equal(hero, world.Value($"SELECT Name FROM {Schema.UserBaseHero}"));
        window.EnterFirstMap(twin, world);

        // The offline time starts when the game closes, which only an orderly close stores.
        Thread.Sleep(TimeSpan.FromSeconds(4));
        var ending = TimeProvider.System.GetLocalNow().DateTime.AddSeconds(-1);
        desktop.EndWindowsSession();
        window.Ended();
        // Before the world is read here, which makes a journal of its own.
        Assert.False(File.Exists($"{world.Path}-wal"), "The world's journal was left: the store was not closed.");
        var anchor = StoredTime.Parse((string)world.Value($"SELECT time FROM {Schema.UserHangUp}")!);
        Assert.True(anchor >= ending, $"Offline time counts from {anchor:T}, the session ended after {ending:T}.");
        Assert.DoesNotContain(" error ", File.ReadAllText(Path.Combine(desktop.DataFolder, "game.log")));
    }

    string? StoredSoFar(string query) => world.PeekValue(query) as string;

    public void Dispose() => desktop.Dispose();
}

/// <summary>The published Windows executable as Explorer and shortcuts read it.</summary>
public sealed class WindowsBuildIconTests
{
    const int IconPictures = 3, IconDirectory = 14;

    [WindowsFact]
    public void TheExecutableCarriesTheGamesIcon()
    {
        using var file = File.OpenRead(Environment.GetEnvironmentVariable(WindowsFactAttribute.Variable)!);
        using var reader = new System.Reflection.PortableExecutable.PEReader(file);
        var resources = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        Assert.True(resources.Size > 0, "The executable has no resources at all.");
        var root = reader.GetSectionData(resources.RelativeVirtualAddress).GetReader();
        root.Offset = 12;
        var count = root.ReadUInt16() + root.ReadUInt16();
        // Each entry of the root directory is a type and where its directory lies.
        var types = new List<int>();
        for (var entry = 0; entry < count; entry++, root.ReadInt32())
            types.Add(root.ReadInt32());
        Assert.True(types.Contains(IconPictures) && types.Contains(IconDirectory), $"The executable's resources are of the types {string.Join(", ", types)}: no icon.");
    }
}
