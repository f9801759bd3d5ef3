using System.Text.RegularExpressions;

namespace Quorilane.Tools;

/// <summary>
/// A document whose figures a command writes: each part stands between <c>&lt;!-- measured: NAME --&gt;</c> and
/// <c>&lt;!-- end of NAME --&gt;</c>, and the rest is the author's.
/// </summary>
public static partial class MeasuredDocument
{
    /// <summary>The document with each part replaced by the fresh one.</summary>
    public static string Fill(string document, IReadOnlyDictionary<string, string> parts)
    {
        var found = new HashSet<string>(StringComparer.Ordinal);
        var filled = Part().Replace(document, part =>
        {
            var name = part.Groups["name"].Value;
            if (!parts.TryGetValue(name, out var fresh))
                throw new FormatException($"The document has a part \"{name}\" that nothing measures.");
            found.Add(name);
            return $"{part.Groups["open"].Value}\n{fresh.Trim()}\n{part.Groups["close"].Value}";
        });
        if (parts.Keys.FirstOrDefault(name => !found.Contains(name)) is { } missing)
            throw new FormatException($"The document has no part \"{missing}\": it needs <!-- measured: {missing} --> and <!-- end of {missing} -->.");
        return filled;
    }

    /// <summary>For each part that differs, its first line as written and as measured; none when the document holds true.</summary>
    public static List<string> Differences(string document, IReadOnlyDictionary<string, string> parts)
    {
        var written = document.Split('\n');
        var measured = Fill(document, parts).Split('\n');
        var differences = new List<string>();
        for (int w = 0, m = 0; w < written.Length || m < measured.Length; w++, m++)
        {
            var (was, now) = (w < written.Length ? written[w] : "(nothing)", m < measured.Length ? measured[m] : "(nothing)");
            if (was == now)
                continue;
            differences.Add($"line {w + 1} says:\n    {was}\n  a fresh run measures:\n    {now}");
            // One part of another length shifts all that follows it: the first difference is the one to tell.
            if (written.Length != measured.Length)
                break;
        }
        return differences;
    }

    [GeneratedRegex(@"(?<open><!-- measured: (?<name>[a-z]+) -->)\n.*?\n?(?<close><!-- end of \k<name> -->)", RegexOptions.Singleline)]
    private static partial Regex Part();
}
