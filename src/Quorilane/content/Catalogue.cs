namespace Quorilane;

/// <summary>
/// The world's content, as the rows that a store is provisioned with. A file in catalogue/ or seeds/ is a table as it stands;
/// items, skills, monsters and the guide are expanded from the files in ladders/.
/// </summary>
public static class Catalogue
{
    /// <summary>The tables that the game only reads.</summary>
    public static IReadOnlyList<CatalogueTable> Tables { get; } =
        [ItemLadder.Table(), SkillLadder.Table(), MonsterLadder.Table(), GuideChain.Table(), .. ContentFiles.Tables("catalogue")];

    /// <summary>The first state of the rows that players share and change: written once, never overwritten.</summary>
    public static IReadOnlyList<CatalogueTable> SharedSeeds { get; } = [.. ContentFiles.Tables("seeds/shared")];

    /// <summary>The sample gift codes. They are public, so a server never gets them.</summary>
    public static IReadOnlyList<CatalogueTable> EmbeddedOnlySeeds { get; } = [.. ContentFiles.Tables("seeds/embedded")];
}
