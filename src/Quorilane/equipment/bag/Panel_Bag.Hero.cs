/*
 * Draws the hero half of the bag: figure, rank, worn items, wing, rings and the attribute sheet.
 * The slots register themselves by node name during their setup, and Show_Hero_Equip later fills
 * them for the hero that select_hero_index points to. SelectPlayer moves that index on and
 * redraws. The sheet is redrawn along with the hero while it is open, and otherwise when
 * ToggleSheet opens it.
 */
namespace Quorilane;

public partial class Panel_Bag
{
    readonly Dictionary<string, EquipUIItem> key_equips = [];
    int select_hero_index;

    /// <summary>
    /// The index is capped in case the list has become shorter: index 2 with two heroes gives the
    /// second. An empty list throws.
    /// </summary>
    crtMaxHeroVO ShownHero => SumSave.crtHeroMaxs[Math.Min(select_hero_index, SumSave.crtHeroMaxs.Count - 1)];

    /// <summary>
    /// Called by EquipUIItem.Setup. The name is the key that WornSlots.Assign answers with, and the
    /// first slot of a name is kept.
    /// </summary>
    public void Equip_Instance_Value(EquipUIItem slot) => key_equips.TryAdd(slot.Node.Name, slot);

    void SelectPlayer()
    {
        // Wraps around: with three heroes 0, 1, 2 is followed by 0.
        select_hero_index = (select_hero_index + 1) % SumSave.crtHeroMaxs.Count;
        Show_Hero_Equip();
    }

    void Show_Hero_Equip()
    {
        var hero = ShownHero;
        // Escaped so that markup characters in a name are shown as text.
        SetText("base_hero/HeroEquip/Name", RichText.Escape(hero.Name));
        SetText("base_hero/HeroLv", $"等级：{hero.Lv}");
        SetPicture("base_hero/type", PictureKeys.Profession(hero.Type));
        SetPicture("base_hero/Figure", PictureKeys.Hero(hero.Type));
        Find("base_hero/battle").SetActive(hero.index != 0);
        Find<Button>("base_hero/TransHero").Interactable = SumSave.crtHeroMaxs.Count > 1;

        var rank = SumSave.MilitaryExploits.lv;
        SetPicture("base_hero/Rank", PictureKeys.Rank(rank));
        SetText("base_hero/MilitaryExploits", $"{(MilitaryExploitsLvList)rank} {SumSave.UserBase.MilitaryExploits}");

        var worn = WornSlots.Assign(SumSave.CrtAllEquip, hero.uid);
        // Slots without an item are set to null too, which clears what the previous hero wore.
        foreach (var (name, slot) in key_equips)
            slot.Data = worn.GetValueOrDefault(name);
        GetWing(hero);
        GetAge(hero);
        if (Find("Attribute").Active)
            Show_Info_Attribute();
    }

    void GetWing(crtMaxHeroVO hero)
    {
        // If several wings carry this hero's id, the last in the list is shown; without one the
        // picture is cleared.
        var wing = SumSave.CrtAllWing?.FindLast(wing => wing.heroid == hero.uid);
        Find<Image>("base_hero/crtWing").Picture = wing == null ? null : Resources.Picture(PictureKeys.Wing(wing.name));
    }

    void GetAge(crtMaxHeroVO hero)
    {
        var halos = Find("base_hero/crtAge");
        halos.DestroyChildren();
        // Sorted by InitialGrow from the highest, so index 0 goes to the strongest ring by that
        // value.
        foreach (var (index, ring) in SumSave.CrtAllAnimalRings.Where(ring => ring.HeroID == hero.uid).OrderByDescending(ring => ring.InitialGrow).Index())
            halos.Add(Halo(ring, index));
    }

    /// <summary>The sheet takes the place of the item list, so that the hero can be dressed and switched above it.</summary>
    void ToggleSheet(bool open)
    {
        Find("Attribute").SetActive(open);
        Find("base_bag").SetActive(!open);
        if (open)
            Show_Info_Attribute();
    }

    void Show_Info_Attribute()
    {
        var hero = ShownHero;
        SetText("Attribute/Lv/Text", $"{hero.Lv}级({hero.Exp}/{AddLv.LV(hero.Lv)})");
        Find<Slider>("Attribute/Lv/Slider").Show(hero.Exp, AddLv.LV(hero.Lv));

        var rows = Find("Attribute/crt_info_attribute");
        // The rows are built anew each time, so the old ones must go first or the sheet would grow
        // with every redraw.
        rows.DestroyChildren();
        foreach (var (index, (label, value)) in AttributeSheet.Rows(hero).Index())
            rows.Spawn<InfoItem>().Show(label, value, index);
    }
}
