/*
 * Lays out the shop window: two entry cards above a stack that holds the welcome page and the two
 * tabs, which start hidden. A card and its tab share one name constant, so OpenTab finds both by
 * the same string, and it hides all children of the stack, the welcome page included, before it
 * shows one.
 */
namespace Quorilane;

public partial class SpecialGoodsPanel : ILayout
{
    // The entries are cards, not tabs: a tab would light up before the fee is paid.
    public static Node Layout() => Kit.Window("奇货商店",
        Row("Function", Entry(Purchase, "ui/treasure", "珍宝鉴赏", $"每次开启 {SpecialGoods_Purchase.FeeText} 金币"), Entry(Recycle, "ui/recycle", "装备回收", "换取随机奖励")),
        Stack("Widget",
            Welcome(),
            Parts.Build<SpecialGoods_Purchase>().Named(Purchase).Hidden(),
            Parts.Build<SpecialGoods_Recycle>().Named(Recycle).Hidden()).Grow());

    static Node Entry(string name, string icon, string title, string note) =>
        Kit.Card(name, Kit.Icon("", icon, 96), Column(Kit.Title("", title), Kit.Caption("", note).OneLine()).Gap(0).Grow()).Clickable().Grow();

    static Node Welcome() => Column("Welcome",
        Kit.Diorama("scene/town", Kit.Showcase("", "building/rare", 760).Centered()).Grow(),
        Kit.Help("珍宝鉴赏:花金币看十件装备,再用元宝从中随机买下一件,每批最多三件。"),
        Kit.Help("装备回收:交出用不上的好装备,换取金币、经验、材料、技能书或宝石。"));
}
