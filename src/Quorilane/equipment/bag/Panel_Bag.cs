/*
 * Runs the bag screen: Show draws the chosen tab from its first page and the hero's equipment, and
 * ShowPage is the one place where the grid is rebuilt. Tabs, paging, recycling and Update lead
 * there, and it picks the method that fills the grid from showInfoNumber and nextNumber. Each
 * redraw stores a signature of the holdings, which Update compares to notice changes made
 * elsewhere. Setup looks up the container that ShowPage clears, so it has to run before the first
 * draw.
 */
namespace Quorilane;

/// <summary>The bag: a hero with what it wears above, the account's items below. While open, its page follows what the account holds.</summary>
public partial class Panel_Bag : BasePanel
{
    /// <summary>
    /// Counting from 1 keeps the default value of drawn, tab 0, unlike any real tab, so the first
    /// ShowPage counts as a change of page.
    /// </summary>
    enum Tab { Equipment = 1, Materials, Gems, Zodiac }

    Tab showInfoNumber = Tab.Equipment;
    /// <summary>
    /// Page index from 0; Dec adds 1 for display. Show_Bag sets it back to 0 on a change of tab.
    /// </summary>
    int nextNumber;
    (Tab Tab, int Page) drawn;
    /// <summary>
    /// Signature of the shown part of the holdings at the last redraw, the value Update compares
    /// against.
    /// </summary>
    int drawnHoldings;
    Node container = null!;

    public float PowerValue => SumSave.totalPower;

    public override void Show()
    {
        base.Show();
        Show_Bag();
        Show_Hero_Equip();
        SetText("base_hero/Power", (long)PowerValue);
    }

    /// <summary>
    /// The sheet is put away first, so that the panel does not reopen with it in front of the bag.
    /// </summary>
    public override void Hide()
    {
        ToggleSheet(false);
        base.Hide();
    }

    public void ShowEquip(Bag_Base_VO item) => UIManager.Panel<EquipPopups>().Open(item, ShownHero.uid);

    /// <summary>Redraws the page that is shown.</summary>
    public void ShowPage()
    {
        // The scroll position returns to the top only when the tab or page differs from the last
        // one drawn. A redraw from Update keeps both, so the player's place in the list is not
        // lost when loot arrives.
        container.DestroyChildren();
        if (drawn != (showInfoNumber, nextNumber))
            container.Ancestor<ScrollView>()!.Offset = 0;
        drawn = (showInfoNumber, nextNumber);

        switch (showInfoNumber)
        {
            case Tab.Equipment: GetUseBagList(); break;
            case Tab.Gems: GetGems(); break;
            default: GetConsumables(); break;
        }
        // Padding follows the fill because it looks at the cells already there: with none it adds
        // nothing, which leaves the grid to the empty hint.
        container.PadWithEmptyCells(VisibleCells);
        Dec();
        // Taken after the redraw and for the same part that Update checks. Left stale, it would
        // make Update rebuild the grid again and again.
        drawnHoldings = BagHoldings.Signature(Shown);
    }

    /// <summary>Loot and spent potions change the bag behind the player's back. New items come last, so the cells in sight stay put.</summary>
    protected override void Update()
    {
        if (BagHoldings.ChangedSince(Shown, drawnHoldings))
            ShowPage();
    }

    /// <summary>
    /// Materials and Zodiac both fall to Stacks, since GetConsumables draws the two from the same
    /// kind of holdings.
    /// </summary>
    BagHoldings.Part Shown => showInfoNumber switch
    {
        Tab.Equipment => BagHoldings.Part.Equipment,
        Tab.Gems => BagHoldings.Part.Gems,
        _ => BagHoldings.Part.Stacks,
    };

    protected override void Setup()
    {
        base.Setup();
        container = Find("base_bag/container");
        Bind("base_bag/UpFunction/equip", () => Open(Tab.Equipment));
        Bind("base_bag/UpFunction/Material", () => Open(Tab.Materials));
        Bind("base_bag/UpFunction/gem", () => Open(Tab.Gems));
        Bind("base_bag/UpFunction/ZodiacBaseMaterial", () => Open(Tab.Zodiac));
        Bind("base_bag/DownFunction/NextPage", SelectNextPage);
        Bind("base_bag/DownFunction/Warehouse", OpenWarehouse);
        Bind("base_bag/DownFunction/Sale", OpenSale);
        Bind("base_hero/TransHero", SelectPlayer);
        Bind("base_hero/CheckAttribute", () => ToggleSheet(!Find("Attribute").Active));
        Bind("Attribute/WhiteMask", () => ToggleSheet(false));

        string[] ratings =
            [NotiList.UpdatePetPower, NotiList.UpdateSkillPower, NotiList.UpdateSpecialPropPower, NotiList.UpdateAnimalRingPower, NotiList.UpdateHeroPower];
        foreach (var rating in ratings)
            SendNotification(rating);
    }

    void Open(Tab tab)
    {
        showInfoNumber = tab;
        Show_Bag();
    }

    void Show_Bag()
    {
        nextNumber = 0;
        ShowPage();
    }

    /// <summary>
    /// Equipment and Materials have BagPages.Count pages; Gems and Zodiac have one, which switches
    /// the NextPage button off and keeps nextNumber at 0 there.
    /// </summary>
    void Dec()
    {
        var pages = showInfoNumber is Tab.Equipment or Tab.Materials ? BagPages.Count : 1;
        SetText("base_bag/DownFunction/info", $"{nextNumber + 1}/{pages}");
        Find<Button>("base_bag/DownFunction/NextPage").Interactable = pages > 1;
    }

    /// <summary>
    /// The remainder leads from the last page back to the first: with 3 pages the index runs 0, 1,
    /// 2, 0.
    /// </summary>
    void SelectNextPage()
    {
        nextNumber = (nextNumber + 1) % BagPages.Count;
        ShowPage();
    }

    void GetUseBagList()
    {
        Describe(SumSave.CrtAllBag.Count, BagPages.Capacity, "还没有装备,去【地图】打怪就能捡到");
        // Describe has just hidden this line, as the other tabs do not use it, so it is shown
        // again only after that call.
        Find("base_bag/DownFunction/LootRoom").SetActive(true);
        SetText("base_bag/DownFunction/LootRoom", BagPages.TakesLoot ? $"满{BagPages.LootRoom}件停止拣取" : ShowColor.Red($"已满{BagPages.LootRoom}件,停止拣取"));
        foreach (var item in BagPages.Page(SumSave.CrtAllBag, nextNumber))
            container.AddCell(item, _ => ShowEquip(item));
    }

    /// <summary>
    /// Serves both Materials and Zodiac; the flag chooses which stacks are listed and which hint an
    /// empty list gets. The list is made once, so the count and the page come from the same state.
    /// </summary>
    void GetConsumables()
    {
        var zodiac = showInfoNumber == Tab.Zodiac;
        var stacks = BagHoldings.Stacks(zodiac).ToList();
        Describe(stacks.Count, BagPages.Capacity, zodiac ? "还没有生肖材料,【炼妖】里的生肖会掉落" : "还没有材料,药品和技能书可以向商人购买");
        foreach (var stack in BagPages.Page(stacks, nextNumber))
            container.AddCell(stack, _ => Find<InventoryPopup>(nameof(InventoryPopup)).Data = stack);
    }

    /// <summary>
    /// Gems are not paged: the count covers every loose gem, while at most GemsShown of them get a
    /// cell.
    /// </summary>
    void GetGems()
    {
        var loose = BagHoldings.LooseGems().ToList();
        Describe(loose.Count, BagPages.GemsShown, "还没有宝石,可以在【合成】里提炼和萃取");
        foreach (var gem in loose.Take(BagPages.GemsShown))
            container.AddCell(gem, _ => UIManager.Panel<GemEquipPopups>().Data = gem);
    }

    /// <summary>
    /// The count turns red as soon as it reaches the capacity: at a capacity of 100, 99 is plain
    /// and 100 is red. Past the first page the hint speaks of that page alone, because earlier
    /// pages may still hold items.
    /// </summary>
    void Describe(int count, int capacity, string whenEmpty)
    {
        Find("base_bag/DownFunction/LootRoom").SetActive(false);
        SetText("base_bag/DownFunction/Capacity", count < capacity ? $"{count}/{capacity}" : ShowColor.Red($"{count}/{capacity}"));
        SetText("base_bag/EmptyHint", nextNumber > 0 ? "这一页是空的" : whenEmpty);
    }

    void OpenWarehouse()
    {
        Hide();
        UIManager.I.TogglePanel(Panels.House, true);
    }

    void OpenSale() => Alert.Show("回收", "请确认是否回收未锁定物品", Confirm);

    void Confirm(object? _)
    {
        // FindAll makes a separate list, so the gold is summed over the very items handed to
        // Sale_Equips even when these leave CrtAllBag in between.
        var items = SumSave.CrtAllBag.FindAll(EquipmentRules.IsRecycled);
        SendNotification(NotiList.Sale_Equips, items);
        SendNotification(NotiList.Add_Money, items.Sum(EquipmentRules.SaleGold));
        Show_Bag();
        AlertDec.Show("回收完成");
        Guide.Report(GuideTask.SellEquipment);
        Welfare.Report(WelfareTask.RecycleBag);
    }
}
