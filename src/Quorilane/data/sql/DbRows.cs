using System.Collections;
using System.Data.Common;

namespace Quorilane;

/// <summary>A result read whole, so that the caller may write while walking it.</summary>
public sealed class DbRows : IReadOnlyList<DbRow>
{
    readonly List<DbRow> rows = [];

    public DbRows(DbDataReader reader)
    {
        var ordinals = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < reader.FieldCount; i++)
            ordinals.TryAdd(reader.GetName(i), i);
        while (reader.Read())
        {
            var values = new object?[reader.FieldCount];
            for (var i = 0; i < values.Length; i++)
            {
                // One call for each value: asking first whether it is NULL costs a market of ten thousand rows a fifth of its read.
                var value = reader.GetValue(i);
                values[i] = value is DBNull ? null : value;
            }
            rows.Add(new DbRow(ordinals, values));
        }
    }

    public int Count => rows.Count;

    public bool HasRows => rows.Count > 0;

    /// <summary>Where a key matches several rows, the last one counts.</summary>
    public DbRow? Last => rows.Count > 0 ? rows[^1] : null;

    public DbRow this[int index] => rows[index];

    public IEnumerator<DbRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
