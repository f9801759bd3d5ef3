namespace Quorilane;

/// <summary>What provisioning did, and the columns that it left as an operator made them.</summary>
/// <param name="Made">The tables made.</param>
/// <param name="Added">The columns added to tables that lacked them.</param>
/// <param name="Written">The catalogue tables written.</param>
public sealed record Provisioned(IReadOnlyList<string> Made, IReadOnlyList<string> Added, IReadOnlyList<StoredColumn> Unknown, IReadOnlyList<string> Written);

/// <summary>Brings a store up to this game's tables and catalogue.</summary>
public static class StoreSetup
{
    const string RunProvision = "请管理员运行 provision。";

    /// <summary>
    /// The embedded store is kept up to date by the game; a server is its operator's to change. A column of an operator's that no
    /// insert could leave out is refused at once, rather than failing the first tick that adds a row to its table.
    /// </summary>
    public static void Prepare(StoreLink link)
    {
        if (StoreShape.Blocking(link is EmbeddedLink ? Provision(link).Unknown : CheckServer(link)) is { } blocking)
            throw new StoreOpenException(blocking);
    }

    /// <summary>Returns the server's columns that the game does not know.</summary>
    static IReadOnlyList<StoredColumn> CheckServer(StoreLink link)
    {
        if (StoreInfo.RefuseNewer(link) < Schema.Version)
            throw new StoreOpenException("服务器的数据库尚未初始化或需要升级，" + RunProvision);
        var shape = StoreShape.Of(link);
        if (shape.LostKey is { } lost)
            throw new StoreOpenException(lost);
        return shape.Lack is { } lack ? throw new StoreOpenException($"服务器的数据库需要升级：{lack}。" + RunProvision) : shape.OwnColumns;
    }

    /// <summary>Leaves players' rows, shared state and an operator's own columns alone, so it can be run again.</summary>
    public static Provisioned Provision(StoreLink link)
    {
        var version = StoreInfo.RefuseNewer(link);
        var shape = StoreShape.Of(link);
        if (version < Schema.Version || !shape.IsComplete)
            Complete(link, shape, version);
        var samples = link is EmbeddedLink ? Catalogue.EmbeddedOnlySeeds : [];
        var written = new CatalogueWriter(link).Write(Catalogue.Tables, [.. Catalogue.SharedSeeds, .. samples]);
        return new([.. shape.MissingTables.Select(table => table.Name)], [.. shape.MissingColumns.Select(missing => $"{missing.Table}.{missing.Column.Name}")],
            shape.OwnColumns, written);
    }

    static void Complete(StoreLink link, StoreShape shape, int version)
    {
        // A key cannot be added to rows that exist; nothing is changed then, so that the table can be put back whole.
        if (shape.LostKey is { } lost)
            throw new StoreOpenException(lost);

        // A server commits each table and column as it is made. The version is written last, so that a broken run is simply repeated.
        link.Begin();
        foreach (var made in version < Schema.Version ? Schema.Tables : shape.MissingTables)
            link.Create(made);
        foreach (var (lacking, column) in shape.MissingColumns)
            link.AddColumn(lacking, column);
        if (version < Schema.Version)
            StoreInfo.Write(link, StoreInfo.VersionKey, Schema.Version);
        link.Commit();
    }
}
