/*
 * Gives the smiths' screens their common frame: a sign, a picture, a column of service cards and
 * one hidden workbench. Subclasses build it with Shop and Service in their static Layout, then
 * bind each card in Setup to open the workbench with a SmithService.
 */
namespace Quorilane;

/// <summary>A smith's shop: a list of services, each of which opens the workbench.</summary>
public abstract class SmithPanel : BasePanel
{
    /// <summary>
    /// Found by the property's own name, which Shop gives to the node.
    /// </summary>
    protected Workbench Realization => Find<Workbench>(nameof(Realization));

    /// <summary>
    /// The workbench is hidden too, so that it isn't still open when the shop is next shown.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        Realization.Hide();
    }

    protected static Node Shop(string sign, string building, params IEnumerable<Node> services) => Stack(
        Kit.Popup(sign, Column("Bg", [Kit.Diorama("scene/town", Kit.Showcase("", $"building/{building}", 400)).Height(400), .. services])),
        Parts.Build<Workbench>().Named(nameof(Realization)).Hidden());

    /// <summary>
    /// The name is the one that Setup binds the click to.
    /// </summary>
    protected static Node Service(string name, string icon, string title, string note) => Kit.Card(name,
        Kit.Cell("", 104).Set<Cell>(cell => cell.Show(icon)),
        Column(Kit.Strong("Text", title), Kit.Caption("", note).OneLine()).Gap(0).Grow(),
        Kit.Icon("", "ui/right", 36)).Clickable();

    /// <summary>
    /// Material and top level are read from the rules, so the card's note follows any change to
    /// them.
    /// </summary>
    protected static Node Service(string name, string title, string goods, Strengthening rules) =>
        Service(name, PictureKeys.Item(rules.Material), title, $"用{rules.Material}强化{goods},最高+{rules.TopLevel}");

    protected static Node ClothingService(string name) => Service(name, "强化服饰", "衣服、头盔、腰带和鞋子", Strengthening.Clothing);

    protected static Node JewelleryService(string name) => Service(name, "强化首饰", "戒指、项链和手镯", Strengthening.Jewellery);
}
