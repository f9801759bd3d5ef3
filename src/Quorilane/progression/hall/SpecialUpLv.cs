/*
 * Upgrades a special ring from the bag for fragments of its own kind. Show resets the choice and
 * lists the rings, Select displays one with the price from SpecialRingCosts, and SelectEquip pays
 * and raises the level. After an upgrade it calls Select again, so the ring stays chosen and the
 * next price appears.
 */
namespace Quorilane;

/// <summary>The office hall's upgrade of the special rings that lie in the bag.</summary>
public partial class SpecialUpLv : BasePanel
{
    const string ChooseRing = "请选择升级特戒", TopLevel = "已满级";

    BagItem? crtItem;

    public override void Show()
    {
        base.Show();
        crtItem = null;
        // Fills the exhibit with a general picture and hint, so that no ring from an earlier visit
        // remains.
        ShowRing("ui/finger-ring", ChooseRing, "麻痹戒指、护身戒指和传送戒指都可以升到9级");
        ShowCost("", null);
        GetList();
    }

    protected override void Setup() => Bind("Function/Button", SelectEquip);

    void GetList()
    {
        var crt = Find("crt");
        crt.DestroyChildren();
        // The filter goes by StdMode and not by name, so an item listed here need not be one of
        // the three rings that have a price.
        foreach (var ring in SumSave.CrtAllBag.Where(item => item.StdMode == "Special"))
            crt.AddCell(ring, Select);
    }

    void Select(BagItem item)
    {
        crtItem = item;
        item.Node.Require<Choice>().Choose();
        var ring = item.Data!;
        var cost = SpecialRingCosts.NextLevel(ring);
        ShowRing(PictureKeys.Item(ring.Name), $"{ring.Name} +{ring.strengthenLv}", EquipmentText.SpecialEffect(ring));
        // A ring at +0 needs 10 fragments and one at +8 needs 5130; at +9 the text says it is
        // full. An item that has no price and is not at the top gets an empty text.
        ShowCost(cost is { } price ? $"升级需要{price.Number} {price.Name}" : SpecialRingCosts.IsTop(ring) ? TopLevel : "", cost);
    }

    void ShowRing(string picture, string name, string effect)
    {
        SetPicture("Function/icon", picture);
        SetText("Function/Name", name);
        SetText("Function/Effect", effect);
    }

    void ShowCost(string text, MaterialCost? cost)
    {
        SetText("Function/needinfo", text);
        SetText("Function/Owned", cost?.OwnedText);
        // Without a cost the fragment icon is hidden, since it would have no material to picture.
        Find("Function/Fragment").SetActive(cost != null);
        if (cost is { } price)
            SetPicture("Function/Fragment", PictureKeys.Item(price.Name));
    }

    void SelectEquip()
    {
        if (crtItem?.Data is not { } ring)
        {
            AlertDec.Show(ChooseRing);
        }
        else if (SpecialRingCosts.IsTop(ring))
        {
            // NextLevel gives null at the top as well, so this case comes first to tell the player
            // why.
            AlertDec.Show(TopLevel);
        }
        else if (SpecialRingCosts.NextLevel(ring) is { } cost && Materials.TrySpend(cost))
        {
            // The fragments are already spent here, and the log entry below records the new level.
            ring.strengthenLv++;
            Recipes.Audit($"升级 {ring.strengthenLv} {ring.Name} {cost.Owned}");
            SendNotification(NotiList.RefreshEquip, ring);
            crtItem.Data = ring;
            // Redraws the name, effect and price for the new level.
            Select(crtItem);
        }
    }
}
