/*
 * Checks what a player is shown while a store statement is slow, and what stays stored afterwards.
 * Each test attaches a game store to a scratch world, records the signs and endings of the wait in
 * a WaitRecorder, and then reads the table through the world's own connection. Held sets up the
 * contended cases by leaving that second connection in an open transaction, so a test must commit
 * the holder before the game's write can get through.
 */
namespace Quorilane.Tests;

public class StoreWaitTests
{
    /// <summary>About half a second of beats, past the wait before the sign.</summary>
    const int HeldBeats = 15;

    [StoreTheory]
    public void AStatementHeldUpByAnotherConnectionShowsTheSignAndIsStoredOnceLetGo(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var (store, db, holder) = Held(world);
        // The update below blocks this thread until the lock is gone, so the release has to come
        // from inside the wait itself, at beat 15.
        using var window = new WaitRecorder { AtBeat = beat => { if (beat == HeldBeats) holder.Commit(); } };

        db.Update(Schema.Record, Where.Always, ("value", "after"));
        store.Commit();

        // The commit after it may take a beat too.
        Assert.InRange(window.Signs.Count, HeldBeats, HeldBeats + 2);
        Assert.All(window.Signs, sign => Assert.Equal(StoreWait.Saving, sign));
        Assert.Equal(1, window.Overs);
        Assert.False(StoreWait.IsWaiting);
        Assert.Equal(["after"], world.Db.ReadFullTable(Schema.Record).Select(row => row.Text("value")));
    }

    [StoreTheory]
    public void AStatementThatPassesItsLimitIsUndoneAndToldByItsCause(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var (store, db, holder) = Held(world);
        using var window = new WaitRecorder();

        // Nobody lets go during this wait, so the update can only end by running into its limit.
        var error = Assert.Throws<StoreException>(() => db.Update(Schema.Record, Where.Always, ("value", "goods")));
        // The holder is also the connection that reads the table at the end, so its transaction is
        // closed first.
        holder.Commit();

        var fault = StoreLink.FaultOf(error, store.Config, world.Folder);
        // The same contention is named by store: a held row on a server is Busy, a held file on
        // the embedded store is Locked.
        Assert.Equal(kind == StoreKind.Server ? StoreFaultKind.Busy : StoreFaultKind.Locked, fault.Kind);
        Assert.NotNull(store.Recover(error, stepHadWritten: true));
        Assert.NotEmpty(window.Signs);
        Assert.Equal(1, window.Overs);
        Assert.Equal(["before"], world.Db.ReadFullTable(Schema.Record).Select(row => row.Text("value")));
    }

    [ServerFact]
    public void AServerThatDoesNotAnswerWithinTheLimitIsToldSoAndTheTickUndone()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var store = GameStore.Attach(world.Folder);
        var db = new MysqlDbAccess(store);
        using var window = new WaitRecorder();

        db.InsertInto(Schema.Record, [0, "price"]);
        // The sleep outlasts the statement limit by five seconds, while the insert before it is
        // still uncommitted in the same step.
        var error = Assert.Throws<StoreException>(() => db.ExecuteQuery("SELECT SLEEP(@p0)", ServerLink.StatementSeconds + 5));

        Assert.Equal(StoreFaultKind.Unanswered, StoreLink.FaultOf(error, store.Config, world.Folder).Kind);
        Assert.NotNull(store.Recover(error, stepHadWritten: true));
        Assert.NotEmpty(window.Signs);
        Assert.Equal(1, window.Overs);
        // The insert had succeeded by itself, so an empty table shows that recovery undid the
        // whole step.
        Assert.Empty(world.Db.ReadFullTable(Schema.Record));
    }

    /// <summary>A link that passes each answer late: no statement waits long, but the step does, and the sign stays until it is stored.</summary>
    [ServerFact]
    public void AStepOfManySlowStatementsShowsTheSignOnceItHasWaitedLong()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var store = GameStore.Attach(world.Folder);
        var db = new MysqlDbAccess(store);
        using var window = new WaitRecorder();

        db.InsertInto(Schema.Record, [0, "price"]);
        // Four sleeps of 0.2 seconds add up to about 0.8, which only a wait summed over the step
        // can notice.
        for (var statement = 0; statement < 4; statement++)
            db.ExecuteQuery("SELECT SLEEP(0.2)");
        // No statement is running here: the wait lasts until the commit, which ends it once.
        Assert.True(StoreWait.IsWaiting);
        store.Commit();

        Assert.NotEmpty(window.Signs);
        Assert.All(window.Signs, sign => Assert.Equal(StoreWait.Saving, sign));
        Assert.Equal(1, window.Overs);
        Assert.Single(world.Db.ReadFullTable(Schema.Record));
    }

    [StoreTheory]
    public void AStatementThatDoesNotWaitShowsNothing(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var store = GameStore.Attach(world.Folder);
        using var window = new WaitRecorder();

        new MysqlDbAccess(store).InsertInto(Schema.Record, [0, "quick"]);
        store.Commit();

        Assert.Equal((0, 0), (window.Signs.Count, window.Overs));
    }

    /// <summary>
    /// A stored row, and another player's connection that holds it, or on the embedded store the file's write lock: the game's
    /// next write waits for it.
    /// </summary>
    static (GameStore Store, MysqlDbAccess Db, StoreLink Holder) Held(ScratchStore world)
    {
        var store = GameStore.Attach(world.Folder);
        var db = new MysqlDbAccess(store);
        db.InsertInto(Schema.Record, [0, "before"]);
        // Committed before the holder begins, so that the other connection finds a row to hold.
        store.Commit();
        var holder = world.Db;
        holder.Begin();
        if (world.Kind == StoreKind.Server)
            holder.ExecuteQuery($"SELECT * FROM {Schema.Record} FOR UPDATE");
        else
            holder.Execute($"UPDATE {Schema.Record} SET value = value");
        return (store, db, holder);
    }
}
