namespace Quorilane;

/// <summary>The player's pets, of which one at most is deployed, and their combat records.</summary>
public class PetProxy : BaseProxy
{
    public new const string NAME = "PetProxy";


    public PetProxy() => ProxyName = NAME;

    List<UserPetVO> Pets => SumSave.CrtAllPet ??= ReadPets();

    public override void UpdateData()
    {
        SumSave.CrtAllPet = ReadPets();
        RefreshPet();
    }

    public void CratePet(UserPetVO pet)
    {
        Pets.Add(pet);
        db.InsertInto(Schema.UserPet, pet.SetInstaceString());
        RefreshPet();
    }

    /// <summary>Stores a pet that the sender has marked as deployed, and withdraws any other.</summary>
    public void GoBattlePet(UserPetVO pet)
    {
        foreach (var other in Pets.Where(other => other.IsSelect == 1 && other.uid != pet.uid))
        {
            other.IsSelect = 0;
            Store(other);
        }
        RefreshPet(pet);
    }

    public void RefreshPet(UserPetVO pet)
    {
        Store(pet);
        RefreshPet();
    }

    /// <summary>Rebuilds every pet's combat record.</summary>
    public void RefreshPet() => SumSave.CrtAllPetMaxs = [.. Pets.Select(pet => PetStats.CombatRecord(pet, SumSave.crtPetUpLvList ?? []))];

    List<UserPetVO> ReadPets() => [.. db.Select(Schema.UserPet, "useuid", PlayerUid).Select(row => ReadDb.Read(row, new UserPetVO()))];

    void Store(UserPetVO pet) => db.UpdateInto(Schema.UserPet, pet.GetUpdateCharacter(), pet.SetUptadeString(), "uid", pet.uid);
}
