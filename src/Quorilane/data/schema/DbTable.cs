namespace Quorilane;

/// <summary>
/// A table's definition. A row's values follow the order in which its columns are added, and inserts name those columns, so that
/// a stored table may hold more. The game's tables are the members of <see cref="Schema"/>; a table made here without columns
/// is one of a local file's own.
/// </summary>
public sealed class DbTable
{
    readonly List<DbColumn> columns = [];
    string[]? columnNames;

    internal DbTable(string name) => Name = name.ToLowerInvariant();

    public string Name { get; }

    public IReadOnlyList<DbColumn> Columns => columns;

    public IReadOnlyList<string> PrimaryKey { get; private set; } = [];

    public string? AutomaticId => columns is [{ Kind: ColumnKind.Auto } first, ..] ? first.Name : null;

    /// <summary>What the table's rows are usually found by: its first indexed column, or else its primary key.</summary>
    public IReadOnlyList<string> LookupKey => columns.Find(column => column.Index != ColumnIndex.None) is { } first ? [first.Name] : PrimaryKey;

    /// <summary>The stored name, so that an operator's own statement can name the table: <c>$"SELECT HP FROM {Schema.BossCopy1}"</c>.</summary>
    public override string ToString() => Name;

    /// <summary>The columns that a row of so many values fills; null for a local file's own table, whose rows take the file's order.</summary>
    internal IReadOnlyList<string>? ColumnNames(int values) => columns.Count == 0 ? null
        : values == columns.Count ? columnNames ??= [.. columns.Select(column => column.Name)]
        : throw new ArgumentException($"The table {Name} has {columns.Count} columns, and {values} values were given.");

    /// <summary>The column of that name, without regard to case; null for one that the game does not know.</summary>
    public DbColumn? Column(string name) => columns.Find(it => it.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public int Ordinal(string column) => columns.FindIndex(it => it.Name.Equals(column, StringComparison.OrdinalIgnoreCase)) is >= 0 and var ordinal
        ? ordinal
        : throw new ArgumentException($"The table {Name} has no column {column}.");

    // Each of these adds the columns named, which are separated by blanks.
    internal DbTable Auto(string id = "id") => Add(id, ColumnKind.Auto).KeyedBy(id);

    internal DbTable Int(string names, ColumnDomain? domain = null) => Add(names, ColumnKind.Int, domain: domain);

    internal DbTable IndexedInt(string names) => Add(names, ColumnKind.Int, ColumnIndex.Lookup);

    internal DbTable Long(string names, ColumnDomain? domain = null) => Add(names, ColumnKind.Long, domain: domain);

    internal DbTable Real(string names, ColumnDomain? domain = null) => Add(names, ColumnKind.Real, domain: domain);

    internal DbTable Text(string names, ColumnDomain? domain = null) => Add(names, ColumnKind.Text, domain: domain);

    /// <summary>Texts that hold a moment or a day, or nothing.</summary>
    internal DbTable Time(string names) => Add(names, ColumnKind.Text, domain: ColumnDomain.Time);

    internal DbTable List(string names) => Add(names, ColumnKind.List);

    internal DbTable Key(string names) => Add(names, ColumnKind.Key);

    internal DbTable Indexed(string names) => Add(names, ColumnKind.Key, ColumnIndex.Lookup);

    internal DbTable Unique(string names) => Add(names, ColumnKind.Key, ColumnIndex.Unique);

    internal DbTable KeyedBy(string names)
    {
        PrimaryKey = names.Split(' ');
        return this;
    }

    DbTable Add(string names, ColumnKind kind, ColumnIndex index = ColumnIndex.None, ColumnDomain? domain = null)
    {
        columns.AddRange(names.Split(' ').Select(column => new DbColumn(column, kind, index, domain)));
        columnNames = null;
        return this;
    }
}
