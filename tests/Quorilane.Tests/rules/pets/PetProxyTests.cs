/*
 * Checks the combat figures of pets and which pet is in the field. The first test calculates
 * records from a pet and training entries alone; the second sends notifications through an
 * ItemWorld and restarts it.
 */
namespace Quorilane.Tests;

public class PetProxyTests
{
    /// <summary>
    /// Training counts only when its entry carries the pet's own uid; otherwise it is ignored. At
    /// level 16 the figures are zero, even with training.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 4150, 84, 126, 0, 0, 82, 124)]
    [InlineData(4, 10, false, 26250, 210, 420, 460, 710, 460, 710)]
    [InlineData(2, 5, true, 3250, 110, 182, 50, 98, 0, 0)]
    [InlineData(3, 15, false, 10750, 1070, 1770, 0, 0, 370, 410)]
    [InlineData(1, 16, true, 0, 0, 0, 0, 0, 0, 0)]
    public void StatsFollowKindLevelAndTraining(int type, int level, bool trained, long hp, int dc, int dc2, int ac, int ac2, int mac, int mac2)
    {
        var pet = new UserPetVO { type = type, Lv = level };
        var it = PetStats.CombatRecord(pet, [new PetLvVO { uid = trained ? pet.uid : "another", hp = 10, def = 4, damage = 6 }]);
        Assert.Equal((hp, dc, dc2, ac, ac2, mac, mac2), (it.MaxHP, it.DamageMin, it.Damage, it.DefMin, it.Def, it.MagicDefMin, it.MagicDef));
    }

    [StoreTheory]
    public void DeployingAFifthPetFieldsItAndWithdrawsTheOther(StoreKind kind)
    {
        using var world = new ItemWorld(kind);
        foreach (var type in new[] { 1, 2, 3, 4, 4 }) world.Send(NotiList.CratePet, new UserPetVO { type = type });
        // Fields the first pet and then the fifth. Selecting the fifth must withdraw the first,
        // whose position returns to 0.
        foreach (var pet in new[] { SumSave.CrtAllPet[0], SumSave.CrtAllPet[4] })
        {
            pet.IsSelect = 1;
            world.Send(NotiList.GoBattlePet, pet);
        }
        Assert.Equal([0, 0, 0, 0, 4], SumSave.CrtAllPetMaxs.Select(record => record.PetPos));

        world.Restart();
        Assert.Equal([0, 0, 0, 0, 4], SumSave.CrtAllPetMaxs.Select(record => record.PetPos));
    }
}
