namespace Quorilane;

/// <summary>Searching and ordering with fixed rules for ties: the earlier element wins.</summary>
public static class ArrayHelper
{
    public static T? Find<T>(IEnumerable<T> items, Func<T, bool> handler) => items.FirstOrDefault(handler);

    public static List<T> FindAll<T>(List<T> items, Func<T, bool> handler) => [.. items.Where(handler)];

    public static T[] FindAll<T>(T[] items, Func<T, bool> handler) => [.. items.Where(handler)];

    public static T? GetMax<T, TKey>(IReadOnlyCollection<T>? items, Func<T, TKey> key) => items is { Count: > 0 } ? items.MaxBy(key) : default;

    public static T? GetMin<T, TKey>(IReadOnlyCollection<T>? items, Func<T, TKey> key) => items is { Count: > 0 } ? items.MinBy(key) : default;

    /// <summary>The element after <paramref name="crt"/>; the first when that is the last or absent.</summary>
    public static T? ObtainT<T>(List<T>? items, T? crt) => items is { Count: > 0 } ? items[(items.IndexOf(crt!) + 1) % items.Count] : default;

    public static TResult[] Select<T, TResult>(T[] items, Func<T, TResult> handler) => [.. items.Select(handler)];

    /// <summary>The same as <see cref="Select"/>: despite its name it keeps the order.</summary>
    public static TResult[] Sort<T, TResult>(T[] items, Func<T, TResult> handler) => Select(items, handler);

    /// <summary>Reorders the array in place, largest key first. Equal keys keep their order.</summary>
    public static T[] OrderDescding<T, TKey>(T[] items, Func<T, TKey> key)
    {
        items.OrderByDescending(key).ToArray().CopyTo(items, 0);
        return items;
    }

    public static string TransIntforString(int[] values, string symbol) => string.Join(symbol, values);
}
