/*
 * Lays out the exchange page that GoldShop fills by path, such as bg/showinfo/From and bg/Held,
 * where rows and sections without a name add no step to the path.
 */
namespace Quorilane;

public partial class GoldShop : ILayout
{
    public static Node Layout() => Column(
        Column("bg",
            Kit.Exhibit("showinfo",
                Row(Kit.Showcase("From", null, 340), Kit.Icon("", "ui/right", 72), Kit.Showcase("To", null, 340)).Justify(Align.Center),
                Kit.Title("dec"), Kit.Label("info")),
            Kit.Section(Kit.Label("Held").OneLine().TextCentered(), Kit.Stepper("InputField"))).Grow(),
        Kit.Help(""),
        Kit.Primary("exchange", "确定"));
}
