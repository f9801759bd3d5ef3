namespace Quorilane;

/// <summary>
/// Every table, once for both stores. Statements take these objects, never a table's name, so that a misspelt table does
/// not compile.
/// </summary>
public static partial class Schema
{
    /// <summary>
    /// Raise it with any change, so that an older game refuses the store. New tables and columns are added by themselves; any other
    /// change needs a step in <see cref="StoreSetup"/>.
    /// </summary>
    public const int Version = 3;

    // Set here, after the field initialisers of every partial file.
    static Schema()
    {
        Tables = [.. Accounts(), .. Heroes(), .. Belongings(), .. CloudSave(), .. Economy(), .. Shared(), .. Catalogues()];
        ByName = Tables.ToDictionary(table => table.Name, StringComparer.OrdinalIgnoreCase);
    }

    public static IReadOnlyList<DbTable> Tables { get; }

    static readonly Dictionary<string, DbTable> ByName;

    /// <summary>For names that come from data, such as the catalogue's files.</summary>
    internal static DbTable? Find(string name) => ByName.GetValueOrDefault(name);

    static DbTable Table(string name) => new(name);
}
