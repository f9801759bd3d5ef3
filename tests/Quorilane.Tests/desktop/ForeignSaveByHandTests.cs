/*
 * Puts files from elsewhere into a real window's data folder and checks that they stay unchanged
 * until the player decides, and what that decision then stores. Each test gives the same files to
 * a twin, a game driven from the test, whose controls tell where to click in the window, so both
 * must stand at the same screen before each click. What was stored is read from the desktop's own
 * folder and world.
 */
using System.Security.Cryptography;

namespace Quorilane.Tests;

/// <summary>What a player who copies folders puts into the data folder: a file or a profile that is not this world's.</summary>
public sealed class ForeignSaveByHandTests : WindowTest
{
    [WindowFact]
    public void AnotherProgramsDatabaseIsToldAndLeftAsItWasUntilStartingAnewKeepsItAside()
    {
        var path = Path.Combine(desktop.DataFolder, "world.db");
        Directory.CreateDirectory(desktop.DataFolder);
        using (var link = EmbeddedLink.OpenAsItIs($"Data Source={path}"))
            link.Execute("CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT); INSERT INTO notes (body) VALUES ('keep me')");
        // A time long past makes a later write visible even if the size and the hash stay equal.
        File.SetLastWriteTimeUtc(path, new DateTime(2020, 1, 2, 3, 4, 5, DateTimeKind.Utc));
        var before = Fingerprint(path);
        using var twin = new GameDriver();
        twin.Quit();
        // The twin needs the same file to raise the same alert, so its own world is overwritten
        // after it has quit and before it launches again.
        File.Copy(path, Path.Combine(twin.Store.Folder, "world.db"), overwrite: true);
        twin.Launch();
        twin.Advance(1);
        Assert.Equal("世界存档不是本游戏的", twin.AlertTitle);

        var window = new RealWindow(desktop);
        Assert.Equal(before, Fingerprint(path));
        window.Click(twin, "Alert/ButtonBar/okButton");
        Assert.Equal(0, window.Ended());
        Assert.Equal(before, Fingerprint(path));
        // The pattern also matches longer names that begin with world.db, so a journal left beside
        // it or a copy set aside too early would fail here.
        Assert.Equal(["world.db"], Directory.GetFiles(desktop.DataFolder, "world.db*").Select(Path.GetFileName));

        twin.Restart();
        window = new RealWindow(desktop);
        window.Click(twin, "Alert/ButtonBar/NoButton");
        VirtualDesktop.WaitUntil("the new world is made", () => world.PeekValue($"SELECT Version FROM {Schema.Versions}") != null);
        Assert.Equal(0, window.Close());
        var aside = Assert.Single(Directory.GetFiles(desktop.DataFolder, "world.db.foreign-*"));
        // The range [1..] drops the modification time at index 0, so only the size and the hash
        // must match.
        Assert.Equal(before[1..], Fingerprint(aside)[1..]);
    }

    [WindowFact]
    public void AProfileOfAnotherWorldIsToldAndMakesNothingUntilAskedTo()
    {
        string foreign;
        using (var other = new GameDriver().NewPlayer(name: "西门吹雪"))
            foreign = File.ReadAllText(Path.Combine(other.Store.Folder, "profiles", "1.json"));
        using var twin = new GameDriver();
        twin.NewPlayer().Quit();
        File.WriteAllText(Path.Combine(twin.Store.Folder, "profiles", "2.json"), foreign);
        foreach (var file in new[] { "world.db", "preferences.json", "profiles/1.json", "profiles/2.json" })
        {
            var target = Path.Combine(desktop.DataFolder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(twin.Store.Folder, file), target, overwrite: true);
        }
        twin.Launch();

        var window = new RealWindow(desktop);
        window.LogIn(twin, "Profiles/Profile2");
        Assert.Equal("档案不属于这个世界", twin.AlertTitle);
        window.Click(twin, "Alert/ButtonBar/okButton");
        window.Click(twin, "LoginPanels/OkButton");
        // Still the one account that came with the copied world: neither the notice nor the press
        // of OkButton added a row.
        Assert.Equal("1", world.Value($"SELECT CAST(count(*) AS TEXT) FROM {Schema.UserTap}"));
        window.Click(twin, "Alert/ButtonBar/NoButton");
        VirtualDesktop.WaitUntil("the account made on purpose is stored", () => world.PeekValue($"SELECT CAST(count(*) AS TEXT) FROM {Schema.UserTap}") is "2");
        Assert.True(twin.IsShown(nameof(HeroStages)));
        Assert.Equal(0, window.Close());
        Assert.Equal(foreign, File.ReadAllText(Path.Combine(desktop.DataFolder, "profiles", "2.json")));
    }

    /// <summary>The modification time, the size and the contents' hash.</summary>
    static string[] Fingerprint(string path) =>
        [$"{File.GetLastWriteTimeUtc(path):O}", $"{new FileInfo(path).Length}", Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))];
}
