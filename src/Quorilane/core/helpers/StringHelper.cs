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

    /// <summary>True when a forbidden word occurs anywhere, even inside another word.</summary>
    public static bool CheckBadWord(string str) => ForbiddenWords.Any(word => str.Contains(word, StringComparison.OrdinalIgnoreCase));
}
