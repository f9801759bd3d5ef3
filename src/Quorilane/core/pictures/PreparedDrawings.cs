namespace Quorilane;

/// <summary>
/// Where the build leaves our drawings, under assets/drawings/: each recorded once for each palette that it is used with, and
/// the table of their viewBox sizes, which is all that layout needs. The drawings' converter compiles this file too.
/// </summary>
internal static class PreparedDrawings
{
    public const string Sizes = "sizes.tsv";

    public static string FileOf(string name, string palette) => palette == "" ? $"{name}.skp" : $"{name}.{palette}.skp";
}
