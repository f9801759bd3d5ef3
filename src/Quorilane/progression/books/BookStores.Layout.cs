/*
 * Lays out the bookshop: two service tiles, and a hidden shelf popup that the panel fills with
 * books. The node names are the paths by which the rest of the class binds clicks and sets text,
 * so a rename here must be made there too.
 */
namespace Quorilane;

public partial class BookStores : ILayout
{
    const string StudyHelp = "点击一本书就能学会它的技能，消耗一本。";
    const string ExperienceHelp = "点击会用掉整叠书，品级不限，每次最多升一级。到了等级上限，经验仍会累积，攒满后可去办事大厅突破。";

    public static Node Layout() => Kit.Popup("书店",
        Column("Bg",
            Kit.Diorama("scene/town", Kit.Showcase("", "building/books", 340).Centered()).Height(340),
            Grid("list", 2,
                Service("study", "ui/book", "学习技能", "读一本书，学会新技能"),
                Service("upexp", "ui/exp", "提高经验", "研读整叠书，精进技能"))),
        Kit.Help("精英级和boss技能书来自商城的每日特惠。")).Holding(Shelf());

    static Node Service(string name, string icon, string title, string purpose) =>
        Kit.Tile(name, Kit.Showcase("", icon, 170), Kit.Title("Text", title).TextCentered(), Kit.Caption("", purpose).TextCentered()).Pad(14, 24).Clickable();

    /// <summary>
    /// Show reveals this popup once a service is picked, and Introduce writes its title and help,
    /// so both start empty.
    /// </summary>
    static Node Shelf() => Kit.Popup("",
        Row(Row("info", Kit.Icon("Portrait", null, 96), Kit.Label("Text").OneLine().Grow()).Grow(), Kit.Secondary("determine", "切换角色").Compact()),
        Kit.Section(Kit.CellGrid("container", "没有技能书", 3)).Height(700),
        Kit.Help("")).Named(nameof(Realization)).Hidden();
}
