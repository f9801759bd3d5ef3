using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorilane;

/// <summary>The types that a server's columns are made with, and those that the game can go on using when an operator changed one.</summary>
internal static partial class ServerColumns
{
    /// <summary>The collations that compare texts byte by byte and count trailing blanks: MariaDB's and MySQL's.</summary>
    public static readonly string[] Exact = ["utf8mb4_nopad_bin", "utf8mb4_0900_bin"];

    public static string TypeOf(ColumnKind kind) => kind switch
    {
        ColumnKind.Auto => "INT AUTO_INCREMENT",
        ColumnKind.Int => "INT",
        ColumnKind.Long => "BIGINT",
        ColumnKind.Real => "DOUBLE",
        ColumnKind.Key => "VARCHAR(191)",
        ColumnKind.Text => "TEXT",
        _ => "MEDIUMTEXT",
    };

    /// <summary>
    /// What the game keeps in a column of this kind, when the stored type cannot hold all of it, or null. A wider type will do:
    /// BIGINT for INT, a longer text. A float rounds doubles, an unsigned number refuses what is below 0, and a binary string
    /// is read as bytes rather than text.
    /// </summary>
    public static string? Misfit(ColumnKind kind, string storedType)
    {
        var type = storedType.Trim().ToLowerInvariant();
        var name = type.Split('(', ' ')[0];
        var unsigned = type.Contains(" unsigned", StringComparison.Ordinal);
        var fits = kind switch
        {
            ColumnKind.Auto => name is "int" or "bigint",
            ColumnKind.Int => name is "int" or "bigint" && !unsigned,
            ColumnKind.Long => name is "bigint" && !unsigned,
            ColumnKind.Real => type is "double",
            ColumnKind.Key => name is "text" or "mediumtext" or "longtext" || name is "varchar" or "char" && Length(type) >= 191,
            ColumnKind.Text => name is "text" or "mediumtext" or "longtext",
            _ => name is "mediumtext" or "longtext",
        };
        return fits ? null : kind switch
        {
            ColumnKind.Auto => "an automatic id: INT or BIGINT",
            ColumnKind.Int => "whole numbers, below 0 too: INT or BIGINT",
            ColumnKind.Long => "whole numbers of 64 bits, below 0 too: BIGINT",
            ColumnKind.Real => "numbers that must read back exactly: DOUBLE",
            ColumnKind.Key => "texts of up to 191 characters: VARCHAR(191) or longer, or TEXT",
            ColumnKind.Text => "texts of up to 64 KB: TEXT, MEDIUMTEXT or LONGTEXT",
            _ => "whole lists in one text: MEDIUMTEXT or LONGTEXT",
        };
    }

    static int Length(string type) => LengthOf().Match(type) is { Success: true } found ? int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) : 0;

    [GeneratedRegex(@"\(([0-9]{1,9})\)")]
    private static partial Regex LengthOf();
}
