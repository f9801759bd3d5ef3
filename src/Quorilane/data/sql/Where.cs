namespace Quorilane;

/// <summary>Conditions that must all hold: <c>Where.Is("id", id).And("sale", 0).And("number", "&gt;", 0)</c>.</summary>
public sealed class Where
{
    static readonly string[] Operators = ["=", "<>", "!=", "<", "<=", ">", ">=", "LIKE"];

    readonly (string Column, string Operator, object? Value)[] conditions;

    Where((string, string, object?)[] conditions) => this.conditions = conditions;

    public static Where Always { get; } = new([]);

    public static Where Is(string column, object? value) => Always.And(column, value);

    public static Where Is(string column, string comparison, object? value) => Always.And(column, comparison, value);

    public Where And(string column, object? value) => And(column, "=", value);

    public Where And(string column, string comparison, object? value)
    {
        var known = Array.Find(Operators, name => name.Equals(comparison.Trim(), StringComparison.OrdinalIgnoreCase))
            ?? throw new ArgumentException($"Unknown comparison operator: {comparison}", nameof(comparison));
        return new Where([.. conditions, (column, known, value)]);
    }

    internal string Clause(DbTable table, SqlValues values) => conditions.Length == 0
        ? ""
        : " WHERE " + string.Join(" AND ", conditions.Select(it => Condition(table, it.Column, it.Operator, it.Value, values)));

    /// <summary>
    /// A server compares texts by the column's collation, which an operator may set to ignore letter case, accents or trailing
    /// blanks. Equality on the game's text columns therefore also compares the bytes, which no collation bends; the plain
    /// comparison stays first so that the column's index still finds the rows.
    /// </summary>
    internal static string Condition(DbTable table, string column, string comparison, object? value, SqlValues values)
    {
        var (name, placeholder) = (SqlName.Column(column), values.Text(value));
        var plain = $"{name} {comparison} {placeholder}";
        if (!IsText(table, column))
            return plain;
        return comparison switch
        {
            "=" => $"({plain} AND HEX({name}) = HEX({placeholder}))",
            "<>" or "!=" => $"({plain} OR HEX({name}) <> HEX({placeholder}))",
            _ => plain,
        };
    }

    static bool IsText(DbTable table, string column) =>
        table.Columns.Any(it => it.Kind is ColumnKind.Key or ColumnKind.Text or ColumnKind.List && it.Name.Equals(column, StringComparison.OrdinalIgnoreCase));
}
