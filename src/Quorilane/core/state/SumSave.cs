using System.Reflection;

namespace Quorilane;

/// <summary>
/// The state of the running game, by topic in partial files. Proxies fill it and screens read it.
/// A field declared <c>null!</c> is filled at login, or by its feature before that feature reads it.
/// </summary>
public static partial class SumSave
{
    static readonly (FieldInfo Field, object? Value)[] initialValues;

    // Runs after the field initialisers of every partial file.
    static SumSave() => initialValues =
    [
        .. typeof(SumSave).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    /// <summary>
    /// Brings every field of every partial file back to its initial value. A field that starts as an object gets a new one
    /// from the parameterless constructor, so start lists empty; only fixed tables may be readonly.
    /// </summary>
    public static void Reset()
    {
        foreach (var (field, value) in initialValues)
            field.SetValue(null, value is null or string or ValueType ? value : Activator.CreateInstance(value.GetType()));
        nowTime = Clock.Now;
    }
}
