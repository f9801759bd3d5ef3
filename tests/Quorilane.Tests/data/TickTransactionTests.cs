/*
 * Checks that everything sent through a GameStore between two commits is stored together or not at
 * all. Statements go through db, which shares the store's transaction, while world.Db looks at the
 * same tables from outside and sees only what was committed. After a StoreException the store
 * takes no more work until Recover has undone the tick.
 */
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
        // Tick makes four calls through the store: insert, read, insert and commit. Each round
        // fails a later one, and the clean run after the loop shows that Recover left the store
        // usable.
        for (var failing = 1; failing <= 4; failing++)
        {
            store.FailStatement(failing);
            var error = Assert.Throws<StoreException>(Tick);
            Assert.NotNull(store.Recover(error, stepHadWritten: false));
            Assert.Equal((0, false), (world.Db.SelectCount(Schema.Record), stamped));
        }
        Tick();
        Assert.Equal((2, true), (world.Db.SelectCount(Schema.Record), stamped));

        void Tick()
        {
            db.InsertInto(Schema.Record, [0, "price"]);
            // Registered before the commit but run only by it; a failed tick drops the action
            // along with its rows.
            store.AfterCommit(() => stamped = true);
            Assert.Single(db.ReadFullTable(Schema.Record));
            Assert.Equal(0, world.Db.SelectCount(Schema.Record));
            db.InsertInto(Schema.Record, [0, "goods"]);
            store.Commit();
        }
    }

    [StoreTheory]
    public void ASwallowedFailureStillSpoilsTheTick(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var store = GameStore.Attach(world.Folder);
        var db = new MysqlDbAccess(store);
        db.InsertInto(Schema.Record, [0, "price"]);
        Assert.Throws<StoreException>(() => db.Update(Schema.Record, Where.Always, ("no_such_column", 1)));
        // This insert is valid, yet it is refused because of the failure caught above, and so is
        // the commit.
        Assert.Throws<StoreException>(() => db.InsertInto(Schema.Record, [0, "goods"]));
        Assert.NotNull(store.Recover(Assert.Throws<StoreException>(store.Commit), stepHadWritten: false));
        Assert.Empty(db.ReadFullTable(Schema.Record));
    }

    [StoreTheory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AnotherErrorRollsBackOnlyIfItsStepHadWritten(StoreKind kind, bool stepHadWritten, int rowsKept)
    {
        using var world = new ScratchStore(kind);
        var store = GameStore.Attach(world.Folder);
        new MysqlDbAccess(store).ExecuteQuery($"INSERT INTO {Schema.Record} VALUES (NULL, @p0)", "line");
        // Recover returns null when it undid nothing; the pending line then stays and the commit
        // below stores it.
        Assert.Equal(stepHadWritten, store.Recover(new FormatException(), stepHadWritten) != null);
        store.Commit();
        Assert.Equal(rowsKept, world.Db.SelectCount(Schema.Record));
    }

    [ServerFact]
    public void AConnectionLostWhileIdleIsReopenedButOneLostMidTickFails()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var store = GameStore.Attach(world.Folder);
        var db = new MysqlDbAccess(store);

        Drop();
        Assert.Empty(db.ReadFullTable(Schema.Record));
        Drop();
        db.InsertInto(Schema.Record, [0, "kept"]);
        store.Commit();

        // A tick that has only read can move to a new connection, but this one has a write that
        // would be lost with the old.
        db.InsertInto(Schema.Record, [0, "price"]);
        Drop();
        Assert.Throws<StoreException>(() => db.InsertInto(Schema.Record, [0, "goods"]));
        Assert.Equal(["kept"], world.Db.ReadFullTable(Schema.Record).Select(row => row.Text("value")));

        void Drop() => world.Db.Execute($"KILL {db.ExecuteQuery("SELECT CONNECTION_ID()")[0][0]}");
    }
}
