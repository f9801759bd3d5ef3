using System.Collections;
using System.Data.Common;

namespace Quorilane;

/// <summary>A result read whole, so that the caller may write while walking it.</summary>
public sealed class DbRows : IReadOnlyList<DbRow>
{
    readonly List<DbRow> rows = [];

    public DbRows(DbDataReader reader)
    {
        var ordinals = Ordinals(Enumerable.Range(0, reader.FieldCount).Select(reader.GetName));
        while (reader.Read())
        {
            var values = new object?[reader.FieldCount];
            for (var i = 0; i < values.Length; i++)
            {
                // One call for each value: asking first whether it is NULL costs a read of ten thousand rows a fifth of its time.
                var value = reader.GetValue(i);
                values[i] = value is DBNull ? null : value;
            }
            rows.Add(new DbRow(ordinals, values));
        }
    }

    /// <param name="values">Each row's values in column order, with null for NULL.</param>
    public DbRows(IEnumerable<string> columns, IEnumerable<object?[]> values)
    {
        var ordinals = Ordinals(columns);
        rows.AddRange(values.Select(row => new DbRow(ordinals, row)));
    }

    public int Count => rows.Count;

    public bool HasRows => rows.Count > 0;

    /// <summary>Where a key matches several rows, the last one counts.</summary>
    public DbRow? Last => rows.Count > 0 ? rows[^1] : null;

    public DbRow this[int index] => rows[index];

    public IEnumerator<DbRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Where two columns share a name, the first counts.</summary>
    static Dictionary<string, int> Ordinals(IEnumerable<string> columns)
    {
        var ordinals = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        foreach (var (ordinal, column) in columns.Index())
            ordinals.TryAdd(column, ordinal);
        return ordinals;
    }
}
