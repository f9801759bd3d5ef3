/*
 * Connects notification names to the methods of one MySqlProxy, so that senders need only a name
 * and a payload. The constructor makes every registration, and nothing is queried until a
 * notification arrives. Handlers without a payload are passed as they are, typed ones go through
 * On<T>, and text and numbers go through OnText, OnInt and OnLong, which convert the payload
 * first. The statements, connection scopes and changes to SumSave belong to the proxy.
 */
namespace Quorilane;

/// <summary>Turns each notification into one call of <see cref="MySqlProxy"/>.</summary>
public sealed class MySqlMediator : RoutingMediator
{
    public new const string NAME = "MySqlMediator";

    /// <summary>
    /// Field initializers run before the constructor body, so the method groups below bind to this
    /// one instance for good; a proxy swapped in later would not be called.
    /// </summary>
    readonly MySqlProxy MySql = ProxyNamed<MySqlProxy>(MySqlProxy.NAME);

    public MySqlMediator()
    {
        // A constant cannot be overridden, so the instance's own name is assigned here.
        MediatorName = NAME;

        // Login, time and logs
        On(NotiList.MySql_Open, MySql.DayOpen);
        // Reads the time in a connection scope of its own. SumSave.OpenDateTime is false during
        // the read and stays false if the read throws.
        On(NotiList.ObtianTime, MySql.ObtianTime);
        On(NotiList.BeginDay, MySql.BeginDay);
        // Carries no payload: the row is written from SumSave.CrtHang, which must be up to date
        // before the notification is sent.
        On(NotiList.RefreshMysqlHang, MySql.RefreshMysqlHang);
        // The compiler checks the type argument against the proxy's method, not against what a
        // sender passes, so change both together.
        On<OfflineClaim>(NotiList.ClaimHang, MySql.ClaimHang);
        // This and Debug_Log append one line each through the same helper, to the Record and Debug
        // tables.
        OnText(NotiList.Information, MySql.Information);
        OnText(NotiList.Debug_Log, MySql.Debug_Log);

        // Cloud save
        On(NotiList.MySql_Fill, MySql.SetFile);
        // The text is the user id to download. Unless its console row has Download at 1 and its
        // account row exists, the player gets an alert and memory is left alone.
        OnText(NotiList.MySql_Download, MySql.GetFile);

        // World boss
        On(NotiList.Read_MySql_WorldBoss, MySql.ReadMySqlWorldBoss);
        // Registered as long, where the other numeric payloads are int; narrowing it would lose
        // values above 2,147,483,647.
        OnLong(NotiList.Refresh_MySql_WorldBoss, MySql.RefreshMySqlWorldBoss);
        On(NotiList.Engage_WorldBoss, MySql.EngageWorldBoss);

        // Suits, gems and wings
        On<List<Gem_VO>>(NotiList.Crate_Gems, MySql.CrateGems);
        On<Bag_Base_VO>(NotiList.BagSuit, MySql.InstaceBagSuit);
        On<Bag_Base_VO>(NotiList.SaleOnlyEquipSuite, MySql.SaleOnlyEquipSuite);
        On<List<Gem_VO>>(NotiList.Refresh_Gems, MySql.RefreshGems);
        On<Gem_VO>(NotiList.Sale_Gem_Only_Equip, MySql.SaleGemOnlyEquip);
        On<WingVO>(NotiList.Refresh_Wing, MySql.RefreshWing);
        On<WingVO>(NotiList.CrateWing, MySql.CrateWing);
        OnInt(NotiList.OpenWing, MySql.OpenWing);

        // Guide
        On(NotiList.Guide_CurTaskProgress, MySql.Guide_CurTaskProgress);
        On(NotiList.Guide_TotalTask, MySql.Guide_TotalTask);
        On(NotiList.Guide_ComplateTask, MySql.Guide_ComplateTask);
        OnInt(NotiList.Guide_UpdateTaskProgress, MySql.Guide_UpdateTaskProgress);

        // Rank and exploits store
        On(NotiList.Read_MilitaryExploits, () => MySql.ReadMilitaryExploits(true));
        On(NotiList.RefreshMilitaryExploits, MySql.RefreshMilitaryExploits);
        On(NotiList.Read_MilitaryExploitsStore, MySql.Read_MilitaryExploitsStore);

        // Bounties
        On(NotiList.ReadMilitaryExploitsTask, MySql.ReadMilitaryExploitsTask);
        On<List<usermilitaryexploitstaskVO>>(NotiList.RefreshNewTaskList, MySql.RefreshNewTaskList);
        // Takes the same list type as RefreshNewTaskList, so the compiler would not notice if the
        // two handlers were swapped.
        On<List<usermilitaryexploitstaskVO>>(NotiList.FillEmptyBoard, MySql.FillEmptyBoard);
        On<usermilitaryexploitstaskVO>(NotiList.ReceiveTask, MySql.ReceiveTask);
        On<usermilitaryexploitstaskVO>(NotiList.CompleteTaskSettlement, MySql.CompleteTaskSettlement);
        On<usermilitaryexploitstaskVO>(NotiList.QuitTask, MySql.QuitTask);

        // Treasures and pets
        On(NotiList.Read_Exploits, MySql.ReadExploits);
        On<List<UserExtractVO>>(NotiList.CrateExtract, MySql.CrateExtract);
        On<List<UserExtractVO>>(NotiList.UpdateExtract, MySql.UpdateExtract);
        On<PetLvVO>(NotiList.PetUpLv, MySql.PetUpLv);

        // Ledgers
        OnText(NotiList.SubtractDiamonds, MySql.SubtractDiamonds);
        OnText(NotiList.silverCoin, MySql.GetSilverCoin);
        On(NotiList.SignInMonthlyCard, MySql.SignInMonthlyCard);
        OnInt(NotiList.On_Line_Exchange, MySql.On_Line_Exchange);

        // Codes, VIP and monthly card
        OnText(NotiList.MySql_Exchange, MySql.Exchange);
        OnInt(NotiList.ReceiveEquity, MySql.ReceiveEquity);

        // Mall and rare goods
        On(NotiList.SpecialGoods_Read, MySql.SpecialGoods_Read_base);
        On(NotiList.SpecialGoods_Draw, MySql.SpecialGoods_Draw);
        On<List<Bag_Base_VO>>(NotiList.SpecialGoods_Recycle, MySql.SpecialGoods_Recycle);
        On(NotiList.Read_vip_Store, MySql.Read_vip_Store);
        On(NotiList.Refresh_Store_State, MySql.Refresh_Store_State);

        // Market
        OnInt(NotiList.Read_OnlinStore, MySql.RefreshOnlinStore);
        OnInt(NotiList.Read_OnlinStore_Row, MySql.ReadOnlinStoreRow);
        On(NotiList.Read_Own_OnlinStore, MySql.RefreshOwnOnlinStore);
        On<OnlinStoreVO>(NotiList.Put_OnlinStore, MySql.PutOnlinStore);
        On<OnlinStoreVO>(NotiList.Inquiry, MySql.Inquiry);
        // The lambda hands over the listing alone, so the method need not match
        // Action<OnlinStoreVO> exactly.
        On<OnlinStoreVO>(NotiList.Remove_OnlinStore, listing => MySql.RemoveOnlinStore(listing));
        On<OnlinStoreVO>(NotiList.Delete_OnlinStore, MySql.DeleteOnlinStore);
        On(NotiList.Remove_All_OnlinStore, MySql.RemoveAllOnlinStore);
        On(NotiList.AllOnlinSettlement, MySql.AllOnlinSettlement);

        // Sign-ins and gifts
        On(NotiList.Refresh_User_SignIn, MySql.RefreshUserSignIn);
        On(NotiList.Save_User_SignIn, MySql.SaveUserSignIn);
        On(NotiList.RecountMonthlyCard, MySql.RecountMonthlyCard);
        On(NotiList.SevenDaySign_Read, MySql.ReadSevenDaySign);
        On(NotiList.SevenDaySign_Updata, MySql.UpdataSeventDaySign);
        On(NotiList.TreeDayGitf_Read, MySql.TreeDayGift_Read);
        On(NotiList.TreeDayGitf_Update, MySql.TreeDayGift_Update);

        // Welfare and new accounts
        On(NotiList.WelfareActivityTask_Read, MySql.WelfareActivityTask_Read);
        On(NotiList.WelfareActivityTask_Update, MySql.WelfareActivityTask_Update);
        On(NotiList.WelfareActivityTaskInfo_Read, MySql.WelfareActivityTaskInfo_Read);
        On(NotiList.CreateMySqlDataForNewAccount, MySql.CreateMySqlDataForNewAccount);

        // Advertisements and festivals
        On(NotiList.advertising_Read, MySql.advertising_Read);
        On(NotiList.advertising_Update, MySql.advertising_Update);
        On(NotiList.advertising_Init_NewAccount, MySql.advertising_InitData);
        On(NotiList.ReadFestivals, MySql.ReadFestivals);
    }

    /// <summary>
    /// Registers for object, so the payload reaches NotificationData.Text in whatever type it was
    /// sent, and the proxy receives a string.
    /// </summary>
    void OnText(string name, Action<string> method) => On<object>(name, data => method(NotificationData.Text(data)));

    /// <summary>
    /// The conversion runs on each notification, before the proxy method is entered; if it throws,
    /// no statement of that method has run.
    /// </summary>
    void OnInt(string name, Action<int> method) => On<object>(name, data => method(NotificationData.Int(data)));

    void OnLong(string name, Action<long> method) => On<object>(name, data => method(NotificationData.Long(data)));
}
