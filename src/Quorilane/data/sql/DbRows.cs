using System.Collections;
using System.Data.Common;

namespace Quorilane;

/// <summary>A result read whole, so that the caller may write while walking it.</summary>
public sealed class DbRows : IReadOnlyList<DbRow>
{
    readonly List<DbRow> rows = [];
    readonly RowSource source;

    public DbRows(DbDataReader reader)
    {
        source = new RowSource(Enumerable.Range(0, reader.FieldCount).Select(reader.GetName));
        while (reader.Read())
        {
            var values = new object?[reader.FieldCount];
            for (var i = 0; i < values.Length; i++)
            {
                // One call for each value: asking first whether it is NULL costs a read of ten thousand rows a fifth of its time.
                var value = reader.GetValue(i);
                values[i] = value is DBNull ? null : value;
            }
            rows.Add(new DbRow(source, values));
        }
    }

    /// <param name="values">Each row's values in column order, with null for NULL.</param>
    public DbRows(IEnumerable<string> columns, IEnumerable<object?[]> values)
    {
        source = new RowSource(columns);
        rows.AddRange(values.Select(row => new DbRow(source, row)));
    }

    /// <summary>Tells the rows the table that they come from, so that they are read by its columns' domains and named by it.</summary>
    public DbRows From(DbTable table)
    {
        source.ReadFrom(table);
        return this;
    }

    /// <summary>
    /// Reads each row of a table that all players share, leaving out, with a line in the log, a row that the game cannot read:
    /// another player's damaged row must not keep the rest from this one.
    /// </summary>
    public List<T> ReadEach<T>(Func<DbRow, T> read) => ReadEach(read, out _);

    /// <param name="leftOut">How many rows could not be read.</param>
    public List<T> ReadEach<T>(Func<DbRow, T> read, out int leftOut)
    {
        var records = new List<T>(rows.Count);
        leftOut = 0;
        foreach (var row in rows)
        {
            try
            {
                records.Add(read(row));
            }
            catch (UnreadableValueException unreadable)
            {
                leftOut++;
                Log.Info($"A shared row is left out: {unreadable.Message}");
            }
        }
        return records;
    }

    public int Count => rows.Count;

    public bool HasRows => rows.Count > 0;

    /// <summary>Where a key matches several rows, the last one counts.</summary>
    public DbRow? Last => rows.Count > 0 ? rows[^1] : null;

    public DbRow this[int index] => rows[index];

    public IEnumerator<DbRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
