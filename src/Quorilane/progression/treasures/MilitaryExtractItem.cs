/*
 * Draws one owned treasure as a clickable cell, and fills a container with such cells. A cell is
 * drawn when Data is assigned, so a later change to the treasure shows only after another
 * assignment or a new Fill. What a click does is left to the caller of Fill.
 */
namespace Quorilane;

/// <summary>The cell of an owned treasure, marked when it can rise a level.</summary>
public class MilitaryExtractItem : BaseMono, ILayout
{
    /// <summary>
    /// Public because the free slots beside worn treasures take the same height, which keeps the
    /// grid even.
    /// </summary>
    public const float Height = 112;

    public UserExtractVO Data
    {
        get;
        set
        {
            field = value;
            Find<Cell>("frame").Show(PictureKeys.Item(value.name), Treasures.Quality(value));
            SetText("info", $"{value.name}Lv.{value.lv}");
            SetText("Experience", TreasureText.Experience(value));
            Find("showUpLv").SetActive(Treasures.CanLevel(value));
        }
    } = null!;

    public static Node Layout() => Kit.Card(
        Kit.Cell("frame", 96),
        Column(
            Kit.Small("info").OneLine(),
            Row(Kit.Caption("Experience").OneLine(), Kit.Icon("showUpLv", "ui/up", 30).Set<Image>(mark => mark.Tint = Theme.Green)).Gap(8)).Gap(0).Grow())
        .Gap(8).Pad(8).Height(Height).Clickable();

    /// <summary>Replaces the children of <paramref name="parent"/> by a cell for each treasure.</summary>
    public static void Fill(Node parent, IEnumerable<UserExtractVO> treasures, Action<UserExtractVO> select)
    {
        // The old cells go first, so that repeated calls replace the list and do not lengthen it.
        parent.DestroyChildren();
        foreach (var treasure in treasures)
        {
            var cell = parent.Spawn<MilitaryExtractItem>();
            cell.Data = treasure;
            // The loop variable is new in each round, so every cell hands over its own treasure.
            cell.Node.OnClick(() => select(treasure));
        }
    }
}
