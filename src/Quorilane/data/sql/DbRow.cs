using System.Globalization;

namespace Quorilane;

/// <summary>One row of a result. Columns are found by name, without regard to case.</summary>
public sealed class DbRow(IReadOnlyDictionary<string, int> ordinals, object?[] values)
{
    public int FieldCount => values.Length;

    public object? this[int ordinal] => values[ordinal];

    public object? this[string column] =>
        ordinals.TryGetValue(column, out var ordinal) ? values[ordinal] : throw new KeyNotFoundException($"The row has no column {column}.");

    public string Text(string column) => Quorilane.ValueText.Of(Required(column));

    /// <summary>The value's text form whatever its type; empty for NULL.</summary>
    public string ValueText(string column) => Quorilane.ValueText.Of(this[column]);

    public int Int(string column) => Convert.ToInt32(Required(column), CultureInfo.InvariantCulture);

    public long Long(string column) => Convert.ToInt64(Required(column), CultureInfo.InvariantCulture);

    public double Double(string column) => Convert.ToDouble(Required(column), CultureInfo.InvariantCulture);

    object Required(string column) => this[column] ?? throw new InvalidDataException($"The column {column} is NULL.");
}
