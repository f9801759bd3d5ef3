namespace Quorilane;

/// <summary>
/// One row of a result. Columns are found by name, without regard to case. Every value that the game reads from it goes
/// through here: one that its column's kind and domain do not take is refused by table, row and column, with the value.
/// </summary>
public sealed class DbRow(RowSource source, object?[] values)
{
    public int FieldCount => values.Length;

    public object? this[int ordinal] => values[ordinal];

    public object? this[string column] => values[source.Ordinal(column)];

    public string Text(string column) => Checked(column, Quorilane.ValueText.Of(Required(column)));

    /// <summary>The value's text form whatever its type; empty for NULL.</summary>
    public string ValueText(string column) => Checked(column, Quorilane.ValueText.Of(this[column]));

    public int Int(string column) => (int)Whole(column, int.MinValue, int.MaxValue);

    public long Long(string column) => Whole(column, long.MinValue, long.MaxValue);

    public double Double(string column)
    {
        var (number, problem) = StoredValue.Real(Required(column), Domain(column));
        return problem == null ? number : throw Refused(column, problem);
    }

    /// <summary>An amount of money, read to the nearest tenth.</summary>
    public Tenths Tenths(string column)
    {
        var (amount, problem, rounded) = StoredValue.Tenths(Required(column), Domain(column));
        if (problem != null)
            throw Refused(column, problem);
        if (rounded)
            Log.Info($"The column {column} of {source.TableName} ({source.KeyOf(values)}) holds {this[column]}, and is read as {amount}.");
        return amount;
    }

    /// <summary>
    /// A text column read by a parser of its own, such as a list of records: a value that it cannot read is refused by name
    /// like any other.
    /// </summary>
    public T Parsed<T>(string column, Func<string, T> parse)
    {
        var text = Text(column);
        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException or IndexOutOfRangeException or InvalidCastException)
        {
            Log.Info($"The column {column} of {source.TableName} holds what cannot be read: {error.Message}");
            throw Refused(column, "读不出来");
        }
    }

    /// <summary>The error that names a value of this row as unreadable, for a check that the column's domain cannot make.</summary>
    public UnreadableValueException Refused(string column, string problem) =>
        new(source.TableName, source.KeyOf(values), column, Quorilane.ValueText.Of(this[column]), problem);

    long Whole(string column, long min, long max)
    {
        var (number, problem, held) = StoredValue.Whole(Required(column), min, max, Domain(column));
        if (problem != null)
            throw Refused(column, problem);
        if (held)
            Log.Info($"The column {column} of {source.TableName} ({source.KeyOf(values)}) holds {this[column]}, past what the game holds, and is read as {number}.");
        return number;
    }

    string Checked(string column, string text) => StoredValue.TextProblem(text, Domain(column)) is { } problem ? throw Refused(column, problem) : text;

    ColumnDomain Domain(string column) => source.ColumnOf(column)?.Values ?? ColumnDomain.Any;

    object Required(string column) => this[column] ?? throw Refused(column, "是空的（NULL）");
}
