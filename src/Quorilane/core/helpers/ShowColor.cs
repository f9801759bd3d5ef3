/*
 * Puts a value's text between an opening tag that names the colour and a closing one, through one
 * shared method.
 */
namespace Quorilane;

/// <summary>Wraps a value in a colour tag.</summary>
public static class ShowColor
{
    public static string Red(object? value) => Tag("red", value);

    public static string White(object? value) => Tag("white", value);

    public static string Green(object? value) => Tag("green", value);

    public static string Blue(object? value) => Tag("blue", value);

    public static string Purple(object? value) => Tag("purple", value);

    public static string Yellow(object? value) => Tag("yellow", value);

    public static string Orange(object? value) => Tag("orange", value);

    public static string Pink(object? value) => Tag("pink", value);

    public static string Grey(object? value) => Tag("grey", value);

    /// <summary>
    /// The value goes in as it is, so tags already inside it are kept, and null leaves nothing
    /// between the two tags.
    /// </summary>
    static string Tag(string colour, object? value) => $"<color={colour}>{value}</color>";
}
