using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Quorilane;

/// <summary>SQLite's own questions to the file under a connection, which the provider does not pass on.</summary>
static class FileControl
{
    const int HasMovedOp = 20;
    const int PersistWalOp = 10;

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

    static bool Call(SqliteConnection connection, int op, ref int value) =>
        sqlite3_file_control(connection.Handle!.DangerousGetHandle(), Main, op, ref value) == 0;

    [DllImport("sqlite3mc", CallingConvention = CallingConvention.Cdecl)]
    static extern int sqlite3_file_control(IntPtr db, byte[] name, int op, ref int value);
}
