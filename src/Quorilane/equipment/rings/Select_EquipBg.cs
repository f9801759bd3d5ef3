/*
 * Shows the chosen ring with the hero's wheel, and takes a click on a slot through to wearing the
 * ring there. OnEquip checks the ring's level and asks for confirmation; only Confirm changes the
 * ring, then notifies, hides the popup and redraws the ring screen.
 */
namespace Quorilane;

/// <summary>Asks which slot a ring of the bag goes to: the open one, or one whose ring it replaces.</summary>
public class Select_EquipBg : BaseMono, ILayout
{
    public static Node Layout() => Kit.Popup("选择位置",
        Kit.Card(RingFigure.Layout("icon", 150), Column(Kit.Strong("Name"), Kit.Caption("Fits")).Gap(0).Grow()),
        RingWheel.Layout("crt"),
        Kit.Help("点击空位佩戴；点击已戴的神环则替换它，换下的回到神环背包。"));

    public void Show(HeroVO hero, Animal_Ring_VO ring)
    {
        SetActive(true);
        Find<RingFigure>("icon").Show(ring);
        SetText("Name", $"{ring.lv}级 {(ZodiacInfos)ring.type}");
        SetText("Fits", $"可戴在{ring.lv}号及以后的位置");
        // Filling the open slot and replacing a worn ring run through the same handler.
        Find<RingWheel>("crt").Show(hero, RingSlots.Of(hero), Choose, Choose);

        void Choose(Animalitem slot) => OnEquip(hero, ring, slot.index);
    }

    public void Hide() => SetActive(false);

    protected override void Setup()
    {
        Bind("CloseButton", Hide);
        Bind("Mask", Hide);
    }

    void OnEquip(HeroVO hero, Animal_Ring_VO ring, int needPos)
    {
        // A ring of level 4 is refused at slot 3 and accepted from slot 4 on.
        if (ring.lv > needPos)
            AlertDec.Show("当前位置不可装备");
        else
            Alert.Show("佩戴神环", "神环戴上后只能替换,不能取下,\n请确认是否进行佩戴", _ => Confirm(hero, ring, needPos));
    }

    void Confirm(HeroVO hero, Animal_Ring_VO ring, int needPos)
    {
        (ring.HeroID, ring.Pos) = (hero.HeroID, needPos);
        // The ring is all that is sent, so its hero and slot must be set beforehand.
        SendNotification(NotiList.On_Equip_Animal, ring);
        SendNotification(NotiList.UpdateAnimalRingPower);
        Hide();
        // Needs an Animal_RingPanels above it in the tree.
        Ancestor<Animal_RingPanels>()!.Refresh();
    }
}
