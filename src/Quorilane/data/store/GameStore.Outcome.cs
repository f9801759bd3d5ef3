using System.Runtime.ExceptionServices;

namespace Quorilane;

/// <summary>What became of a tick whose commit failed.</summary>
public enum TickOutcome
{
    Stored,
    NotStored,

    /// <summary>The store could not be asked.</summary>
    Unknown,
}

// A commit whose answer never came may have been stored. Before anything is told, the account's row says which.
public sealed partial class GameStore
{
    /// <summary>
    /// For any commit that failed: returns when the tick was stored after all, so that what memory holds stands. Otherwise it
    /// throws, and the tick is undone or, when the store cannot be asked, told as not yet known.
    /// </summary>
    internal void KeepIfStored(Exception error)
    {
        var (outcome, cause) = OutcomeOf(error);
        Log.Info($"A commit failed ({error.Message}); the tick is {outcome}.");
        if (outcome == TickOutcome.Unknown)
            throw new UnknownOutcomeException(cause);
        if (outcome == TickOutcome.NotStored)
            ExceptionDispatchInfo.Throw(error);
    }

    (TickOutcome, Exception) OutcomeOf(Exception error)
    {
        switch (link)
        {
            // SQLite either keeps the transaction open, or has ended it: rolled back, or stored where only what follows the commit failed.
            case EmbeddedLink embedded:
                return embedded.InTransaction ? (TickOutcome.NotStored, error) : Marked(embedded, error);
            // The new connection ends the old session, which is then rolled back unless the server had committed it.
            case ServerLink server when ServerFaults.IsLost(error):
                orphan = (Config.Address, server.Session);
                server.Dispose();
                link = null;
                try
                {
                    return Marked(Connected(), error);
                }
                catch (Exception again) when (IsStoreError(again))
                {
                    return (TickOutcome.Unknown, again);
                }
            // The server answered: it refused the commit and rolled the transaction back.
            default:
                return (TickOutcome.NotStored, error);
        }
    }

    /// <summary>Reads the number that the transaction wrote on the account's row.</summary>
    (TickOutcome, Exception) Marked(StoreLink open, Exception error)
    {
        if (mark is not var (uid, token, tick))
            return (TickOutcome.Unknown, error);
        try
        {
            // Under another window's token, the row no longer tells whether this tick came before the takeover.
            return AccountClaim.Stored(open, uid) is var (holder, stored) && holder == token
                ? (stored == tick ? TickOutcome.Stored : TickOutcome.NotStored, error)
                : (TickOutcome.Unknown, error);
        }
        catch (Exception again) when (IsStoreError(again))
        {
            return (TickOutcome.Unknown, again);
        }
    }
}
