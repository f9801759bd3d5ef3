namespace Quorilane;

/// <summary>How many of something the player typed, in every count box.</summary>
public static class Quantity
{
    public const int Most = 9999;

    public const string Missing = "请输入数量", Unreadable = "请输入正确的数量", BelowOne = "请输入正确的数量，至少为1";

    /// <param name="most">What the box takes at once: its own limit, or what a stack can count.</param>
    public static string TooMany(int most) => $"数量过大，一次最多{most}个";

    /// <summary>What is wrong with a typed count, or null. A count past the box's limit is refused like any other wrong one, never cut
    /// to the limit: the player would get less than they asked for, and pay for it.</summary>
    /// <param name="count">From 1 to <paramref name="most"/>, or 0 when something is wrong.</param>
    public static string? Problem(string text, out int count, int most = Most)
    {
        var typed = TypedNumber.Read(text);
        most = Math.Max(most, 1);
        count = typed is > 0 && typed <= most ? (int)typed.Value : 0;
        return text.Trim() == "" ? Missing : typed == null ? Unreadable : typed <= 0 ? BelowOne : typed > most ? TooMany(most) : null;
    }

    /// <summary>Moves the count in a box up or down, from 1 to <see cref="Most"/>: a count past it steps back within.</summary>
    public static void Step(InputField box, int by) => box.Value = $"{(TypedNumber.Read(box.Value) is > 0 and var typed ? Math.Clamp(Math.Min(typed, Most) + by, 1, Most) : 1)}";
}
