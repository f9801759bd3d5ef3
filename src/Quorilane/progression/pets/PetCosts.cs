namespace Quorilane;

/// <summary>What a pet's next level costs. Both prices leap at the levels 5 and 10.</summary>
public static class PetCosts
{
    public static string Fragment(UserPetVO pet) => $"{(PetBaseMaterial)pet.type}";

    public static MaterialCost Fragments(UserPetVO pet) => new(Fragment(pet), (int)Math.Pow(5, pet.Lv / 5 + 1) * (pet.Lv + 1));

    public static MaterialCost GoldBars(UserPetVO pet) => new(Materials.GoldBar, (int)Math.Pow(3, pet.Lv / 5) + 2 * pet.Lv - 2);

    /// <summary>Why the bag cannot pay: the first stack that falls short is named, a missing one is not.</summary>
    public static string Shortage(UserPetVO pet)
    {
        MaterialCost[] costs = [Fragments(pet), GoldBars(pet)];
        var stack = SumSave.CrtAllConsumables.Find(held => costs.Any(cost => cost.Name == held.Name && !cost.IsCovered));
        return stack?.Name switch { null => "材料不足", Materials.GoldBar => "金条不足,去合成看看", var name => $"{name}不足" };
    }
}
