/*
 * Checks that a store which cannot be used is refused with a message that says why, and that the
 * refusal leaves its file alone. A test spoils a scratch world's settings, file, version or
 * server, then hands it to AssertRefused with a piece of the expected message. AssertRefused
 * attaches the world, runs the check, and looks for the password in the message and the log.
 */
using System.Net;
using System.Net.Sockets;

namespace Quorilane.Tests;

public class OpeningTests
{
    /// <summary>
    /// Used as the password in the cases that have one, so that AssertRefused can tell whether it
    /// leaks.
    /// </summary>
    const string Secret = "s3cret-word";

    [Theory]
    [InlineData($$"""{ "password": {{Secret}} }""", "第 1 行")]
    [InlineData($$"""{ "password": "{{Secret}}",{{"\n"}} "sever": "example" }""", "第 2 行")]
    [InlineData("""{ "server": null }""", "settings.json")]
    [InlineData("", "settings.json")]
    [InlineData("""{ "port": 70000 }""", "port")]
    [InlineData("""{ "storeFile": "DATA.db" }""", "data.db")]
    [InlineData("""{ "storeFile": "./data.db" }""", "storeFile")]
    public void BadSettingsAreExplainedAndMendedOnesAreTaken(string settings, string expected)
    {
        using var world = new ScratchStore(StoreKind.Embedded);
        var path = Path.Combine(world.Folder, GameConfig.FileName);
        File.WriteAllText(path, settings);
        AssertRefused(world, expected, path);

        File.WriteAllText(path, """{ "contact": "找管理员", "ads": { "testMode": true } }""");
        // Checks the store already attached, without a new Attach, so mended settings must be read
        // again by the check itself.
        Assert.Null(GameStore.Current.Check());
        Assert.Equal("找管理员", GameConfig.Current.Contact);
    }

    /// <summary>
    /// The first case overwrites the 100 bytes of SQLite's file header. The second leaves the
    /// header whole and spoils bytes 40,960 to 49,151, so the file opens as a database and the
    /// damage lies further in.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(40_960, 8_192)]
    public void ADamagedFileIsLeftAsItWas(int from, int length)
    {
        using var world = new ScratchStore(StoreKind.Embedded);
        var bytes = File.ReadAllBytes(FileOf(world));
        Array.Fill(bytes, (byte)0xAB, from, length);
        File.WriteAllBytes(FileOf(world), bytes);
        AssertRefused(world, "已损坏", FileOf(world));
    }

    [Fact]
    public void AReadOnlyFileIsLeftAsItWas()
    {
        using var world = new ScratchStore(StoreKind.Embedded);
        var file = new FileInfo(FileOf(world)) { IsReadOnly = true };
        AssertRefused(world, "只读", file.FullName);
        // Windows does not delete a read-only file, so the mark is taken off before the world is
        // disposed of.
        file.IsReadOnly = false;
    }

    [StoreTheory]
    public void AStoreFromANewerGameIsRefused(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        StoreInfo.Write(world.Db, StoreInfo.VersionKey, Schema.Version + 1);
        // Closes the connection before the file's bytes are read for the comparison. A server's
        // world has no file to compare.
        world.Db.Dispose();
        AssertRefused(world, "请先更新游戏", kind == StoreKind.Embedded ? FileOf(world) : null);
    }

    [ServerFact]
    public void AServerThatWillNotServeSaysWhy()
    {
        using var world = new ScratchStore(StoreKind.Server);
        (GameConfig Config, string Expected)[] cases =
        [
            (world.Config with { Password = Secret }, "用户名和密码"),
            (world.Config with { Database = "no_such_world" }, "no_such_world"),
            (world.Config with { Database = ScratchServer.CreateEmpty() }, "provision"),
        ];
        foreach (var (config, expected) in cases)
        {
            config.Save(world.Folder);
            AssertRefused(world, expected);
        }
    }

    [Fact]
    public void AHostThatNeverAnswersIsGivenUp()
    {
        using var world = new ScratchStore(StoreKind.Embedded);
        // Port 0 lets the system pick a free port. The system completes the connection, but
        // nothing ever answers on it, so the check has to give up by itself.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        new GameConfig { Server = "127.0.0.1", Port = ((IPEndPoint)silent.LocalEndpoint).Port, User = "u", Password = Secret }.Save(world.Folder);
        AssertRefused(world, "无法连接服务器");
    }

    static string FileOf(ScratchStore world) => Path.Combine(world.Folder, world.Config.StoreFile);

    /// <summary>
    /// The bytes are taken before Attach, so a change made while attaching is caught as well as one
    /// made by the check. Log lines are gathered only while those two run.
    /// </summary>
    static void AssertRefused(ScratchStore world, string expected, string? untouchedFile = null)
    {
        var before = untouchedFile == null ? null : File.ReadAllBytes(untouchedFile);
        var logged = "";
        void Note(LogLine line) => logged += line.Text;
        Log.Written += Note;
        var message = GameStore.Attach(world.Folder).Check();
        Log.Written -= Note;

        Assert.Contains(expected, message);
        Assert.DoesNotContain(Secret, message + logged);
        if (untouchedFile != null)
            Assert.Equal(before, File.ReadAllBytes(untouchedFile));
    }
}
