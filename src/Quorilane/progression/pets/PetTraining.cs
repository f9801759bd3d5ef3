namespace Quorilane;

public enum PetAttribute { 生命 = 1, 物防, 魔防, 伤害, 回复 }

/// <summary>The points that the player plans to buy for one pet, on top of those it has.</summary>
public sealed class PetTraining(UserPetVO pet, PetLvVO trained)
{
    readonly Dictionary<PetAttribute, int> planned = [];

    public UserPetVO Pet => pet;

    /// <summary>The most points that one attribute can hold at the pet's level.</summary>
    public int Limit => pet.Lv / 5 * 100;

    /// <summary>Each point costs as many fragments as the attribute has points before it, and healing twice that.</summary>
    public MaterialCost Cost =>
        new(PetCosts.Fragment(pet), planned.Sum(plan => Enumerable.Range(Trained(plan.Key), plan.Value).Sum() * (plan.Key == PetAttribute.回复 ? 2 : 1)));

    public int Planned(PetAttribute attribute) => planned.GetValueOrDefault(attribute);

    public int Trained(PetAttribute attribute) => attribute switch
    {
        PetAttribute.生命 => trained.hp,
        PetAttribute.物防 => trained.def,
        PetAttribute.魔防 => trained.magicdef,
        PetAttribute.伤害 => trained.damage,
        _ => trained.healHp,
    };

    public void Plan(PetAttribute attribute)
    {
        if (Total(attribute) < Limit)
            planned[attribute] = Planned(attribute) + 1;
    }

    /// <summary>The pet's points once the plan is bought.</summary>
    public PetLvVO Result() => new()
    {
        uid = pet.uid,
        hp = Total(PetAttribute.生命),
        def = Total(PetAttribute.物防),
        magicdef = Total(PetAttribute.魔防),
        damage = Total(PetAttribute.伤害),
        healHp = Total(PetAttribute.回复),
    };

    int Total(PetAttribute attribute) => Trained(attribute) + Planned(attribute);
}
