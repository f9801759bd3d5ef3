namespace Quorilane.Tests;

public class ProvisionTests
{
    [Fact]
    public void TheEmbeddedStoreAppearsOnFirstStart()
    {
        using var world = new ScratchStore(StoreKind.Embedded);
        File.Delete(Path.Combine(world.Folder, world.Config.StoreFile));
        Assert.Null(GameStore.Attach(world.Folder).Check());
        Assert.Equal("0.2022.15", world.Value<string>($"SELECT Version FROM {Schema.Versions}"));
        Assert.Empty(StoreSetup.Provision(world.Db).Written);
    }

    [StoreTheory]
    public void AChangedCatalogueSparesPlayersSharedStateAndTheFestival(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var (db, writer) = (world.Db, new CatalogueWriter(world.Db));
        writer.Write([], [Table(Schema.BossCopy1, "id=1 HP=500")]);
        db.InsertInto(Schema.Wing, new WingVO { uid = "player" }.SetMySqlInstaceString());
        db.Update(Schema.BossCopy1, Where.Always, ("HP", 7));
        db.Update(Schema.Versions, Where.Always, ("Activity", 1));
        db.Execute($"ALTER TABLE {Schema.Store} ADD COLUMN shelf INTEGER NOT NULL DEFAULT 3");

        CatalogueTable[] tables = [Table(Schema.Versions, "Version=9 Activity=0"), Table(Schema.Store, "Name=乙 Price=2", "Name=甲")];
        CatalogueTable[] seeds = [Table(Schema.BossCopy1, "id=1 HP=900", "id=2 HP=900")];
        Assert.Equal(3, writer.Write(tables, seeds).Count);
        Assert.Empty(writer.Write(tables, seeds));

        Assert.Equal(["1 乙 2 3", "2 甲 0 3"], db.ReadFullTable(Schema.Store).Select(row => $"{row["ID"]} {row["Name"]} {row["Price"]} {row["shelf"]}"));
        Assert.Equal(["9 1"], db.ReadFullTable(Schema.Versions).Select(row => $"{row["Version"]} {row["Activity"]}"));
        Assert.Equal([7, 900], db.ReadFullTable(Schema.BossCopy1).Select(row => row.Long("HP")));
        Assert.Equal(1, db.SelectCount(Schema.Wing));
    }

    /// <summary>Worlds already keep these hashes: a different one would rewrite every catalogue once.</summary>
    [Fact]
    public void TablesHashAsTheyAlwaysHave()
    {
        var text = System.Text.Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, 400).Select(i => $"名字=甲{i}\t")));
        int[] lengths = [0, 1, 55, 56, 63, 64, 65, 119, 120, 128, text.Length];

        Assert.All(lengths, length => Assert.Equal(
            Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(text.AsSpan(0, length))), TableHash.Hex(text.AsSpan(0, length))));
    }

    [ServerFact]
    public void ProvisionMakesAServersWorldAndCanBeRunAgain()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var config = world.Config with { Database = world.Config.Database + "_New" };
        config.Save(world.Folder);
        Assert.Equal(0, ProvisionCommand.Run(world.Folder, TextWriter.Null, TextWriter.Null));
        using var db = ServerLink.Open(config);
        db.InsertInto(Schema.Record, [0, "a player's line"]);

        Assert.Equal(0, ProvisionCommand.Run(world.Folder, TextWriter.Null, TextWriter.Null));
        Assert.Null(GameStore.Attach(world.Folder).Check());
        Assert.Equal((1, 0), (db.SelectCount(Schema.Record), db.SelectCount(Schema.Exchange)));
        db.Execute($"DROP DATABASE {config.Database}");
    }

    static CatalogueTable Table(DbTable table, params string[] rows) =>
        new(table, [.. rows.Select(row => row.Split(' ').Select(cell => cell.Split('=')).ToDictionary(cell => cell[0], cell => cell[1]))]);
}
