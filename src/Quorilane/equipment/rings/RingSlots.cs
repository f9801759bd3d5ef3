namespace Quorilane;

/// <summary>A slot holds a ring, is open for one, or is closed.</summary>
public readonly record struct RingSlot(int Pos, Animal_Ring_VO? Ring, bool IsOpen = false);

/// <summary>A hero's nine slots. Only one empty slot is open at a time, and each ring worn raises what it asks.</summary>
public static class RingSlots
{
    public const int Count = 9;

    public static int NeedLevel(int worn) => 10 * worn;

    public static int NeedAge(int worn) => (int)(0.95 * SumSave.ZodiacMaxAge.Take(worn).Sum());

    /// <summary>The slots for wearing: everything after the open one is closed.</summary>
    public static List<RingSlot> Of(HeroVO hero)
    {
        var age = SoulAge(hero);
        var (slots, worn, scanning) = (new List<RingSlot>(), 0, true);
        foreach (var slot in Worn(hero))
        {
            var opens = scanning && slot.Ring == null && hero.Lv >= NeedLevel(worn) && age >= NeedAge(worn);
            slots.Add(new(slot.Pos, scanning ? slot.Ring : null, opens));
            worn += slot.Ring == null ? 0 : 1;
            scanning &= !opens;
        }
        return slots;
    }

    /// <summary>The slots with whatever is worn in them, and none open.</summary>
    public static List<RingSlot> Worn(HeroVO hero) =>
    [
        .. Enumerable.Range(1, Count)
            .Select(pos => new RingSlot(pos, SumSave.CrtAllAnimalRings.Find(ring => ring.HeroID == hero.HeroID && ring.Pos == pos))),
    ];

    /// <summary>The ages of the hero's rings together; null while the hero has no combat record.</summary>
    public static int? SoulAge(HeroVO hero) => SumSave.crtHeroMaxs.Find(record => record.uid == hero.HeroID)?.Age;
}
