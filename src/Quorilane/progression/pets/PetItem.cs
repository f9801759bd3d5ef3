/*
 * Draws a pet as a clickable tile, and fills a strip with one tile for each pet in
 * SumSave.CrtAllPet. Each tile holds the shared pet record, not a copy, and passes itself to the
 * caller's select action when clicked.
 */
namespace Quorilane;

/// <summary>A pet as a tile of a grid.</summary>
public class PetItem : BaseMono, ILayout
{
    public UserPetVO Data
    {
        get;
        set
        {
            // The tile is drawn here alone: a later change to the record shows once Data is set
            // again or the strip is rebuilt.
            field = value;
            SetPicture("icon", PictureKeys.Pet(value.type));
            SetText("info", $"{(PetList)value.type}Lv.{value.Lv}");
            Find("selectedBorder").SetActive(value.IsSelect == 1);
        }
    } = null!;

    public static Node Layout() => Kit.Tile("",
        Kit.Icon("icon", null, 160),
        Kit.Label("info").OneLine().TextCentered(),
        Kit.Outlined("selectedBorder", "出战").Skinned(Skins.Plaque).Pad(14, 2).Floating(Align.Start, Align.Start).Shifted(6, 6)).Gap(2).Clickable();

    /// <summary>The strip that <see cref="ListAll"/> fills.</summary>
    public static Node Strip(string name) => Kit.Section(Kit.CellGrid(name, "还没有宠物。集齐宠物碎片后，去合成处激活。", 4)).Height(280);

    public static List<PetItem> ListAll(Node grid, Action<PetItem> select)
    {
        // Old tiles go first, so a tile kept from an earlier call is no longer in the strip.
        grid.DestroyChildren();
        return SumSave.CrtAllPet.ConvertAll(pet =>
        {
            var item = grid.Spawn<PetItem>();
            item.Data = pet;
            item.Node.OnClick(() => select(item));
            return item;
        });
    }
}
