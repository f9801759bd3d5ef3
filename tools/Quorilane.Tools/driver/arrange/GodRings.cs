namespace Quorilane.Tools;

/// <summary>Gives god rings, and finds the way to the refinery.</summary>
public static class GodRings
{
    /// <param name="slot">The slot of the hero who wears it; 0 for the bag.</param>
    public static Animal_Ring_VO GiveRing(this GameDriver game, Zodiacs sign, int lv, int age, int slot = 0, int hero = 0)
    {
        var ring = CrateStditems.CrateZodiac((int)sign, lv, appoint: 2);
        ring.InitialGrow = age;
        game.Send(NotiList.Crate_AnimalRings_Setting, ring);
        if (slot > 0)
        {
            (ring.HeroID, ring.Pos) = (SumSave.CrtAllHero[hero].HeroID, slot);
            game.Send(NotiList.On_Equip_Animal, ring);
        }
        return ring;
    }

    public static void ClickRing(this GameDriver game, Animal_Ring_VO ring) => game.Click(game.All<Animalitem>().Last(cell => cell.Data?.uid == ring.uid));

    public static void OpenRefinery(this GameDriver game, Panels hub = Panels.Panel_DemonTower)
    {
        game.Open(hub);
        game.Click("Function/attribute");
    }
}
