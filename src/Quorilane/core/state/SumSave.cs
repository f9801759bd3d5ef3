using System.Collections;
using System.Reflection;

namespace Quorilane;

/// <summary>
/// The state of the running game, by topic in partial files. Proxies fill it and screens read it.
/// A field declared <c>null!</c> is filled at login, or by its feature before that feature reads it.
/// </summary>
public static partial class SumSave
{
    static readonly (FieldInfo Field, object? Value)[] initialValues;

    // Runs after the field initialisers of every partial file, before anything can change them.
    static SumSave()
    {
        initialValues =
        [
            .. typeof(SumSave).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => !field.IsInitOnly && !field.IsLiteral)
                .Select(field => (field, field.GetValue(null))),
        ];
        NotRebuiltByReset = [.. initialValues.Where(it => !IsPlain(it.Value) && !LooksNew(it.Value!)).Select(it => it.Field.Name)];
    }

    /// <summary>
    /// The fields whose first object differs from a new one of its type, such as a list that starts with content:
    /// <see cref="Reset"/> would bring them back empty.
    /// </summary>
    internal static IReadOnlyList<string> NotRebuiltByReset { get; }

    /// <summary>
    /// Brings every field of every partial file back to its initial value. A field that starts as an object gets a new one
    /// from the parameterless constructor, so start lists empty (<see cref="NotRebuiltByReset"/> names any that do not);
    /// only fixed tables may be readonly.
    /// </summary>
    public static void Reset()
    {
        foreach (var (field, value) in initialValues)
            field.SetValue(null, IsPlain(value) ? value : Activator.CreateInstance(value!.GetType()));
    }

    static bool IsPlain(object? value) => value is null or string or ValueType;

    /// <summary>Whether the object holds what a new one of its type holds: its plain members alike, its collections as long.</summary>
    static bool LooksNew(object value)
    {
        if (value is ICollection collection)
            return collection.Count == 0 && value.GetType().GetConstructor(Type.EmptyTypes) != null;
        if (value.GetType().GetConstructor(Type.EmptyTypes) == null)
            return false;
        var fresh = Activator.CreateInstance(value.GetType())!;
        return value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(member =>
            (member.GetValue(value), member.GetValue(fresh)) switch
            {
                (var held, var made) when IsPlain(held) => Equals(held, made),
                (ICollection held, ICollection made) => held.Count == made.Count,
                (_, var made) => made != null,
            });
    }
}
