namespace Quorilane;

/// <summary>The cell of a stack of potions, materials or books.</summary>
public class BagConsumableItem : BaseMono, ILayout
{
    public Bag_Consumables_VO? Data
    {
        get;
        set
        {
            field = value;
            if (value == null)
                return;
            var (quality, tint) = ItemLooks.OfGrade(value.AntoUse);
            Node.Require<Cell>().Show(ItemLooks.Icon(value), quality, value.Number.ToString());
            Find<Image>("icon").Tint = tint;

            // All books share one picture.
            SetText("Title", value.StdMode == PendingConsumables.Book ? value.Name : "");
        }
    }

    public static Node Layout() => Kit.Cell("").Holding(Kit.Outlined("Title").TextAligned(Align.Center, Align.Start).Pad(4, 0).Floating()).Clickable();
}
