namespace Quorilane;

/// <summary>An item on the shop's shelf. Its mask means sold on the purchase tab, and selected on the recycle tab.</summary>
public class SpecialGoodsItem : BaseMono, ILayout
{
    public Bag_Base_VO Data
    {
        get;
        set
        {
            field = value;
            Find<Cell>("Icon").Show(ItemLooks.Icon(value), value.Quality);
            SetText("Name", Theme.Tinted(RichText.Escape(value.Name), Theme.OfQuality(value.Quality)));
            Close();
        }
    } = null!;

    public bool State => Find("Mask").Active;

    public static Node Layout() => Kit.Tile("",
        Stack(Kit.Cell("Icon"), Stack("Mask", Kit.Icon("", "ui/check", 80)).With(new Wash(Theme.Ink.WithAlpha(150)))),
        Kit.Small("Name").OneLine().TextCentered());

    public void Open() => Find("Mask").SetActive(true);

    public void Close() => Find("Mask").SetActive(false);
}
