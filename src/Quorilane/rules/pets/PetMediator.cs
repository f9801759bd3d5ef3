/*
 * Routes pet notifications to PetProxy. Refresh_Pet stores the given pet and then rebuilds the
 * combat records, while Refresh_PetLv only rebuilds them.
 */
namespace Quorilane;

public class PetMediator : RoutingMediator
{
    public new const string NAME = "PetMediator";

    public PetMediator()
    {
        MediatorName = NAME;
        var pet = ProxyNamed<PetProxy>(PetProxy.NAME);
        On(NotiList.Read_Pet, pet.UpdateData);
        On<UserPetVO>(NotiList.Refresh_Pet, pet.RefreshPet);
        On<UserPetVO>(NotiList.GoBattlePet, pet.GoBattlePet);
        On<UserPetVO>(NotiList.CratePet, pet.CratePet);
        On(NotiList.Refresh_PetLv, pet.RefreshPet);
    }
}
