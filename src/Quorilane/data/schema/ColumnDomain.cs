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

    /// <summary>Every name that a player gives, and a hero's name wherever it is stored.</summary>
    public static readonly ColumnDomain HeroName = new() { MaxLength = HeroDraft.NameLength };

    /// <summary>A moment or a day as the store writes them, or empty for none.</summary>
    public static readonly ColumnDomain Time = new() { IsTime = true };

    /// <summary>Levels, grades and places: whole numbers from one end to the other.</summary>
    public static ColumnDomain Within(long min, long max) => new() { Min = min, Max = max };

    /// <summary>A text that names one of these, such as a member of an enum.</summary>
    public static ColumnDomain OneOf(IEnumerable<string> names) => new() { Names = new HashSet<string>(names, StringComparer.Ordinal) };

    public long? Min { get; init; }

    public long? Max { get; init; }

    /// <summary>Where a whole number past what its field can hold is held, rather than refused.</summary>
    public long? HeldAt { get; init; }

    /// <summary>In characters.</summary>
    public int? MaxLength { get; init; }

    public bool IsTime { get; init; }

    public IReadOnlySet<string>? Names { get; init; }
}
