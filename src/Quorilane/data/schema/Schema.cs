namespace Quorilane;

/// <summary>Every table, once for both stores.</summary>
public static partial class Schema
{
    /// <summary>Raise it with any change. New tables then appear by themselves; a changed one needs a step in <see cref="StoreSetup"/>.</summary>
    public const int Version = 2;

    public static IReadOnlyList<DbTable> Tables { get; } =
        [.. Accounts(), .. Heroes(), .. Belongings(), .. CloudSave(), .. Economy(), .. Shared(), .. Catalogues()];

    static readonly Dictionary<string, DbTable> ByName = Tables.ToDictionary(table => table.Name, StringComparer.OrdinalIgnoreCase);

    public static DbTable? Find(string name) => ByName.GetValueOrDefault(name);

    static DbTable Table(string name) => new(name);
}
