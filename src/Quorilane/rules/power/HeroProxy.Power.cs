/*
 * Keeps the five parts of the account's power and their total in SumSave. Each public method rates
 * one part through PowerRating, counting a null list as empty, and SetPower stores it and renews
 * the total.
 */
namespace Quorilane;

public partial class HeroProxy
{
    public void UpdateAttributePower() => SetPower(out SumSave.heroPower, PowerRating.OfHeroes(SumSave.crtHeroMaxs ?? []));

    public void UpdateSkillPower() => SetPower(out SumSave.skillPower, PowerRating.OfSkills(SumSave.AllHeroSkills ?? []));

    public void UpdatePetPower() => SetPower(out SumSave.petPower, PowerRating.OfPets(SumSave.CrtAllPet ?? []));

    public void UpdateAnimalRingPower() => SetPower(out SumSave.animalRingPower, PowerRating.OfGodRings(SumSave.CrtAllAnimalRings ?? []));

    public void UpdateSpecialPropPower() => SetPower(out SumSave.specialPorpPower, PowerRating.OfSpecialItems(SumSave.CrtAllEquip ?? []));

    /// <summary>
    /// The total is renewed after each part, so it is complete only after the last call.
    /// </summary>
    void UpdateAllPower()
    {
        UpdateAttributePower();
        UpdateSkillPower();
        UpdatePetPower();
        UpdateAnimalRingPower();
        UpdateSpecialPropPower();
    }

    /// <summary>
    /// part refers to the SumSave field itself, so it must be assigned before the sum, which would
    /// otherwise add the old value.
    /// </summary>
    static void SetPower(out float part, float value)
    {
        part = value;
        SumSave.totalPower = SumSave.heroPower + SumSave.skillPower + SumSave.petPower + SumSave.animalRingPower + SumSave.specialPorpPower;
        Guide.PowerChanged();
    }
}
