/*
 * Connects hero notifications to the one HeroProxy, so that senders change gold, experience,
 * rings, settings or power without holding the proxy. The constructor does all the wiring: it
 * names the mediator, fetches the proxy and registers a handler for each notification. On without
 * a type argument takes a method with no parameters, while On<T> hands the notification's data
 * over as T.
 */
namespace Quorilane;

public class HeroMediator : RoutingMediator
{
    public new const string NAME = "HeroMediator";

    public HeroMediator()
    {
        MediatorName = NAME;
        var hero = ProxyNamed<HeroProxy>(HeroProxy.NAME);
        On(NotiList.GET_USER_HERO_LIST, hero.UpdateData);
        On<HeroVO>(NotiList.CREATE_HERO, hero.CreateHero);
        // Taken as object and turned into a long by NotificationData.Long, because AddMoney works
        // on a long.
        On<object>(NotiList.Add_Money, data => hero.AddMoney(NotificationData.Long(data)));
        On<object>(NotiList.Add_Exp, data => hero.AddExp(NotificationData.Long(data)));
        // UpdateCrtMaxHero in turn sends UpdateHeroPower and UpdateSpecialPropPower, both handled
        // below, so a Refresh renews those parts of the power too.
        On(NotiList.Refresh, hero.UpdateCrtMaxHero);
        On(NotiList.Read_Battle_Setting, hero.ReadBattleSetting);
        On<BattleSettingVO>(NotiList.Refresh_Battle_Setting, hero.RefreshBattleSetting);
        On(NotiList.Read_HideMap_Setting, hero.ReadHideMapSetting);
        On<HideMapSettingVO>(NotiList.Refresh_HideMap_Setting, hero.RefreshHideMapSetting);
        On(NotiList.Read_AnimalRings_Setting, hero.ReadBagAnimalRing);
        On<Animal_Ring_VO>(NotiList.Refresh_AnimalRings_Setting, hero.RefreshAnimalRings);
        On<Animal_Ring_VO>(NotiList.Crate_AnimalRings_Setting, hero.CrateAnimalRingsSetting);
        On<List<Animal_Ring_VO>>(NotiList.Delete_AnimalRings_Setting, hero.DeleteAnimalRingsSetting);
        On<Animal_Ring_VO>(NotiList.On_Equip_Animal, hero.OnEquipAnimal);
        On<HeroVO>(NotiList.Transfer, hero.Transfer);
        On(NotiList.MilitaryExploits, hero.MilitaryExploits);
        On(NotiList.RefreshOffLineSetting, hero.RefreshOffLineSetting);
        On(NotiList.ReadHang, hero.ReadHang);
        On<Hang_VO>(NotiList.RefreshHang, hero.RefreshHang);
        On<Hang_VO>(NotiList.CrateHang, hero.CrateHang);
        On<HeroVO>(NotiList.SelectPos, hero.SelectPos);
        // Rates the combat records as they stand. After a change of stats they must be rebuilt
        // first, which Refresh does.
        On(NotiList.UpdateHeroPower, hero.UpdateAttributePower);
        On(NotiList.UpdatePetPower, hero.UpdatePetPower);
        On(NotiList.UpdateSkillPower, hero.UpdateSkillPower);
        On(NotiList.UpdateSpecialPropPower, hero.UpdateSpecialPropPower);
        On(NotiList.UpdateAnimalRingPower, hero.UpdateAnimalRingPower);
        On(NotiList.LoadMainPanelsData, hero.LoadMainPanelsData);
    }
}
