/*
 * Checks the document whose marked parts hold measured figures between text written by hand.
 * Differences compares those parts with fresh ones and Fill replaces them; both take the fresh
 * text from a dictionary keyed by the name in the marks.
 */
namespace Quorilane.Tests;

public class MeasuredDocumentTests
{
    const string Document = "# Balance\n\nBy hand.\n\n<!-- measured: targets -->\n| Days | 16.0 |\n<!-- end of targets -->\n\nBy hand again.\n";

    [Fact]
    public void A_figure_that_a_fresh_run_disagrees_with_is_named_and_the_true_one_passes()
    {
        Assert.Empty(MeasuredDocument.Differences(Document, Parts("| Days | 16.0 |")));

        // The line number counts from the top of the whole document, not from the mark.
        var difference = Assert.Single(MeasuredDocument.Differences(Document, Parts("| Days | 16.6 |")));
        Assert.Equal("line 6 says:\n    | Days | 16.0 |\n  a fresh run measures:\n    | Days | 16.6 |", difference);
        // Writing replaces the measured part alone.
        Assert.Equal(Document.Replace("16.0", "16.6", StringComparison.Ordinal), MeasuredDocument.Fill(Document, Parts("| Days | 16.6 |")));
    }

    [Fact]
    public void A_part_without_its_marks_or_without_a_measure_is_refused_by_name()
    {
        Assert.Contains("no part \"targets\"", Assert.Throws<FormatException>(() => MeasuredDocument.Fill("# Balance\n", Parts("x"))).Message);
        // Renames the opening and the closing mark together, so the part is well formed but has no
        // entry in the dictionary.
        var unknown = Document.Replace("targets", "timeline", StringComparison.Ordinal);
        Assert.Contains("\"timeline\" that nothing measures", Assert.Throws<FormatException>(() => MeasuredDocument.Fill(unknown, Parts("x"))).Message);
    }

    static Dictionary<string, string> Parts(string targets) => new() { ["targets"] = targets };
}
