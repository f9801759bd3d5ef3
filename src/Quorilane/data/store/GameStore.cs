using System.Data.Common;

namespace Quorilane;

/// <summary>The process's one connection. It opens on first use, and afresh after it was lost.</summary>
public sealed partial class GameStore : IDisposable
{
    static GameStore? current;

    StoreLink? link;
    GameConfig? config;
    bool hasOpened;

    /// <summary>A server's statements wait on the network, on a thread of their own; the embedded store's wait where they are.</summary>
    static readonly Lazy<StatementWorker> ServerWorker = new(() => new StatementWorker());

    /// <summary>
    /// The server's session of a connection that was closed amid a transaction. A network that fails without a word leaves
    /// it to the server for hours, with the rows it locked; the next connection ends it, on this run or the one it restarts into.
    /// </summary>
    static (string Server, (DateTime Started, int Id) Session)? orphan;

    public GameStore(string folder) => Folder = folder;

    /// <summary>The store that the proxies use.</summary>
    public static GameStore Current => current ?? throw new InvalidOperationException("No store is attached.");

    /// <summary>The player's data folder.</summary>
    public string Folder { get; }

    StatementWorker? Worker => Config.UsesServer ? ServerWorker.Value : null;

    /// <summary>The defaults stand in for unreadable settings, which <see cref="Check"/> reports.</summary>
    public GameConfig Config => config ??= GameConfig.LoadOrDefault(Folder);

    /// <summary>Makes the store of a data folder the current one. Nothing is read yet.</summary>
    public static GameStore Attach(string folder)
    {
        if (current?.Folder == folder)
            return current;
        current?.Dispose();
        return current = new GameStore(folder);
    }

    /// <summary>Closes the current store if it is that folder's.</summary>
    public static void Detach(string folder)
    {
        if (current?.Folder == folder)
            current.Dispose();
        if (HoldsVanished(folder))
        {
            held!.Dispose();
            held = null;
        }
    }

    /// <summary>Opens the store unless it is open. Returns null when it can be played on, or else what to tell the player.</summary>
    public string? Check() => Open()?.Message;

    /// <summary>Opens the store unless it is open. Returns null when it can be played on, or else why not.</summary>
    public StoreOpenException? Open()
    {
        try
        {
            StoreWait.Run(Worker, false, () =>
            {
                if (link != null && !inTransaction && !Answers(link))
                    Disconnect();
                return Connected();
            });
            return null;
        }
        catch (StoreOpenException problem)
        {
            Log.Info($"The store could not be opened: {problem.Message}");
            return problem;
        }
    }

    public void Dispose()
    {
        if (!HeldIfVanished())
            Disconnect();
        if (current == this)
            current = null;
    }

    static bool Answers(StoreLink link)
    {
        try
        {
            return link.ExecuteQuery("SELECT 1").HasRows;
        }
        catch (Exception error) when (IsStoreError(error))
        {
            return false;
        }
    }

    static bool IsStoreError(Exception error) =>
        error is DbException or StoreException or IOException or InvalidOperationException or System.Net.Sockets.SocketException;

    StoreLink Connected()
    {
        if (link != null)
            return link;
        RefuseVanished();
        // Mended settings are picked up by the next try, but never in the midst of play: that could be another world.
        if (config == null || !hasOpened)
            config = GameConfig.Load(Folder);
        var opened = StoreLink.Open(config, Folder);
        try
        {
            if (orphan is var (server, session) && opened is ServerLink reopened && server == config.Address)
                reopened.End(session);
            orphan = null;
            StoreSetup.Prepare(opened);
            hasOpened = true;
            return link = opened;
        }
        catch (Exception error)
        {
            opened.Dispose();
            if (error is DbException or IOException)
                throw new StoreOpenException(StoreLink.FaultOf(error, config, Folder));
            throw;
        }
    }

    void Disconnect()
    {
        if (inTransaction && link is ServerLink server)
            orphan = (Config.Address, server.Session);
        link?.Dispose();
        link = null;
        inTransaction = false;
        afterCommit.Clear();
    }
}
