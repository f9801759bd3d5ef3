namespace Quorilane;

public static class Quantity
{
    public const int Most = 9999;

    /// <summary>Reads a typed count and caps it. False for anything that is not a 32-bit number of 1 or more.</summary>
    public static bool TryRead(string text, out int count, int most = Most)
    {
        count = Addition.IsInt(text) && int.TryParse(text, out var typed) ? Math.Clamp(typed, 0, most) : 0;
        return count > 0;
    }

    /// <summary>Moves the count in a box up or down, never below 1.</summary>
    public static void Step(InputField box, int by) => box.Value = $"{(TryRead(box.Value, out var count) ? Math.Clamp(count + by, 1, Most) : 1)}";
}
