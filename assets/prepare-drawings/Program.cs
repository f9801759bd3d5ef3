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
        GameIcon.Write(Tables.Rows(Path.Combine(assets, "obj", "glyphs.tsv")).Single(row => row[0] == "crossed-swords")[1],
            Palette.ReadAll(Path.Combine(assets, "palettes.tsv"))["gold"], Path.Combine(assets, "obj", "icon"));
    errors.ForEach(Console.Error.WriteLine);
    return errors.Count == 0 ? 0 : 1;
}
