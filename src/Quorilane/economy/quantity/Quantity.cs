namespace Quorilane;

/// <summary>How many of something the player typed, in every count box.</summary>
public static class Quantity
{
    public const int Most = 9999;

    /// <summary>What is wrong with a typed count under a box's rule, or null.</summary>
    /// <param name="count">From 1 to the rule's most, or 0 when something is wrong. A box that cuts takes at most its most of a larger count.</param>
    public static string? Problem(string text, out int count, CountRule rule)
    {
        var typed = TypedNumber.Read(text);
        var most = Math.Max(rule.Most, 1);
        var problem = text.Trim() == "" ? rule.Missing
            : typed == null ? rule.Unreadable
            : typed <= 0 ? rule.BelowOne
            : typed > int.MaxValue ? rule.PastAnInt
            : typed > most && !rule.Cuts ? CountRule.TooMany(most)
            : null;
        count = problem == null ? (int)Math.Min(typed!.Value, most) : 0;
        return problem;
    }

    /// <summary>Under the plain rule of a box that refuses a count past <paramref name="most"/>.</summary>
    public static string? Problem(string text, out int count, int most = Most) => Problem(text, out count, new CountRule { Most = most });

    /// <summary>Moves the count in a box up or down, from 1 to <see cref="Most"/>: a count past it steps back within.</summary>
    public static void Step(InputField box, int by) => box.Value = $"{(TypedNumber.Read(box.Value) is > 0 and var typed ? Math.Clamp(Math.Min(typed, Most) + by, 1, Most) : 1)}";
}
