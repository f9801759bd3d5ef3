using Quorilane.PrepareDrawings;

// Run by Assets.targets: records each drawing that the picture tables name, once for each palette that it is used with,
// so that the game reads finished pictures and carries no SVG parser.
if (args is not [var assets, var output])
{
    Console.Error.WriteLine("usage: Quorilane.PrepareDrawings <assets folder> <output folder>");
    return 2;
}

using (BuildLock.Take(Path.Combine(assets, "obj", "prepare-drawings.lock")))
{
    var errors = Preparation.Run(assets, output);
    if (errors.Count == 0)
    {
        // The icon follows the town's map button: its glyph, in its palette.
        var button = Tables.Rows(Path.Combine(assets, "pictures", "ui.tsv")).Single(row => row[0] == GameIcon.Button);
        var glyph = Tables.Rows(Path.Combine(assets, "obj", "glyphs.tsv")).Single(row => row[0] == button[1])[1];
        GameIcon.Write(glyph, Palette.ReadAll(Path.Combine(assets, "palettes.tsv"))[button[2]], Path.Combine(assets, "obj", "icon"));
    }
    errors.ForEach(Console.Error.WriteLine);
    return errors.Count == 0 ? 0 : 1;
}
