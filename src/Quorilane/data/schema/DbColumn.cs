namespace Quorilane;

public enum ColumnKind
{
    /// <summary>The automatic id: always a table's first column and its primary key.</summary>
    Auto,
    Int,
    Long,
    Real,

    /// <summary>A text short enough to index.</summary>
    Key,
    Text,

    /// <summary>A whole list of records in one text.</summary>
    List,
}

public enum ColumnIndex
{
    None,
    Lookup,
    Unique,
}

public sealed record DbColumn(string Name, ColumnKind Kind, ColumnIndex Index = ColumnIndex.None, ColumnDomain? Domain = null)
{
    public string Default => Kind is ColumnKind.Key or ColumnKind.Text or ColumnKind.List ? "" : "0";

    public bool IsNumber => Kind is ColumnKind.Auto or ColumnKind.Int or ColumnKind.Long or ColumnKind.Real;

    /// <summary>What the column's values may be beyond its kind; <see cref="ColumnDomain.Any"/> when nothing more is asked.</summary>
    public ColumnDomain Values => Domain ?? ColumnDomain.Any;
}
