using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Quorilane;

/// <summary>
/// SQLite calls this while another connection holds the lock that a statement waits for, on the game's own thread: the wait
/// goes through <see cref="StoreWait"/>, so the window keeps answering. The SQLite wrapper leaves this call out, so it is made
/// on the native library that it loads.
/// </summary>
static unsafe partial class BusyHandler
{
    const string Library = "sqlite3mc";

    static readonly TimeSpan Limit = TimeSpan.FromSeconds(EmbeddedLink.BusySeconds);

    public static void Install(SqliteConnection connection)
    {
        var handle = connection.Handle ?? throw new InvalidOperationException("The connection is not open.");
        if (SetHandler(handle.DangerousGetHandle(), &WhileBusy, 0) != 0)
            throw new InvalidOperationException("SQLite refused the busy handler.");
    }

    [LibraryImport(Library, EntryPoint = "sqlite3_busy_handler")]
    private static partial int SetHandler(nint database, delegate* unmanaged[Cdecl]<nint, int, int> handler, nint state);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int WhileBusy(nint state, int count) => StoreWait.WhileBusy(count, Limit) ? 1 : 0;
}
