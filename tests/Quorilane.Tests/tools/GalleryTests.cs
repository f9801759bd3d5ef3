using Quorilane.Tools;

namespace Quorilane.Tests;

public class GalleryTests
{
    /// <summary>The screens that show a data folder and an account's id, where a run's scratch names would leak in.</summary>
    [Fact]
    public void TwoRunsDrawTheSamePicturesAndTheComparisonSeesAChange()
    {
        var (first, second) = (Directory.CreateTempSubdirectory("quorilane-pictures-"), Directory.CreateTempSubdirectory("quorilane-pictures-"));
        try
        {
            Assert.Equal(0, new Gallery(first.FullName, 270).Write("MissingSave"));
            Assert.Equal(0, new Gallery(second.FullName, 270).Write("MissingSave"));
            var pictures = first.GetFiles("*.png").OrderBy(picture => picture.Name, StringComparer.Ordinal).ToArray();
            Assert.NotEmpty(pictures);

            Assert.Empty(GalleryComparison.Differences(first.FullName, second.FullName));

            // With pages before it that make worlds and draw ids (the login's, the crafting's), the page draws what it drew alone.
            var more = Directory.CreateTempSubdirectory("quorilane-pictures-");
            try
            {
                Assert.Equal(0, new Gallery(more.FullName, 270).Write("in"));
                Assert.Contains(more.GetFiles("*.png"), picture => picture.Name.StartsWith("Login", StringComparison.Ordinal));
                Assert.DoesNotContain(GalleryComparison.Differences(first.FullName, more.FullName),
                    line => !line.EndsWith("only in the other gallery", StringComparison.Ordinal));
            }
            finally
            {
                more.Delete(recursive: true);
            }

            // One picture drawn over by another, and one gone.
            File.Copy(pictures[1].FullName, Path.Combine(second.FullName, pictures[0].Name), overwrite: true);
            File.Delete(Path.Combine(second.FullName, pictures[1].Name));
            var differences = GalleryComparison.Differences(first.FullName, second.FullName);
            Assert.Equal(2, differences.Count);
            Assert.Matches($@"^{pictures[0].Name}: [1-9]\d* of \d+ pixels differ$", differences[0]);
            Assert.Equal($"{pictures[1].Name}: only in this gallery", differences[1]);
        }
        finally
        {
            first.Delete(recursive: true);
            second.Delete(recursive: true);
        }
    }
}
