namespace Quorilane;

/// <summary>The rows of one database table, by column name. A column that a row leaves out gets its type's default.</summary>
public sealed record CatalogueTable(DbTable Table, IReadOnlyList<IReadOnlyDictionary<string, string>> Rows)
{
    public string Name => Table.Name;
}
