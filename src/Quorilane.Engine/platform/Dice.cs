namespace Quorilane.Engine;

/// <summary>The one random source. A draw whose ends are reversed swaps them.</summary>
public static class Dice
{
    public static Random Source { get; set; } = new();

    /// <summary>A whole number with both ends included.</summary>
    public static int Between(int first, int last) => (int)Source.NextInt64(Math.Min(first, last), Math.Max(first, last) + 1L);

    public static float Between(float first, float last) => first + (last - first) * Source.NextSingle();

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1; 0 when there is nothing to choose from.</summary>
    public static int Below(int count) => count <= 0 ? 0 : Source.Next(count);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
