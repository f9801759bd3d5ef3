namespace Quorilane.Tools;

/// <summary>Fields the first pet, and raises it whenever the bag has the fragments, buying gold bars if the purse is full.</summary>
public sealed class PetHabit(GameDriver game) : IHabit
{
    public GuideTask TaughtBy => GuideTask.DeployPet;

    public void Keep()
    {
        var pet = SumSave.CrtAllPet[0];
        while (PetCosts.Fragments(pet).IsCovered && !PetCosts.GoldBars(pet).IsCovered && Party.Gold > 3 * ExchangeTerms.BarCosts)
            game.ExchangeOne(Exchange.金币换金条);
        if (pet.IsSelect == 1 && !CanRise(pet))
            return;
        game.Open(Panels.PetPanels);
        game.ClickThe<PetItem>(item => item.Data.uid == pet.uid);
        game.Click(pet.IsSelect == 1 ? "uplv" : "GoBattle");
    }

    static bool CanRise(UserPetVO pet) => pet.Lv < PetStats.MaxLevel && PetCosts.Fragments(pet).IsCovered && PetCosts.GoldBars(pet).IsCovered;
}
