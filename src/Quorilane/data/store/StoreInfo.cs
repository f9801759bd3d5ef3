namespace Quorilane;

/// <summary>What a store records about itself: its schema version and the catalogue that it holds.</summary>
internal static class StoreInfo
{
    static DbTable Table => Schema.StoreInfoTable;

    public const string VersionKey = "schema_version";

    /// <summary>Empty for a store that has never been provisioned.</summary>
    public static Dictionary<string, string> Read(StoreLink link) =>
        link.HasTable(Table) ? link.ReadFullTable(Table).ToDictionary(row => row.Text("name"), row => row.Text("value")) : [];

    public static void Write(StoreLink link, string name, object value)
    {
        if (link.Update(Table, Where.Is("name", name), ("value", value)) == 0)
            link.InsertInto(Table, [name, value]);
    }

    /// <summary>Returns the stored schema version, 0 for none.</summary>
    public static int RefuseNewer(StoreLink link)
    {
        var version = int.TryParse(Read(link).GetValueOrDefault(VersionKey), out var stored) ? stored : 0;
        return version <= Schema.Version
            ? version
            : throw new StoreOpenException($"存档来自更新版本的游戏（存档版本 {version}，本游戏支持 {Schema.Version}），请先更新游戏。");
    }
}
