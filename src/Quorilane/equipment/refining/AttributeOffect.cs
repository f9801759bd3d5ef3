namespace Quorilane;

/// <summary>The tower's refinery: rolls new affixes for a worn god ring, which the player may take or leave.</summary>
public partial class AttributeOffect : BasePanel
{
    string heroId = "";
    string replaceValue = "";
    RefiningBill? bill;

    HeroVO hero => HeroRoster.ById(heroId);

    public override void Show()
    {
        base.Show();
        SetText("nameInfo/Text", RichText.Escape(hero.Name));
        var cells = Find<RingWheel>("crt").Show(hero, RingSlots.Worn(hero), cell => PlayerSelect(cell.Data));
        PlayerSelect(cells.Select(cell => cell.Data).FirstOrDefault(ring => ring != null && ring.uid == bill?.Ring.uid));
    }

    public override void Hide()
    {
        base.Hide();
        CloseResult();
        bill?.Settlement();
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

    protected override void Quitting() => bill?.Settlement();

    void CloseResult() => Find("ShowInfo").SetActive(false);

    void SelectPlayer()
    {
        if (SumSave.CrtAllHero.Count < 2)
            return;
        heroId = HeroRoster.After(hero.HeroID).HeroID;
        Show();
    }

    void PlayerSelect(Animal_Ring_VO? ring)
    {
        bill?.Settlement();
        bill = ring == null ? null : new RefiningBill(ring);
        CloseResult();
        Find("Function/Chosen").SetActive(ring != null);
        Find("Function/Prompt").SetActive(ring == null);
        if (ring != null)
            ShowRing(ring);
        NeedInfo();
    }

    void SelectAttribute()
    {
        if (bill == null)
        {
            AlertDec.Show("请选择洗炼神环");
            return;
        }
        if (bill.AddRoll() is { } refusal)
        {
            AlertDec.Show(refusal);
            return;
        }
        replaceValue = RingRefining.Roll(bill.Ring);
        Find("ShowInfo").SetActive(true);
        SetText("ShowInfo/info/completeinfo", $"{RingText.ItemInfo(bill.Ring, replaceValue)}\n\n{ShowColor.Green("替换属性")}");
        NeedInfo();
    }

    void Replace()
    {
        // Paid first, or killing the game would keep the affixes for free.
        bill!.Settlement();
        bill.Ring.Attribute = replaceValue;
        ShowRing(bill.Ring);
        SendNotification(NotiList.Refresh_AnimalRings_Setting, bill.Ring);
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
        foreach (var panel in new[] { "Function/needInfo", "ShowInfo/needInfo" })
        {
            SetText($"{panel}/Text", bill == null ? "请选择洗练神环" : CostText(bill));
            var stock = Find($"{panel}/Stock");
            stock.DestroyChildren();
            if (bill is { } open)
                stock.Holding(Stock(PictureKeys.Money, open.GoldLeft, open.Ring.InitialGrow))
                    .Holding(open.NeedList.Select(cost => Stock(PictureKeys.Item(cost.Name), open.Left(cost), cost.Number)));
        }
    }

    static string CostText(RefiningBill bill) =>
        $"需求金币{ShowColor.Yellow(bill.Ring.InitialGrow)}" + string.Concat(bill.NeedList.Select(cost => $"{cost.Name} {ShowColor.Yellow(cost.Number)} "));
}
