namespace Quorilane;

/// <summary>The rows of one database table, by column name. A column that a row leaves out gets its type's default.</summary>
public sealed record CatalogueTable(string Name, IReadOnlyList<IReadOnlyDictionary<string, string>> Rows);
