/*
 * Shows one item and turns the player's button presses into notifications. Assigning Data or
 * calling Open draws the whole popup through Refresh, which ends with the comparison and the
 * buttons. Whether the item lies in the bag or is worn is read from its HeroUid, and this decides
 * what the main button does and whether price and sale appear. Equipping, taking off and selling
 * end in Finish, which sends the item and returns to the bag, while locking keeps the popup open
 * and redraws it.
 */
namespace Quorilane;

/// <summary>One item in full, with the buttons that equip, sell and lock it.</summary>
public partial class EquipPopups : BasePanel
{
    /// <summary>
    /// The hero whose worn item is compared with Data. Assigning Data directly leaves the value of
    /// the last Open in place.
    /// </summary>
    string comparedHero = "";

    /// <summary>Setting it opens the popup.</summary>
    public Bag_Base_VO Data
    {
        get;
        set
        {
            field = value;
            Show();
            Refresh();
        }
    } = null!;

    static Panel_Bag Bag => UIManager.Panel<Panel_Bag>();

    /// <summary>
    /// An item in the bag carries the account's uid as its HeroUid, and a worn one carries its
    /// hero's id.
    /// </summary>
    bool InBag => Data.HeroUid == SumSave.UserBase.uid;

    /// <summary>Shows the item, and beside an item of the bag what it would replace on that hero.</summary>
    public void Open(Bag_Base_VO item, string heroId)
    {
        // Must be set before Data, whose setter redraws at once and reads it in ShowRival.
        comparedHero = heroId;
        Data = item;
    }

    /// <summary>Nothing to do: the buttons are redrawn with the item.</summary>
    public void FunctionRefresh()
    {
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("list/Bg/Function/Equip", OnEquip);
        Bind("list/Bg/Function/Sale", OnSale);
        Bind("list/Bg/Function/Lock", LockOutEquip);
    }

    void Refresh()
    {
        var item = Data;
        Find("SelectEquip").SetActive(false);
        ShowCell("list/Bg/bg", item);
        SetText("list/Bg/Name", Theme.Tinted(item.Name, Theme.OfQuality(item.Quality)));
        SetText("list/Bg/baseinfo", EquipmentText.QualityAndKind(item));
        SetText("list/Bg/Info/base", EquipmentText.Attributes(item) is { Length: > 0 } lines ? lines : ShowColor.Grey("没有基础属性"));
        ShowIfAny("list/Bg/Info/HideSpecial", EquipmentText.Luck(item));
        ShowIfAny("list/Bg/Info/HideAttribute", EquipmentText.SpecialEffect(item));

        var (suit, gems) = (SuitText.Of(item, SumSave.CrtAllEquip), EquipmentText.Gems(item));
        ShowIfAny("list/Bg/info/Suit", suit);
        ShowIfAny("list/Bg/info/Gem", gems);
        // The row goes only when both texts are empty; with one of them the other box alone is
        // hidden.
        Find("list/Bg/info").SetActive(suit + gems != "");

        var stars = Find("list/Bg/starPos");
        stars.DestroyChildren();
        // Enumerable.Range throws on a negative count, so a level below zero is drawn as no stars.
        // Level 3 gives three.
        stars.Holding(Enumerable.Range(0, Math.Max(item.strengthenLv, 0)).Select(_ => Star()));

        ShowRival();
        ShowButtons();
    }

    void ShowRival()
    {
        // A throwaway item with just the hero and the kind, so that the rules can be asked what
        // that hero would give up without changing the HeroUid of Data. A worn item is compared
        // with nothing.
        var probe = new Bag_Base_VO { HeroUid = comparedHero, StdMode = Data.StdMode };
        var rival = InBag ? EquipmentRules.Displaced(probe, SumSave.CrtAllEquip) : null;
        Find("list/Bg/Rival").SetActive(rival != null);
        if (rival == null)
            return;
        SetText("list/Bg/Rival/Heading", RichText.Escape(SumSave.CrtAllHero.Find(hero => hero.HeroID == comparedHero)?.Name ?? "") + "当前穿戴");
        ShowCell("list/Bg/Rival/Cell", rival);
        SetText("list/Bg/Rival/Text", $"{Theme.Tinted(rival.Name, Theme.OfQuality(rival.Quality))}\n{EquipmentText.Attributes(rival)}");
    }

    void ShowButtons()
    {
        SetText("list/Bg/Function/Equip/Text", InBag ? "装备" : "卸下");
        // An unappraised item shows its chance of success in place of the lock label, and pressing
        // the button then only explains that it cannot be locked.
        SetText("list/Bg/Function/Lock/Text", Data.OverLap switch { ItemState.Locked => "解锁", ItemState.Unappraised => $"待鉴定({Appraisal.SuitChance(Data)}%成功)", _ => "锁定" });
        Find("list/Bg/Function/Sale").SetActive(InBag);
        Find("list/Bg/Price").SetActive(InBag);
        Find("list/Bg/Fighting").SetActive(SumSave.battleHealths.Count > 0);
        SetText("list/Bg/Price/Gold", EquipmentRules.SaleGold(Data));
        SetText("list/Bg/Price/Exploits/Count", EquipmentRules.SaleExploits(Data));
        Find("list/Bg/Price/Exploits").SetActive(EquipmentRules.SaleExploits(Data) > 0);
        SetText("list/Bg/Price/Help", Data.IsUnappraised ? "未鉴定的装备不能锁定,会被一键回收。" : "锁定的装备和套装不会被一键回收。");
    }

    void ShowCell(string path, Bag_Base_VO item)
    {
        Find(path).DestroyChildren();
        Find(path).AddCell(item);
    }

    void ShowIfAny(string path, string text)
    {
        SetText(path, text);
        Find(path).SetActive(text != "");
    }

    /// <summary>
    /// A worn item is taken off. One from the bag goes straight to the hero when there is just one;
    /// otherwise the chooser opens and Equip runs when a row is picked.
    /// </summary>
    void OnEquip()
    {
        if (!InBag)
            Finish(NotiList.TakeEquip);
        else if (SumSave.CrtAllHero is [var only])
            Equip(only);
        else
            Find<HeroChooser>("SelectEquip").Ask(row => Equip(row.Data!));
    }

    void Equip(HeroVO hero)
    {
        // Set before the notification, which carries only the item: its HeroUid is how a receiver
        // learns who is to wear it.
        Data.HeroUid = hero.HeroID;
        Finish(NotiList.OnEquip);
    }

    void OnSale()
    {
        // The lock is checked here because the sale button stays visible for a locked item in the
        // bag.
        if (Data.OverLap == ItemState.Locked)
        {
            AlertDec.Show("当前物品已锁定");
            return;
        }
        Finish(NotiList.Sale_Only_Equip);
        AlertDec.Show("物品已出售");
        Guide.Report(GuideTask.SellEquipment);
    }

    void LockOutEquip()
    {
        if (Data.IsUnappraised)
        {
            AlertDec.Show("未鉴定物品,不可锁定");
            return;
        }
        SendNotification(NotiList.Lock_On, Data);
        // The bag is shown again first and this popup after it, then redrawn so that the label
        // follows the item's new state.
        Bag.Show();
        Show();
        Refresh();
    }

    void Finish(string action)
    {
        SendNotification(action, Data);
        Hide();
        Bag.Show();
    }
}
