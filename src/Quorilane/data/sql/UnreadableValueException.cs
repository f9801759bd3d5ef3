namespace Quorilane;

/// <summary>
/// A stored value that the game cannot read, or that lies outside what it can hold. It is a store's failure like a failed
/// statement, so the tick that met it is rolled back and nothing is written on from it; the player is told which value it is.
/// </summary>
public sealed class UnreadableValueException(string table, string row, string column, string value, string problem)
    : StoreException($"The value {Short(value, 40)} in column {column} of {table} ({row}) cannot be read: {problem}.")
{
    /// <summary>Longer values are cut in what is shown of them, with their length.</summary>
    const int ShownCharacters = 24;

    public string Table { get; } = table;

    /// <summary>The row's key, such as <c>id=3, uid=…</c>; empty when the result carries none.</summary>
    public string Row { get; } = row;

    public string Column { get; } = column;

    public string Value { get; } = value;

    /// <summary>What is wrong with it, in the player's words: "不是数字".</summary>
    public string Problem { get; } = problem;

    /// <summary>The value as the player is shown it: in quotes, and cut with its length when it is long.</summary>
    public string Shown => Short(Value, ShownCharacters);

    /// <summary>The sentence that names it: table, row, column, value and what is wrong.</summary>
    public string Cause => $"{Table} 表{(Row == "" ? "" : $"中 {Row} 的一行")}，{Column} 列的值 {Shown} {Problem}。";

    static string Short(string value, int most)
    {
        var characters = InputField.Characters(value);
        return characters <= most ? $"“{value}”" : $"“{string.Concat(value.EnumerateRunes().Take(most))}…”（共 {characters} 个字）";
    }
}
