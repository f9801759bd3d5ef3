namespace Quorilane;

/// <summary>What special rings, pets and pet skills are made of.</summary>
public static class Recipes
{
    public const int TopPetSkill = 9;

    const int Fragments = 50, GoldBars = 20;

    static readonly int[] needLv = [0, 10, 20, 90, 280, 650, 1260, 2160, 3440, 5130, 7300];

    public static MaterialCost[] Ring(SpecialList ring) => [new($"{(SpecialMaterial)(ring - SpecialList.麻痹戒指)}", Fragments), new(Materials.GoldBar, GoldBars)];

    public static MaterialCost[] Pet(int kind) => [new($"{(PetBaseMaterial)kind}", Fragments), new(Materials.GoldBar, GoldBars)];

    /// <summary>From that skill level to the next.</summary>
    public static MaterialCost[] PetSkill(int kind, int level)
    {
        var need = needLv[Math.Clamp(level, 0, needLv.Length - 1)];
        return [new($"{(PetBaseMaterial)kind}", need), new(Materials.BookPage, 2 * need), new(Materials.GoldBar, need / 2)];
    }

    /// <summary>Pays the whole recipe, or nothing and says what is short.</summary>
    /// <param name="whenMissing">The toast for a material of which the bag has no stack at all.</param>
    public static bool TryPay(MaterialCost[] recipe, string whenMissing)
    {
        if (Materials.TrySpend(recipe))
            return true;
        var tooSmall = SumSave.CrtAllConsumables.Find(stack => recipe.Any(cost => cost.Name == stack.Name && !cost.IsCovered));
        AlertDec.Show(tooSmall == null ? whenMissing : $"{tooSmall.Name}不足");
        return false;
    }

    public static void Audit(string deed) =>
        AppFacade.I.SendNotification(NotiList.Information, $"{SumSave.UserBase.uid} {Clock.Now} {SumSave.crtHero!.Name} {deed}");
}
