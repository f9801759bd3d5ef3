using System.Text;

namespace Quorilane;

/// <summary>Writes the catalogue to a store. The store keeps a hash for each table, so only what changed is written.</summary>
public sealed class CatalogueWriter(StoreLink link)
{
    const int RowsPerInsert = 20;

    /// <summary>Replaces the changed tables and adds the missing seeds, all or nothing. Returns the names of what it wrote.</summary>
    public IReadOnlyList<string> Write(IReadOnlyList<CatalogueTable> tables, IReadOnlyList<CatalogueTable> seeds)
    {
        var stored = StoreInfo.Read(link);
        var changes = tables.Select(table => Change(table, "catalogue", Replace)).Concat(seeds.Select(seed => Change(seed, "seed", Sow)))
            .Where(change => stored.GetValueOrDefault(change.Key) != change.Hash).ToList();
        if (changes.Count == 0)
            return [];
        link.Begin();
        foreach (var change in changes)
        {
            StoreSetup.Step("write the catalogue table", change.Table.Table.Name, () => change.Apply(change.Table.Table, change.Table));
            StoreSetup.Step("record the catalogue's hash in", Schema.StoreInfoTable.Name, () => StoreInfo.Write(link, change.Key, change.Hash));
        }
        link.Commit();
        return [.. changes.Select(change => change.Table.Name)];
    }

    static (CatalogueTable Table, string Key, string Hash, Action<DbTable, CatalogueTable> Apply) Change(
        CatalogueTable table, string role, Action<DbTable, CatalogueTable> apply) => (table, $"{role}:{table.Name}", Hash(table), apply);

    void Replace(DbTable definition, CatalogueTable table)
    {
        // The running festival shares a row with the version, but it is the operator's choice.
        var festival = definition == Schema.Versions ? link.ReadFullTable(Schema.Versions).Last?.Int("Activity") : null;
        link.DeleteContents(definition);
        var columns = SqlName.Columns(definition.Columns.Select(column => column.Name));
        foreach (var batch in table.Rows.Select((row, i) => Values(definition, row, id: i + 1)).Chunk(RowsPerInsert))
        {
            var values = new SqlValues();
            var rows = string.Join(", ", batch.Select(row => $"({string.Join(", ", row.Select(values.Text))})"));
            link.Execute($"INSERT INTO {SqlName.Table(definition)} ({columns}) VALUES {rows}", values);
        }
        if (festival != null)
            link.Update(Schema.Versions, Where.Always, ("Activity", festival));
    }

    /// <summary>Players change these rows, so one that exists is never written again.</summary>
    void Sow(DbTable definition, CatalogueTable seed)
    {
        foreach (var (i, row) in seed.Rows.Index())
            link.InsertIfMissing(definition, Values(definition, row, id: i + 1), definition.PrimaryKey);
    }

    static string[] Values(DbTable definition, IReadOnlyDictionary<string, string> row, int id)
    {
        var values = definition.Columns.Select(column => column.Kind == ColumnKind.Auto ? ValueText.Of(id) : column.Default).ToArray();
        foreach (var (column, value) in row)
            values[definition.Ordinal(column)] = value;
        return values;
    }

    static string Hash(CatalogueTable table)
    {
        var text = new StringBuilder();
        foreach (var row in table.Rows)
        {
            foreach (var (column, value) in row)
                text.Append(column).Append('=').Append(value).Append('\t');
            text.Append('\n');
        }
        return TableHash.Hex(Encoding.UTF8.GetBytes(text.ToString()));
    }
}
