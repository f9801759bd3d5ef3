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

public sealed record DbColumn(string Name, ColumnKind Kind, ColumnIndex Index = ColumnIndex.None)
{
    public string Default => Kind is ColumnKind.Key or ColumnKind.Text or ColumnKind.List ? "" : "0";
}
