/*
 * Builds the gem workshop: three craft buttons above a stack of pages, of which GemShop.TurnTo
 * shows one at a time. Prices, chances and the top level in the texts are taken from GemCrafts, so
 * they follow the rules when those change.
 */
namespace Quorilane;

public partial class GemShop : ILayout
{
    /// <summary>
    /// TurnTo compares these page names with the one it is given, and the bindings use them as
    /// paths. The gold price is written in units of 10,000: 500,000 / 10,000 gives 50w.
    /// </summary>
    public static Node Layout() => Column(
        Row(Craft("refine", "提炼", PictureKeys.Item(GemCrafts.Ore)), Craft("extraction", "萃取", PictureKeys.Gem(1)), Craft("uplv", "升级", PictureKeys.Gem(6))).Gap(10).Named("Crafts"),
        Stack("Pages",
            Column("Overview", Stage(PictureKeys.Gem(5), "宝石工坊", "提炼初矿得到原石\n萃取原石得到宝石\n镶嵌以后,用同名原石升级")),
            Column("Console",
                Stage(PictureKeys.Item(GemCrafts.Ore), "提炼原石", $"每次消耗1个初矿和{GemCrafts.GoldPerOre / 10_000}w金币\n有{GemCrafts.StoneChance}%的概率得到一颗原石"),
                Kit.Section(Kit.Label("Held").OneLine().TextCentered(), Kit.Stepper("InputField")),
                Kit.Primary("determine", "确定")),
            Column("extractionList",
                Kit.Section(Kit.CellGrid("crt_gem", "还没有原石。先提炼初矿。")).Grow(),
                Kit.Help($"点击原石萃取,每次消耗{GemCrafts.ExtractionCost}点战功。宝石的部位和孔位随机,在背包里镶嵌。")),
            Column("uplvlist",
                Kit.Section(Kit.List("crt_gem_up", "还没有镶嵌宝石。在背包的宝石页镶嵌。")).Grow(),
                Kit.Help($"升级消耗同名原石,最高{GemCrafts.TopLevel}级。"))).Grow());

    /// <summary>
    /// The name serves twice: as the path that Setup binds and as the craft that TurnTo marks as
    /// chosen.
    /// </summary>
    static Node Craft(string name, string label, string icon) =>
        Kit.Card(name, Kit.Icon("", icon, 64), Kit.Strong("Text", label)).Justify(Align.Center).Grow().Clickable();

    static Node Stage(string picture, string title, string rule) => Kit.Exhibit("", Kit.Showcase("", picture, 380), Kit.Title("", title), Kit.Label("", rule));
}
