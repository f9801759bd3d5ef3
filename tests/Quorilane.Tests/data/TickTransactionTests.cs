namespace Quorilane.Tests;

public class TickTransactionTests
{
    [StoreTheory]
    public void WhicheverStatementFailsTheTickIsStoredWholeOrNotAtAll(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var store = GameStore.Attach(world.Folder);
        var db = new MysqlDbAccess(store);
        var stamped = false;
        for (var failing = 1; failing <= 4; failing++)
        {
            store.FailStatement(failing);
            var error = Assert.Throws<StoreException>(Tick);
            Assert.NotNull(store.Recover(error, stepHadWritten: false));
            Assert.Equal((0, false), (world.Db.SelectCount("record"), stamped));
        }
        Tick();
        Assert.Equal((2, true), (world.Db.SelectCount("record"), stamped));

        void Tick()
        {
            db.InsertInto("record", [0, "price"]);
            store.AfterCommit(() => stamped = true);
            Assert.Single(db.ReadFullTable("record"));
            Assert.Equal(0, world.Db.SelectCount("record"));
            db.InsertInto("record", [0, "goods"]);
            store.Commit();
        }
    }

    [StoreTheory]
    public void ASwallowedFailureStillSpoilsTheTick(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var store = GameStore.Attach(world.Folder);
        var db = new MysqlDbAccess(store);
        db.InsertInto("record", [0, "price"]);
        Assert.Throws<StoreException>(() => db.InsertInto("record", [0, "one value", "too many"]));
        Assert.Throws<StoreException>(() => db.InsertInto("record", [0, "goods"]));
        Assert.NotNull(store.Recover(Assert.Throws<StoreException>(store.Commit), stepHadWritten: false));
        Assert.Empty(db.ReadFullTable("record"));
    }

    [StoreTheory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AnotherErrorRollsBackOnlyIfItsStepHadWritten(StoreKind kind, bool stepHadWritten, int rowsKept)
    {
        using var world = new ScratchStore(kind);
        var store = GameStore.Attach(world.Folder);
        new MysqlDbAccess(store).ExecuteQuery("INSERT INTO record VALUES (NULL, @p0)", "line");
        Assert.Equal(stepHadWritten, store.Recover(new FormatException(), stepHadWritten) != null);
        store.Commit();
        Assert.Equal(rowsKept, world.Db.SelectCount("record"));
    }

    [ServerFact]
    public void AConnectionLostWhileIdleIsReopenedButOneLostMidTickFails()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var store = GameStore.Attach(world.Folder);
        var db = new MysqlDbAccess(store);

        Drop();
        Assert.Empty(db.ReadFullTable("record"));
        Drop();
        db.InsertInto("record", [0, "kept"]);
        store.Commit();

        db.InsertInto("record", [0, "price"]);
        Drop();
        Assert.Throws<StoreException>(() => db.InsertInto("record", [0, "goods"]));
        Assert.Equal(["kept"], world.Db.ReadFullTable("record").Select(row => row.Text("value")));

        void Drop() => world.Db.Execute($"KILL {db.ExecuteQuery("SELECT CONNECTION_ID()")[0][0]}");
    }
}
