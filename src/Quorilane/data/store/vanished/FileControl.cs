using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Quorilane;

/// <summary>SQLite's own questions to the file under a connection, which the provider does not pass on.</summary>
static class FileControl
{
    const int HasMovedOp = 20;
    const int PersistWalOp = 10;
    const int FilePointerOp = 7;

    static readonly byte[] Main = "main\0"u8.ToArray();

    /// <summary>
    /// Whether the file's path no longer leads to the file that the connection has open: deleted, moved, or another file put in
    /// its place. SQLite compares the two files' identities; on a system that cannot delete an open file the answer is no.
    /// </summary>
    public static bool HasMoved(SqliteConnection connection)
    {
        var moved = 0;
        return Call(connection, HasMovedOp, ref moved) && moved != 0;
    }

    /// <summary>Closing then leaves the journal files alone: their names may by then be another file's.</summary>
    public static void KeepJournals(SqliteConnection connection)
    {
        var keep = 1;
        Call(connection, PersistWalOp, ref keep);
    }

    /// <summary>Closing then moves no page from the journal into the file, which may be another's by then.</summary>
    public static void NoCheckpointAtClose(SqliteConnection connection) =>
        SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);

    /// <summary>
    /// The whole file, read through SQLite's own handle. A handle of another's to the file would, when closed, drop every lock
    /// that this process holds on it, the connection's too, and another game would then take the world for nobody's.
    /// </summary>
    public static byte[] ReadWhole(SqliteConnection connection)
    {
        var file = IntPtr.Zero;
        if (sqlite3_file_control(connection.Handle!.DangerousGetHandle(), Main, FilePointerOp, ref file) != 0 || file == IntPtr.Zero)
            throw new IOException("SQLite gave no handle to the world's file.");
        var methods = Marshal.ReadIntPtr(file);
        var size = 0L;
        if (Marshal.GetDelegateForFunctionPointer<FileSize>(Marshal.ReadIntPtr(methods, 6 * IntPtr.Size))(file, ref size) != 0)
            throw new IOException("The world's file could not be measured.");
        var bytes = new byte[size];
        var read = Marshal.GetDelegateForFunctionPointer<Read>(Marshal.ReadIntPtr(methods, 2 * IntPtr.Size));
        const int Chunk = 1 << 20;
        for (long offset = 0; offset < size; offset += Chunk)
        {
            var length = (int)Math.Min(Chunk, size - offset);
            var buffer = GCHandle.Alloc(bytes, GCHandleType.Pinned);
            try
            {
                if (read(file, buffer.AddrOfPinnedObject() + (nint)offset, length, offset) != 0)
                    throw new IOException("The world's file could not be read.");
            }
            finally
            {
                buffer.Free();
            }
        }
        return bytes;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int FileSize(IntPtr file, ref long size);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int Read(IntPtr file, IntPtr buffer, int length, long offset);

    /// <summary>Called after each commit with the journal's length in pages. SQLite's own checkpoint is left out for it.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int Committed(IntPtr argument, IntPtr db, IntPtr name, int pages);

    /// <summary>The caller keeps the delegate alive as long as the connection.</summary>
    public static void OnCommit(SqliteConnection connection, Committed committed) =>
        sqlite3_wal_hook(connection.Handle!.DangerousGetHandle(), committed, IntPtr.Zero);

    /// <summary>Moves what it can of the journal into the file, waiting for nobody, as SQLite's own checkpoint does.</summary>
    public static void Checkpoint(IntPtr db) => sqlite3_wal_checkpoint(db, Main);

    static bool Call(SqliteConnection connection, int op, ref int value) =>
        sqlite3_file_control(connection.Handle!.DangerousGetHandle(), Main, op, ref value) == 0;

    [DllImport("sqlite3mc", CallingConvention = CallingConvention.Cdecl)]
    static extern IntPtr sqlite3_wal_hook(IntPtr db, Committed committed, IntPtr argument);

    [DllImport("sqlite3mc", CallingConvention = CallingConvention.Cdecl)]
    static extern int sqlite3_wal_checkpoint(IntPtr db, byte[] name);

    [DllImport("sqlite3mc", CallingConvention = CallingConvention.Cdecl)]
    static extern int sqlite3_file_control(IntPtr db, byte[] name, int op, ref int value);

    [DllImport("sqlite3mc", CallingConvention = CallingConvention.Cdecl)]
    static extern int sqlite3_file_control(IntPtr db, byte[] name, int op, ref IntPtr value);
}
