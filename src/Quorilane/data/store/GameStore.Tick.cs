namespace Quorilane;

// One tick, one transaction: the tick's first write begins it and the game loop commits it.
public sealed partial class GameStore : ITickTransaction
{
    readonly List<Action> afterCommit = [];
    bool inTransaction;
    long failingStatement;

    /// <summary>Kept until the loop recovers, so that a caller who swallows the error cannot store the rest of the tick.</summary>
    StoreException? failure;

    public long Writes { get; private set; }

    /// <summary>Counts every read, write and commit.</summary>
    public long Statements { get; private set; }

    /// <summary>For fault tests: the n-th statement from now fails, counting from 1. With 0 none does.</summary>
    public void FailStatement(int n) => failingStatement = n > 0 ? Statements + n : 0;

    /// <summary>For fault tests: the connection that the ticks write on, if one is open.</summary>
    internal StoreLink? OpenLink => link;

    /// <summary>Runs the action once the tick's writes are stored: for preferences that must never run ahead of the store.</summary>
    public void AfterCommit(Action action)
    {
        if (inTransaction)
            afterCommit.Add(action);
        else
            action();
    }

    public void Commit()
    {
        try
        {
            CommitTick();
        }
        finally
        {
            StoreWait.StepOver();
        }
    }

    void CommitTick()
    {
        if (!inTransaction && failure == null)
            return;
        Run(false, open =>
        {
            if (open.HasVanished())
                throw new StoreException("The world's file is gone from the data folder.");
            try
            {
                open.Commit();
            }
            catch (Exception error) when (IsStoreError(error))
            {
                KeepIfStored(error);
            }
            return true;
        });
        inTransaction = false;
        var actions = afterCommit.ToArray();
        afterCommit.Clear();
        foreach (var action in actions)
            action();
    }

    public Action? Recover(Exception error, bool stepHadWritten)
    {
        StoreWait.StepOver();
        if (failure == null && !stepHadWritten && error is not StoreException)
            return null;
        var taken = failure is AccountTakenException || error is AccountTakenException;
        if (!HeldIfVanished())
            Disconnect();
        if (vanishedNow)
        {
            (vanishedNow, failure) = (false, null);
            return TellNothingMore;
        }
        var fault = taken ? null : StoreLink.FaultOf(failure ?? error, Config, Folder);
        var unknown = StoreFault.Within<UnknownOutcomeException>(failure ?? error) != null;
        failure = null;
        return fault == null ? ReportTakeover : () => ReportFailure(fault, unknown);
    }

    internal T Read<T>(Func<StoreLink, T> statement) => Run(false, statement);

    internal T Write<T>(Func<StoreLink, T> statement)
    {
        Writes++;
        return Run(true, statement);
    }

    T Run<T>(bool writes, Func<StoreLink, T> statement)
    {
        if (failure != null)
            throw new StoreException("An earlier statement of this tick failed.", failure);
        try
        {
            if (++Statements == failingStatement)
                throw new StoreException("The statement was made to fail.");
            return StoreWait.Run(Worker, writes || inTransaction, () => Within(writes, statement));
        }
        catch (Exception error)
        {
            // Closing rolls back, and does so even when the connection no longer answers.
            if (!HeldIfVanished())
                Disconnect();
            throw failure = error as StoreException ?? new StoreException($"A statement failed: {error.Message}", error);
        }
    }

    T Within<T>(bool writes, Func<StoreLink, T> statement)
    {
        if (inTransaction)
            return statement(link!);
        if (!writes)
            return Reconnecting(statement);
        var held = Reconnecting(open =>
        {
            open.Begin();
            return StillHolds(open);
        });
        inTransaction = true;
        return held ? statement(link!) : throw new AccountTakenException();
    }

    /// <summary>Servers drop idle connections. While the tick has written nothing, it is safe to open afresh and ask again.</summary>
    T Reconnecting<T>(Func<StoreLink, T> statement)
    {
        var wasOpen = link != null;
        try
        {
            return statement(Connected());
        }
        catch (Exception error) when (wasOpen && IsStoreError(error))
        {
            if (link!.IsAlive && Answers(link))
                throw;
            Disconnect();
            return statement(Connected());
        }
    }
}
