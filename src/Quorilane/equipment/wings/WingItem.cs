/*
 * Draws a wing as a clickable tile for both the wing tab and the devouring view. List empties a
 * grid and spawns one tile per wing, and setting Data draws each tile. It returns the tiles so
 * that a caller can select one without a click.
 */
namespace Quorilane;

/// <summary>A wing as a tile of a grid.</summary>
public class WingItem : BaseMono, ILayout
{
    /// <summary>
    /// Drawing happens in the setter, so a later change to the wing shows only after a new
    /// assignment. The null initializer fills the backing field without running the setter, which
    /// would fail on null.
    /// </summary>
    public WingVO Data
    {
        get;
        set
        {
            field = value;
            SetPicture("icon", PictureKeys.Wing(value.name));
            SetText("Name", value.name);
            SetText("Best", WingText.BestStat(value));
            // The worn mark appears when heroid differs from uid, which means that a hero holds
            // the wing.
            Find("frame").SetActive(value.heroid != value.uid);
        }
    } = null!;

    public static Node Layout() => Kit.Tile("",
        Kit.Icon("icon", null, 120),
        Kit.Small("Name").OneLine().TextCentered(),
        Kit.Caption("Best").OneLine().TextCentered(),
        Kit.Outlined("frame", "已穿戴").Skinned(Skins.Plaque).Pad(14, 2).Floating(Align.Start, Align.Start).Shifted(6, 6)).Gap(0).Clickable();

    /// <summary>The strip that <see cref="List"/> fills.</summary>
    public static Node Strip(string name, string whenEmpty = "") => Kit.Section(Kit.CellGrid(name, whenEmpty, 4)).Height(300);

    public static List<WingItem> List(Node grid, List<WingVO> wings, Action<WingItem> select)
    {
        grid.DestroyChildren();
        return wings.ConvertAll(wing =>
        {
            var item = grid.Spawn<WingItem>();
            item.Data = wing;
            // The tile's own choice is registered ahead of the caller's handler.
            item.Node.OnClick(item.Node.Require<Choice>().Choose).OnClick(() => select(item));
            return item;
        });
    }
}
