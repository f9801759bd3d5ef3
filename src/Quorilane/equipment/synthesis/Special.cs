/*
 * Offers one special ring for fragments and gold bars. Show(SpecialList) sets the ring and draws
 * its recipe, picture and effect, so it has to run before the button is used. The button pays
 * through Recipes.TryPay, and only a paid recipe leads to the request for a new ring.
 */
namespace Quorilane;

/// <summary>Activates a special ring from its fragments.</summary>
public class Special : BaseMono, ILayout
{
    const int RingQuality = 7;

    SpecialList type;

    public static Node Layout() => Column(
        Kit.Exhibit("bg", Kit.Showcase("icon", null, 460), Kit.Title("Name"), Kit.Label("Effect")),
        Kit.Section(Row("Realizationcrt")),
        Kit.Help("特戒碎片来自世界boss。激活的特戒放在背包里,可以在大厅升级。"),
        Kit.Primary("exchange", "激活特戒"));

    public void Show(SpecialList value)
    {
        type = value;
        NeedItem.ShowAll(Find("Realizationcrt"), Recipes.Ring(type));
        SetPicture("bg/icon", PictureKeys.Item($"{type}"));
        SetText("bg/Name", type);
        // The effect text comes from a new item with just a name, passed through Machining, so the
        // preview needs no owned ring.
        SetText("bg/Effect", EquipmentText.SpecialEffect(BagProxy.Machining(new Bag_Base_VO { Name = $"{type}" })));
    }

    protected override void Setup() => Bind("exchange", GoldShopNumber);

    void GoldShopNumber()
    {
        if (!Recipes.TryPay(Recipes.Ring(type), "激活特戒失败,材料不足"))
            return;
        SendNotification(NotiList.CrateEquip, CrateStditems.CrateStditem($"{type}", RingQuality, boss: false));
        Recipes.Audit($"激活特戒 {type}");
        AlertDec.Show("激活特戒成功");
        // Draws the recipe again, because the payment has lowered the owned amounts.
        Show(type);
    }
}
