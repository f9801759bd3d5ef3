namespace Quorilane;

/// <summary>
/// What a column's values may be beyond what its kind holds. The row reader refuses a value outside it by name, unless the
/// domain holds it to a rule (<see cref="HeldAt"/>).
/// </summary>
public sealed record ColumnDomain
{
    public static readonly ColumnDomain Any = new();

    /// <summary>Balances and counts: never below zero.</summary>
    public static readonly ColumnDomain Count = new() { Min = 0 };

    /// <summary>Gold that the game's gold cannot hold is held at the cap; gold that it can hold is the gold rules' own.</summary>
    public static readonly ColumnDomain Gold = new() { Min = 0, HeldAt = HeroProxy.GoldCap };

    public static readonly ColumnDomain HeroLevel = new() { Min = 0, Max = AddLv.TopLevel };

    public static readonly ColumnDomain HeroName = new() { MaxLength = HeroDraft.NameLength };

    /// <summary>A moment or a day as the store writes them, or empty for none.</summary>
    public static readonly ColumnDomain Time = new() { IsTime = true };

    public long? Min { get; init; }

    public long? Max { get; init; }

    /// <summary>Where a whole number past what its field can hold is held, rather than refused.</summary>
    public long? HeldAt { get; init; }

    /// <summary>In characters.</summary>
    public int? MaxLength { get; init; }

    public bool IsTime { get; init; }
}
