namespace Quorilane;

/// <summary>Quotes identifiers. Both dialects take backticks, and SQLite never mistakes those for a text.</summary>
public static class SqlName
{
    /// <summary>Lower-cased, since a server on Linux tells User_Base from user_base.</summary>
    public static string Table(string name) => Column(name.ToLowerInvariant());

    public static string Table(DbTable table) => Table(table.Name);

    public static string Column(string name) => name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
        ? $"`{name}`"
        : throw new ArgumentException($"Not a table or column name: {name}", nameof(name));

    public static string Columns(IEnumerable<string> names) => string.Join(", ", names.Select(Column));
}
