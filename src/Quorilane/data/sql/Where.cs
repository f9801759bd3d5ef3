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

    internal string Clause(SqlValues values) => conditions.Length == 0
        ? ""
        : " WHERE " + string.Join(" AND ", conditions.Select(it => $"{SqlName.Column(it.Column)} {it.Operator} {values.Text(it.Value)}"));
}
