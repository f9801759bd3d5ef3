namespace Quorilane;

/// <summary>The rows that a write matched, and the automatic id that an insert was given.</summary>
public readonly record struct SqlWrite(int Rows, long Id);
