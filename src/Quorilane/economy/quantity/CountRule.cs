namespace Quorilane;

/// <summary>How one count box takes a typed count: the most it takes at once, whether a larger count is cut to that or refused, and
/// the box's own words for each way a count can be wrong. Every box reads with <see cref="Quantity.Problem(string, out int, CountRule)"/>;
/// only these differ.</summary>
public sealed record CountRule
{
    public int Most { get; init; } = Quantity.Most;

    /// <summary>A count past the most buys the most, and the box's receipt says how many; otherwise it is refused, naming the most.</summary>
    public bool Cuts { get; init; }

    public string Missing { get; init; } = "请输入数量";
    public string Unreadable { get; init; } = "请输入正确的数量";
    public string BelowOne { get; init; } = "请输入正确的数量，至少为1";

    /// <summary>No stack, purse or price counts past 32 bits, whether or not the box cuts.</summary>
    public string PastAnInt { get; init; } = "数量过大";

    public static string TooMany(int most) => $"数量过大，一次最多{most}个";

    /// <summary>The same words for every count that is not a whole number from 1 up.</summary>
    public CountRule Saying(string word) => this with { Missing = word, Unreadable = word, BelowOne = word, PastAnInt = word };
}
