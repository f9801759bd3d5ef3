namespace Quorilane.Tools;

static class Discovery
{
    /// <summary>One of each class here that implements <typeparamref name="T"/>, in name order.</summary>
    public static IEnumerable<T> All<T>(string? nameContains) => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)) && type.Name.Contains(nameContains ?? "", StringComparison.OrdinalIgnoreCase))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
