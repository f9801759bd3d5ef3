/*
 * Builds the draw page with its prize pool, a tile for each currency, and the result popup, which
 * starts hidden. The buttons come from DrawOffer.All, and Setup binds the same names, so the two
 * stay in step.
 */
namespace Quorilane;

public abstract partial class TreasureDrawPage
{
    /// <summary>
    /// An upper limit too: ShowResult narrows the grid to the number of picks, so a single prize
    /// gets one column and ten prizes fill rows of 4, 4 and 2.
    /// </summary>
    const int ResultColumns = 4;

    protected static Node Page(string beginnerRule) => Stack(
        Kit.Window("秘宝抽取",
            Row(Kit.Showcase("Chest", "ui/chest", 200),
                Column(Kit.Title("", "十连必得秘宝"), Kit.Caption("", "重复的秘宝化为它的升级经验。" + beginnerRule)).Gap(4).Grow()),
            Kit.Section(Kit.Heading("奖池"), Kit.CellGrid("Pool", "奖池暂时是空的", columns: 4)).Gap(8).Grow(),
            Row("Function",
                Counter(DrawCurrency.Exploits, "Exploits", PictureKeys.Exploits),
                Counter(DrawCurrency.Ingots, "Ingots", PictureKeys.Ingots),
                Counter(DrawCurrency.Vouchers, "needinfo", PictureKeys.Item(Voucher))).Gap(12),
            Kit.Help("", "PayBack")),
        Kit.Popup("抽取结果", Kit.Section(Grid("Prizes", ResultColumns).Gap(12)), Kit.Primary("Done", "收下"))
            .Named("ExtractOffect").With<ClosePanel>().Hidden());

    /// <summary>
    /// The balance is the name of the text node that ShowBalances fills. The tile itself has no
    /// name, and the page's paths pass over it, as in Function/TenExtract.
    /// </summary>
    static Node Counter(DrawCurrency currency, string balance, string icon) => Kit.Tile("",
        [
            Kit.Icon("", icon, 84).Centered(),
            Kit.Small(balance).OneLine().TextCentered(),
            .. DrawOffer.All.Where(offer => offer.Currency == currency).Select(offer =>
                (offer.IsTenDraw ? Kit.Primary(offer.Button, $"十连 {offer.Price}") : Kit.Secondary(offer.Button, $"单抽 {offer.Price}")).Pad(16, 0)),
        ]).Gap(12).Grow();
}
