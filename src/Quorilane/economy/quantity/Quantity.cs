namespace Quorilane;

/// <summary>How many of something the player typed, in every count box.</summary>
public static class Quantity
{
    public const int Most = 9999;

    public const string Missing = "请输入数量", Unreadable = "请输入正确的数量", BelowOne = "请输入正确的数量，至少为1", TooMany = "数量过大";

    /// <summary>What is wrong with a typed count, or null. No stack holds more than an int counts; a count past the box's own limit reads
    /// as that limit, which the price or the bag then judges.</summary>
    public static string? Problem(string text, out int count, int most = Most)
    {
        var typed = TypedNumber.Read(text);
        count = typed is > 0 and <= int.MaxValue ? (int)Math.Min(typed.Value, Math.Max(most, 1)) : 0;
        return text.Trim() == "" ? Missing : typed == null ? Unreadable : typed <= 0 ? BelowOne : typed > int.MaxValue ? TooMany : null;
    }

    /// <summary>Moves the count in a box up or down, never below 1.</summary>
    public static void Step(InputField box, int by) => box.Value = $"{(Problem(box.Value, out var count) == null ? Math.Clamp(count + by, 1, Most) : 1)}";
}
