using System.Text;

namespace Quorilane.PrepareDrawings;

public static class Preparation
{
    /// <summary>Writes the drawings that changed, takes away those that are no longer used, and then the table of sizes. Returns the errors.</summary>
    public static List<string> Run(string assets, string output)
    {
        var palettes = Palette.ReadAll(Path.Combine(assets, "palettes.tsv"));
        var sizes = new StringBuilder("name\twidth\theight\n");
        var written = new HashSet<string>(StringComparer.Ordinal);
        var errors = new List<string>();
        var stamp = Path.Combine(output, PreparedDrawings.Sizes);
        // The table of sizes stays in place until it is replaced whole: another project's build may be copying it now.
        Directory.CreateDirectory(output);

        foreach (var (name, uses) in Tables.DrawingUses(Path.Combine(assets, "pictures")))
        {
            var source = Path.GetFullPath(Path.Combine(assets, "drawings", $"{name}.svg"));
            try
            {
                var svg = File.ReadAllText(source);
                var (width, height) = Drawing.ViewBox(svg) ?? throw new InvalidDataException("it has no viewBox");
                sizes.Append($"{name}\t{width}\t{height}\n");
                foreach (var use in uses)
                {
                    var palette = use == "" ? null : palettes.GetValueOrDefault(use) ?? throw new InvalidDataException($"the palette \"{use}\" is unknown");
                    var file = Path.Combine(output, PreparedDrawings.FileOf(name, use));
                    WriteIfChanged(file, Drawing.Record(svg, palette));
                    written.Add(Path.GetFullPath(file));
                }
            }
            catch (Exception failure)
            {
                errors.Add($"{source}: error DRAWINGS: the drawing cannot be prepared: {failure.Message}");
            }
        }
        if (errors.Count > 0)
            return errors;

        foreach (var stale in Directory.EnumerateFiles(output, "*.skp", SearchOption.AllDirectories).Where(file => !written.Contains(Path.GetFullPath(file))))
            File.Delete(stale);
        WriteWhole(stamp, Encoding.UTF8.GetBytes(sizes.ToString()));
        return errors;
    }

    /// <summary>A file that stays the same keeps its time, so that the builds copy only what changed.</summary>
    public static void WriteIfChanged(string file, byte[] content)
    {
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(content))
            WriteWhole(file, content);
    }

    /// <summary>Another build may be copying the file at this moment.</summary>
    static void WriteWhole(string file, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes($"{file}.tmp", content);
        File.Move($"{file}.tmp", file, overwrite: true);
    }
}
