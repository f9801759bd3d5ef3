namespace Quorilane.Tools;

/// <summary>Fills each hero's open slot, and swaps a worn god ring for a clearly older one.</summary>
public sealed class GodRingHabit(GameDriver game) : IHabit
{
    /// <summary>A swap may cost the ring some of its age.</summary>
    const double ClearlyOlder = 1.05;

    public GuideTask TaughtBy => GuideTask.WearFirstGodRing;

    public void Keep()
    {
        foreach (var hero in SumSave.CrtAllHero)
            foreach (var slot in RingSlots.Of(hero).Where(slot => slot.IsOpen || slot.Ring != null).Reverse())
                if (SumSave.BagAnimalRings.Where(ring => ring.lv <= slot.Pos).MaxBy(ring => ring.InitialGrow) is { } oldest
                    && oldest.InitialGrow > (slot.Ring?.InitialGrow ?? 0) * ClearlyOlder)
                    Wear(oldest, hero, slot.Pos);
        if (SumSave.BagAnimalRings.Count < SumSave.MaxAnimals)
            return;
        game.Open(Panels.Animal_RingPanels);
        game.Click("AllSeal");
        game.Confirm();
    }

    void Wear(Animal_Ring_VO ring, HeroVO hero, int slot)
    {
        game.Open(Panels.Animal_RingPanels);
        if (!game.TextOf("Animal_RingPanels/Content/name").EndsWith(hero.Name))
            game.Click("Content/btn/select");
        game.ClickRing(ring);
        game.Click("Function/equip");
        game.Click($"Select_EquipBg/crt/Slots/Slot{slot}");
        game.Confirm();
        game.BackToTown();
    }
}
