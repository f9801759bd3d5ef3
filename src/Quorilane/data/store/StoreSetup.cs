namespace Quorilane;

/// <summary>Brings a store up to this game's tables and catalogue.</summary>
public static class StoreSetup
{
    /// <summary>The embedded store is kept up to date by the game; a server is its operator's to change.</summary>
    public static void Prepare(StoreLink link)
    {
        if (link is EmbeddedLink)
            Provision(link);
        else if (StoreInfo.RefuseNewer(link) < Schema.Version)
            throw new StoreOpenException("服务器的数据库尚未初始化或需要升级，请管理员运行 provision。");
    }

    /// <summary>Leaves players' rows and shared state alone, so it can be run again. Returns the catalogue tables that it wrote.</summary>
    public static IReadOnlyList<string> Provision(StoreLink link)
    {
        if (StoreInfo.RefuseNewer(link) < Schema.Version)
            CreateTables(link);
        var samples = link is EmbeddedLink ? Catalogue.EmbeddedOnlySeeds : [];
        return new CatalogueWriter(link).Write(Catalogue.Tables, [.. Catalogue.SharedSeeds, .. samples]);
    }

    static void CreateTables(StoreLink link)
    {
        // A server commits each table as it is made. The version is written last, so that a broken run is simply repeated.
        link.Begin();
        foreach (var table in Schema.Tables)
            link.Create(table);
        StoreInfo.Write(link, StoreInfo.VersionKey, Schema.Version);
        link.Commit();
    }
}
