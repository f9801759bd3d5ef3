namespace Quorilane;

/// <summary>Routes the account's notifications, and switches between the login, hero creation and the town.</summary>
public sealed class UserMediator : RoutingMediator
{
    public new const string NAME = "UserMediator";

    readonly UserProxy userProxy = ProxyNamed<UserProxy>(UserProxy.NAME);

    public UserMediator()
    {
        MediatorName = NAME;
        On(NotiList.LOGIN, userProxy.LoginObtain);
        On(NotiList.HIDE_HERO_STAGE, ShowTownAndLoadHero);
        On(NotiList.SHOW_HERO_STAGE, EnterHeroCreation);
        On(NotiList.HIDE, userProxy.Hide);
        On(NotiList.CLOSE, userProxy.CloseDB);
        On(NotiList.ReadOffLineSetting, userProxy.ReadOffLineSetting);
        On(NotiList.Delete, userProxy.Delete);
    }

    /// <summary>After a login or a new hero: the town takes the screen, and the current hero's belongings are read.</summary>
    void ShowTownAndLoadHero()
    {
        UIManager.I.ToggleObjects(Tags.HeroObjects, false);
        UIManager.I.ToggleObjects(Tags.UserObjects, false);
        UIManager.I.ToggleObjects(Tags.MainObjects, true);
        if (SumSave.crtHero == null)
            return;
        SendNotification(NotiList.Bag_Instance);
        SendNotification(NotiList.Read_Skill);
        SendNotification(NotiList.Read_Pet);
        SendNotification(NotiList.Refresh);
    }

    static void EnterHeroCreation()
    {
        UIManager.I.ToggleObjects(Tags.MainObjects, false);
        UIManager.I.ToggleObjects(Tags.HeroObjects, true);
        UIManager.Panel<HeroStages>().Show();
    }
}
