using System.Globalization;
using System.Text;

namespace Quorilane;

/// <summary>Checks of names that the player types.</summary>
public static class StringHelper
{
    const string ForbiddenCharacters = "-|;,/ \r\n}{%@*!'";

    static readonly string[] ForbiddenWords =
    [
        "select", "insert", "delete", "from", "count(", "drop table", "update", "truncate", "asc(", "mid(", "char(",
        "xp_cmdshell", "exec master", "netlocalgroup administrators", "net user", "or", "and",
    ];

    public static bool IsSafeSqlString(string str) => !str.AsSpan().ContainsAny(ForbiddenCharacters);

    /// <summary>Blanks of every width, control characters and the invisible marks of direction and width (U+200B to U+200F,
    /// U+202A to U+202E, U+2060 to U+2069, U+FEFF): a name that holds them looks like another, or turns the text around it.</summary>
    public static bool HasUnseen(string str) => str.EnumerateRunes().Any(letter =>
        Rune.IsWhiteSpace(letter) || Rune.IsControl(letter) || Rune.GetUnicodeCategory(letter) == UnicodeCategory.Format
        || letter.Value is >= 0x200B and <= 0x200F or >= 0x202A and <= 0x202E or >= 0x2060 and <= 0x2069 or 0xFEFF);

    /// <summary>What is wrong with a name that the player typed, beginning with what it names, or null: every name that the game keeps
    /// refuses blanks and unseen marks, and counts its length in characters.</summary>
    public static string? NameProblem(string what, string name, int most) =>
        HasUnseen(name) ? $"{what}不能有空格或看不见的字符" : InputField.Characters(name) > most ? $"{what}最多{most}个字" : null;

    /// <summary>True when a forbidden word occurs anywhere, even inside another word.</summary>
    public static bool CheckBadWord(string str) => ForbiddenWords.Any(word => str.Contains(word, StringComparison.OrdinalIgnoreCase));
}
