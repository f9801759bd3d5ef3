using System.Data.Common;
using System.Runtime.ExceptionServices;

namespace Quorilane;

/// <summary>What provisioning did, and the columns that it left as an operator made them.</summary>
/// <param name="Made">The tables made.</param>
/// <param name="Added">The columns added to tables that lacked them.</param>
/// <param name="Exact">The columns given the exact collation.</param>
/// <param name="Written">The catalogue tables written: none while an operator's column blocks a table.</param>
public sealed record Provisioned(IReadOnlyList<string> Made, IReadOnlyList<string> Added, IReadOnlyList<StoredColumn> Exact,
    IReadOnlyList<StoredColumn> Unknown, IReadOnlyList<string> Written)
{
    /// <summary>The tables that an operator's columns close to every insert, so that the game refuses the world.</summary>
    public IReadOnlyList<(string Table, IReadOnlyList<string> Columns)> Blocked => StoreShape.Blockers(Unknown);
}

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
        if (StoreShape.Blocking(link is EmbeddedLink ? ProvisionEmbedded(link) : CheckServer(link)) is { } blocking)
            throw new StoreOpenException(blocking);
    }

    // The game tells a failed statement by its cause, as on any other write.
    static IReadOnlyList<StoredColumn> ProvisionEmbedded(StoreLink link)
    {
        try
        {
            return Provision(link).Unknown;
        }
        catch (SetupStepException step)
        {
            ExceptionDispatchInfo.Throw(step.InnerException!);
            throw;
        }
    }

    /// <summary>Returns the server's columns that the game does not know.</summary>
    static IReadOnlyList<StoredColumn> CheckServer(StoreLink link)
    {
        var version = StoreInfo.RefuseNewer(link);
        var shape = StoreShape.Of(link);
        if (shape.LostKey is { } lost)
            throw new StoreOpenException(lost);
        if (shape.MissingTables.Count == Schema.Tables.Count)
            throw new StoreOpenException("服务器的数据库尚未初始化，" + RunProvision);
        // Refused before the game writes a row, as provision refuses them.
        if (shape.Unfit is { } unfit)
            throw new StoreOpenException(unfit);
        if (shape.Lack is { } lack)
            throw new StoreOpenException($"服务器的数据库需要升级：{lack}。" + RunProvision);
        return version < Schema.Version
            ? throw new StoreOpenException($"服务器的数据库需要升级：它是第 {version} 版，本游戏需要第 {Schema.Version} 版。" + RunProvision)
            : shape.OwnColumns;
    }

    /// <summary>
    /// Leaves players' rows, shared state and an operator's own columns alone, so it can be run again. A world that it cannot
    /// make whole is left as it is: a lost key or a column of the wrong type is refused before anything is changed.
    /// </summary>
    public static Provisioned Provision(StoreLink link)
    {
        var version = StoreInfo.RefuseNewer(link);
        var shape = StoreShape.Of(link);
        if (shape.LostKey is { } lost)
            throw new StoreOpenException(lost);
        if (shape.Untransactional.Count > 0)
            throw new UntransactionalTablesException(shape.Untransactional);
        if (shape.Misfits.Count > 0)
            throw new ColumnMisfitException(shape.Misfits);
        if (version < Schema.Version || !shape.IsComplete)
            Complete(link, shape, version);
        foreach (var table in shape.Inexact.GroupBy(column => column.Table, StringComparer.OrdinalIgnoreCase))
            Step("give the exact collation to", table.Key, () => link.MakeExact(table.Key, [.. table.Select(column => column.Name)]));

        Provisioned done = new([.. shape.MissingTables.Select(table => table.Name)], [.. shape.MissingColumns.Select(missing => $"{missing.Table}.{missing.Column.Name}")],
            shape.Inexact, shape.OwnColumns, []);
        // Rewriting a catalogue table inserts its rows, which such a column would refuse.
        if (done.Blocked.Count > 0)
            return done;
        var samples = link is EmbeddedLink ? Catalogue.EmbeddedOnlySeeds : [];
        return done with { Written = new CatalogueWriter(link).Write(Catalogue.Tables, [.. Catalogue.SharedSeeds, .. samples]) };
    }

    /// <summary>Runs one statement of provisioning, so that a refusal names what it was doing and to which table.</summary>
    internal static void Step(string doing, string table, Action statement)
    {
        try
        {
            statement();
        }
        catch (DbException error)
        {
            throw new SetupStepException(doing, table, error);
        }
    }

    static void Complete(StoreLink link, StoreShape shape, int version)
    {
        // A server commits each table and column as it is made. The version is written last, so that a broken run is simply repeated.
        link.Begin();
        foreach (var made in shape.MissingTables)
            Step("create the table", made.Name, () => link.Create(made));
        foreach (var (lacking, column) in shape.MissingColumns)
            Step($"add the column {column.Name} to", lacking.Name, () => link.AddColumn(lacking, column));
        // Rows moved between tables are kept with the version, in a transaction of their own.
        link.Commit();
        link.Begin();
        if (version < OldRarePool.RowsSince)
            Step("move the rare goods into", Schema.RareGoods.Name, () => OldRarePool.Move(link));
        foreach (var count in SharedCount.All)
            Step($"record the count {count} in", Schema.StoreInfoTable.Name, () => SharedCount.Make(link, count));
        if (version < Schema.Version)
            Step("record the schema version in", Schema.StoreInfoTable.Name, () => StoreInfo.Write(link, StoreInfo.VersionKey, Schema.Version));
        link.Commit();
    }
}

/// <summary>A statement of provisioning that the store refused, with what it was doing and to which table.</summary>
public sealed class SetupStepException(string doing, string table, DbException cause)
    : StoreException($"Could not {doing} {table}: {cause.Message}", cause)
{
    /// <summary>Such as "create the table", to be followed by the table's name.</summary>
    public string Doing { get; } = doing;

    public string Table { get; } = table;
}

/// <summary>The game's columns that an operator gave a type that cannot hold what the game keeps there. Nothing was changed.</summary>
public sealed class ColumnMisfitException(IReadOnlyList<ColumnMisfit> misfits) : StoreException(
    "The game cannot use these columns as they are, so nothing was changed:\n" + string.Join("\n", misfits.Select(misfit => $"  {misfit}"))
    + "\nGive them back a type that holds what the game keeps there, then run provision again.")
{
    public IReadOnlyList<ColumnMisfit> Misfits { get; } = misfits;
}

/// <summary>The game's tables whose engine cannot roll back a transaction. Nothing was changed.</summary>
public sealed class UntransactionalTablesException(IReadOnlyList<StoredTable> tables) : StoreException(
    "These tables cannot roll back a transaction, so a failed moment of play would keep half of what it wrote; nothing was changed:\n"
    + string.Join("\n", tables.Select(table => $"  {table.Name} ({table.Engine})"))
    + $"\nConvert them to InnoDB (such as: ALTER TABLE {tables[0].Name} ENGINE = InnoDB), then run provision again.")
{
    public IReadOnlyList<StoredTable> Tables { get; } = tables;
}
