using System.Runtime.CompilerServices;

namespace Quorilane.Tests;

static class Repository
{
    /// <summary>A file of the checkout that the tests were built from.</summary>
    public static string PathOf(string file) => Path.Combine(Path.GetDirectoryName(ThisFile())!, "../..", file);

    static string ThisFile([CallerFilePath] string path = "") => path;
}
