/*
 * Ties a hall button to the service it opens: Build attaches a HallItem to the tile, and a click
 * passes that item to the OfficeHall above it, which acts on its index.
 */
namespace Quorilane;

/// <summary>
/// OfficeHall looks up a tab by its entry's name, so renaming one of the last four breaks that
/// lookup.
/// </summary>
public enum HallEntry { SignIn = 1, CreateHero, Transfer, PetUpLv, SkillUpLv, SpecialUpLv }

/// <summary>The button of one of the hall's services.</summary>
public sealed class HallItem(HallEntry entry) : BaseMono
{
    public HallEntry index => entry;

    public string Title => Find<Text>("Text").Value;

    public static Node Build(HallEntry entry, string icon, string title, string purpose) => Kit.Tile($"Entry{(int)entry}",
        Kit.Showcase("icon", icon, 190),
        Kit.Title("Text", title).TextCentered(),
        Kit.Caption("", purpose).OneLine().TextCentered()).Gap(2).Pad(14, 18).With(new HallItem(entry));

    protected override void Setup() => Node.OnClick(() => Ancestor<OfficeHall>()!.Select(this));
}
