/*
 * Lets the player pay for new affixes on a worn ring and decide whether to keep them. Selecting a
 * ring creates its price, which both the cost display and SelectAttribute use. A roll is paid
 * first, then held in replaceValue and shown beside the present affixes; the ring itself changes
 * only in Replace. Show, a change of hero and each selection pass through PlayerSelect, which
 * closes an open result so that it cannot be applied to another ring.
 */
namespace Quorilane;

/// <summary>The tower's refinery: rolls new affixes for a worn god ring, which the player may take or leave.</summary>
public partial class AttributeOffect : BasePanel
{
    string heroId = "";
    /// <summary>
    /// The last roll, not yet on the ring. The next roll overwrites it.
    /// </summary>
    string replaceValue = "";
    /// <summary>
    /// The price of the selected ring, and through its Ring also the selection itself; null when
    /// none is selected.
    /// </summary>
    RefiningPrice? price;

    HeroVO hero => HeroRoster.ById(heroId);

    public override void Show()
    {
        base.Show();
        SetText("nameInfo/Text", RichText.Escape(hero.Name));
        var cells = Find<RingWheel>("crt").Show(hero, RingSlots.Worn(hero), cell => PlayerSelect(cell.Data));
        // Selects the same ring again by uid when the window is reopened. After a change of hero
        // the uid is not among the worn rings, so the result is null and the prompt appears.
        PlayerSelect(cells.Select(cell => cell.Data).FirstOrDefault(ring => ring != null && ring.uid == price?.Ring.uid));
    }

    public override void Hide()
    {
        base.Hide();
        CloseResult();
    }

    protected override void Setup()
    {
        base.Setup();
        heroId = SumSave.crtHero?.HeroID ?? "";
        Bind("selectHero", SelectPlayer);
        Bind("attribute", SelectAttribute);
        Bind("ShowInfo/btn/continue", SelectAttribute);
        Bind("ShowInfo/btn/replace", Replace);
        Bind("ShowInfo/CloseButton", CloseResult);
        Bind("ShowInfo/Mask", CloseResult);
    }

    void CloseResult() => Find("ShowInfo").SetActive(false);

    void SelectPlayer()
    {
        // With fewer than two heroes there is nobody to switch to.
        if (SumSave.CrtAllHero.Count < 2)
            return;
        heroId = HeroRoster.After(hero.HeroID).HeroID;
        Show();
    }

    void PlayerSelect(Animal_Ring_VO? ring)
    {
        // The material list is worked out once here and serves every further roll on this ring.
        price = ring == null ? null : new RefiningPrice(ring);
        CloseResult();
        Find("Function/Chosen").SetActive(ring != null);
        Find("Function/Prompt").SetActive(ring == null);
        if (ring != null)
            ShowRing(ring);
        NeedInfo();
    }

    void SelectAttribute()
    {
        if (price == null)
        {
            AlertDec.Show("请选择洗炼神环");
            return;
        }
        // Null means that the roll has been paid. A refusal has taken nothing, and an earlier
        // result still on display stays as it was.
        if (price.TryPay() is { } refusal)
        {
            AlertDec.Show(refusal);
            return;
        }
        replaceValue = RingRefining.Roll(price.Ring);
        Find("ShowInfo").SetActive(true);
        SetText("ShowInfo/info/completeinfo", $"{RingText.ItemInfo(price.Ring, replaceValue)}\n\n{ShowColor.Green("替换属性")}");
        // The payment has changed the stock, so both cost sections are redrawn.
        NeedInfo();
    }

    void Replace()
    {
        // The price is set whenever the result popup is open, because only a paid roll opens it
        // and each new selection closes it.
        price!.Ring.Attribute = replaceValue;
        // Redraws the left side of the result too, so it now shows the affixes just taken while
        // the popup stays open.
        ShowRing(price.Ring);
        SendNotification(NotiList.Refresh_AnimalRings_Setting, price.Ring);
        SendNotification(NotiList.UpdateAnimalRingPower);
        AlertDec.Show("神环属性替换成功");
    }

    void ShowRing(Animal_Ring_VO ring)
    {
        Find<RingFigure>("Function/Chosen/icon").Show(ring);
        SetText("Function/Chosen/info", RingText.ItemInfo(ring));
        SetText("ShowInfo/info/baseinfo", $"{RingText.ItemInfo(ring)}\n\n当前属性");
        SetText("ShowInfo/Odds", $"这枚神环最多洗出{RingRefining.MostAffixes(ring)}条属性。每次洗炼都要付费；不点替换，原有属性不变。");
    }

    void NeedInfo()
    {
        // The window and the result popup each have a cost section, and a roll can be started from
        // either.
        foreach (var panel in new[] { "Function/needInfo", "ShowInfo/needInfo" })
        {
            SetText($"{panel}/Text", price == null ? "请选择洗练神环" : CostText(price));
            var stock = Find($"{panel}/Stock");
            stock.DestroyChildren();
            // Gold comes first, then each material. The ring's InitialGrow is its price in gold.
            if (price is { } open)
                stock.Holding(Stock(PictureKeys.Money, SumSave.UserBase.Money, open.Ring.InitialGrow))
                    .Holding(open.NeedList.Select(cost => Stock(PictureKeys.Item(cost.Name), cost.Owned, cost.Number)));
        }
    }

    static string CostText(RefiningPrice price) =>
        $"需求金币{ShowColor.Yellow(price.Ring.InitialGrow)}" + string.Concat(price.NeedList.Select(cost => $"{cost.Name} {ShowColor.Yellow(cost.Number)} "));
}
