/*
 * Draws one hero's ring slots above a list of rings, and opens a detail overlay for the ring that
 * is clicked. Setup picks the current hero and wires the buttons; Show and later changes go
 * through Refresh, which closes the overlay and rebuilds both the wheel and the list. Select
 * stores the clicked ring in selected, and LockOn and OnEquip act on that field, so a Select must
 * come first. The slot itself is chosen in Select_EquipBg, which calls Refresh once the ring is
 * worn.
 */
namespace Quorilane;

/// <summary>The god ring screen: one hero's slots above the ring bag.</summary>
public partial class Animal_RingPanels : BasePanel
{
    const int LastTaskBeforeRings = 15;

    string heroId = "";
    /// <summary>
    /// Null until the first Select. The buttons that read it sit in the overlay that Select opens.
    /// </summary>
    Animal_Ring_VO selected = null!;

    /// <summary>
    /// Looked up again at each read, so changing heroId and calling Refresh is enough to switch the
    /// screen to another hero.
    /// </summary>
    HeroVO hero => HeroRoster.ById(heroId);

    /// <summary>The hints given since the screen was opened. Each comes once, after the result of what was done.</summary>
    readonly HashSet<string> hinted = [];

    public override void Show()
    {
        base.Show();
        // Must come before Refresh, which adds to the set as it gives hints.
        hinted.Clear();
        Refresh();
    }

    /// <summary>Redraws after a change made on the screen.</summary>
    public void Refresh()
    {
        CloseRealization();
        // GetList reads the bag's Count further down, so the list has to be filled by the time
        // this notification returns.
        if (SumSave.BagAnimalRings == null)
            SendNotification(NotiList.Read_AnimalRings_Setting);
        SetText("Content/name", $"Lv.{hero.Lv} {RichText.Escape(hero.Name)}");
        // A hero without a combat record has a null soul age, shown as 0.
        SetText("Content/Age", $"总魂龄 {RingSlots.SoulAge(hero) ?? 0}");
        ShowSlots();
        GetList();
        // Without a guide record the comparison with null is false and no hint comes. Task 15
        // still brings it, task 16 no longer.
        if (SumSave.GreenhandGuide_User?.taskorder <= LastTaskBeforeRings)
            Hint("等待到达10级，开启神环");
    }

    protected override void Setup()
    {
        base.Setup();
        heroId = SumSave.crtHero?.HeroID ?? "";
        Bind("Content/btn/select", SelectPlayer);
        Bind("Content/btn/AllSeal", AllSealBagAnimal);
        Bind("Content/BagBg/ShowAll", GetList);
        Bind("Realization/CloseButton", CloseRealization);
        Bind("Realization/Mask", CloseRealization);
        Bind("Realization/Function/lock", LockOn);
        Bind("Realization/Function/seal", SealBagAnimal);
        Bind("Realization/Function/equip", OnEquip);
    }

    void ShowSlots()
    {
        var slots = RingSlots.Of(hero);
        // Passing false keeps locking, recycling and wearing away from rings already worn.
        // HideText runs last because OpenIndex writes the caption while the wheel is built.
        Find<RingWheel>("Content/equipBg/crt").Show(hero, slots, cell => Select(cell, false), OpenSelect).ForEach(cell => cell.HideText());
        var worn = slots.Count(slot => slot.Ring != null);
        // States what the next ring asks: with two worn, level 20 and 95% of the first two maximum
        // ages added up.
        SetText("Content/equipBg/need", $"开启神环:Lv >= {RingSlots.NeedLevel(worn)} 魂龄 >= {RingSlots.NeedAge(worn)}");
    }

    /// <summary>
    /// Also the handler of the ShowAll button, where it undoes the filter set by OpenSelect.
    /// </summary>
    void GetList()
    {
        SetText("Content/BagBg/number", $"{SumSave.BagAnimalRings.Count}/{SumSave.MaxAnimals}");
        ListRings("神环背包", SumSave.BagAnimalRings, wholeBag: true);
        if (SumSave.BagAnimalRings.Count == 0)
            Hint("击败困魔镜炼妖阁中的生肖兽必定掉落魂环");
    }

    void Hint(string hint)
    {
        if (hinted.Add(hint))
            AlertDec.Later(hint);
    }

    void OpenSelect(Animalitem item)
    {
        AlertDec.Show("请选择需要佩戴神环");
        // A ring fits its own level's slot and later ones, so slot 3 lists levels 1 to 3.
        ListRings($"{item.index}号位可戴的神环", SumSave.BagAnimalRings.Where(ring => ring.lv <= item.index), wholeBag: false);
    }

    /// <summary>
    /// The flag hides the ShowAll button when nothing is filtered out, and is handed to Select to
    /// decide whether the ring's actions are offered.
    /// </summary>
    void ListRings(string title, IEnumerable<Animal_Ring_VO> rings, bool wholeBag)
    {
        SetText("Content/BagBg/Title", title);
        Find("Content/BagBg/ShowAll").SetActive(!wholeBag);
        var grid = Find("Content/BagBg/bagCrt");
        grid.DestroyChildren();
        foreach (var ring in rings)
        {
            var cell = grid.Spawn<Animalitem>();
            cell.Data = ring;
            cell.Node.OnClick(() => Select(cell, wholeBag));
        }
        grid.PadWithEmptyCells(18);
    }

    /// <param name="exsit">Whether to offer locking, recycling and wearing.</param>
    void Select(Animalitem item, bool exsit)
    {
        // The click handlers that lead here are put only on cells holding a ring, hence the
        // null-forgiving operator.
        selected = item.Data!;
        Find("Realization").SetActive(true);
        Find("Realization/Function").SetActive(exsit);
        Find<RingFigure>("Realization/icon").Show(selected);
        Find<Button>("Realization/Function/lock").Label = selected.OverLap == ItemState.Locked ? "解锁" : "锁定";
        SetText("Realization/info", RingText.ItemInfo(selected));
        // Three cases: a ring from the whole bag, a worn ring (Pos above 0), and a bag ring seen
        // through the slot filter, which can be worn only by way of the full list.
        SetText("Realization/Advice",
            exsit ? $"可戴在{selected.lv}号及以后的位置。回收可得{RingAges.Soul(selected)}。"
            : selected.Pos > 0 ? "魂龄越接近上限，属性发挥度越高。去【炼妖】可以洗炼出额外属性。"
            : "要佩戴它，请点击【显示全部】，再在神环背包里点击它。");
    }

    void CloseRealization() => Find("Realization").SetActive(false);

    void LockOn()
    {
        var wasLocked = selected.OverLap == ItemState.Locked;
        // Any state but Locked turns into Locked, and unlocking gives Normal whatever the state
        // was before.
        selected.OverLap = wasLocked ? ItemState.Normal : ItemState.Locked;
        AlertDec.Show(wasLocked ? "已解锁" : "已锁定");
        Refresh();
        SendNotification(NotiList.Refresh_AnimalRings_Setting, selected);
    }

    /// <summary>
    /// Changes nothing on the ring yet; that waits for the confirmation in Select_EquipBg.
    /// </summary>
    void OnEquip()
    {
        Find<Select_EquipBg>(nameof(Select_EquipBg)).Show(hero, selected);
        CloseRealization();
    }

    void SelectPlayer()
    {
        if (SumSave.CrtAllHero.Count < 2)
            return;
        heroId = HeroRoster.After(hero.HeroID).HeroID;
        Refresh();
    }
}
