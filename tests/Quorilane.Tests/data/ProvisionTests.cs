namespace Quorilane.Tests;

public class ProvisionTests
{
    [Fact]
    public void TheEmbeddedStoreAppearsOnFirstStart()
    {
        using var world = new ScratchStore(StoreKind.Embedded);
        File.Delete(Path.Combine(world.Folder, world.Config.StoreFile));
        Assert.Null(GameStore.Attach(world.Folder).Check());
        Assert.Equal("0.2022.15", world.Value<string>("SELECT Version FROM versions"));
        Assert.Empty(StoreSetup.Provision(world.Db));
    }

    [StoreTheory]
    public void AChangedCatalogueSparesPlayersSharedStateAndTheFestival(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var (db, writer) = (world.Db, new CatalogueWriter(world.Db));
        writer.Write([], [Table("boss_copy1", "id=1 HP=500")]);
        db.InsertInto("wing", new WingVO { uid = "player" }.SetMySqlInstaceString());
        db.Update("boss_copy1", Where.Always, ("HP", 7));
        db.Update("versions", Where.Always, ("Activity", 1));

        CatalogueTable[] tables = [Table("versions", "Version=9 Activity=0"), Table("Store", "Name=乙 Price=2", "Name=甲")];
        CatalogueTable[] seeds = [Table("boss_copy1", "id=1 HP=900", "id=2 HP=900")];
        Assert.Equal(3, writer.Write(tables, seeds).Count);
        Assert.Empty(writer.Write(tables, seeds));

        Assert.Equal(["1 乙 2", "2 甲 0"], db.ReadFullTable("Store").Select(row => $"{row["ID"]} {row["Name"]} {row["Price"]}"));
        Assert.Equal(["9 1"], db.ReadFullTable("versions").Select(row => $"{row["Version"]} {row["Activity"]}"));
        Assert.Equal([7, 900], db.ReadFullTable("boss_copy1").Select(row => row.Long("HP")));
        Assert.Equal(1, db.SelectCount("wing"));
    }

    [ServerFact]
    public void ProvisionMakesAServersWorldAndCanBeRunAgain()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var config = world.Config with { Database = world.Config.Database + "_New" };
        config.Save(world.Folder);
        Assert.Equal(0, ProvisionCommand.Run(world.Folder, TextWriter.Null, TextWriter.Null));
        using var db = ServerLink.Open(config);
        db.InsertInto("record", [0, "a player's line"]);

        Assert.Equal(0, ProvisionCommand.Run(world.Folder, TextWriter.Null, TextWriter.Null));
        Assert.Null(GameStore.Attach(world.Folder).Check());
        Assert.Equal((1, 0), (db.SelectCount("record"), db.SelectCount("Exchange")));
        db.Execute($"DROP DATABASE {config.Database}");
    }

    static CatalogueTable Table(string name, params string[] rows) =>
        new(name, [.. rows.Select(row => row.Split(' ').Select(cell => cell.Split('=')).ToDictionary(cell => cell[0], cell => cell[1]))]);
}
