/*
 * Shows a gem in a cell: the picture follows its level, the tint its type, and the name stands at
 * the bottom. Setting Data to null changes nothing on screen, so the previous gem stays drawn.
 */
namespace Quorilane;

/// <summary>The cell of a gem or of a stack of raw stones.</summary>
public class BagGemItem : BaseMono, ILayout
{
    public Gem_VO? Data
    {
        get;
        set
        {
            field = value;
            if (value == null)
                return;
            Node.Require<Cell>().Show(PictureKeys.Gem(value.lv), number: value.name);
            Find<Image>("icon").Tint = ItemLooks.GemTint(value.type);
            // An index of 0 marks a raw stack, whose exp is its number of stones: exp 12 reads
            // x12, while a cut gem of level 3 reads Lv.3.
            SetText("Level", value.index > 0 ? $"Lv.{value.lv}" : $"x{value.exp}");
        }
    }

    public static Node Layout() => Kit.Cell("").Also(cell => cell.Find("number")!.TextAligned(Align.Center, Align.End))
        .Holding(Kit.Outlined("Level").Colored(Theme.Gold).TextAligned(Align.Start, Align.Start).Pad(8, 0).Floating()).Clickable();
}
