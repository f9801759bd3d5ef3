/*
 * Supplies the strings that NotificationCenter uses as dictionary keys, so a sender reaches a
 * handler only when both use the same text. A mediator subscribes with the names it lists at
 * registration, and SendNotification calls them before it returns. Two constants with equal text
 * would be one notification, and RoutingMediator throws when one mediator routes the same text
 * twice. Data travels as object, so the compiler does not check the types in the trailing
 * comments.
 */
namespace Quorilane;

/// <summary>Every notification, under the mediator that handles it. A trailing comment names the data that travels with it.</summary>
public static class NotiList
{
    // UserMediator
    public const string LOGIN = "登录";
    public const string SHOW_HERO_STAGE = "登录创建角色";
    /// <summary>
    /// The text means entering the main screen, where that of SHOW_HERO_STAGE means entering hero
    /// creation.
    /// </summary>
    public const string HIDE_HERO_STAGE = "登录主界面";
    public const string HIDE = "删除";
    public const string CLOSE = "关闭";
    /// <summary>
    /// The text of HIDE is the start of this one, but keys are compared whole, so sending HIDE does
    /// not reach a handler that listens only to Delete.
    /// </summary>
    public const string Delete = "删除全部数据";
    public const string ReadOffLineSetting = "读取战斗设定";

    // MainMediator
    public const string PLAY_LEVEL = "加载场景"; // text
    public const string LEVEL_LOADED = "加载场景完毕";
    public const string UNLOAD_LEVEL = "卸载场景"; // text

    // HeroMediator
    public const string Add_Money = "获取/使用金币"; // int
    public const string MilitaryExploits = "获取/使用战功";
    public const string RefreshOffLineSetting = "刷新战斗设定";
    public const string Read_Battle_Setting = "读取战斗回复设置";
    /// <summary>
    /// Carries the settings, where Read_Battle_Setting lists no data. The HideMap and AnimalRings
    /// pairs follow the same pattern.
    /// </summary>
    public const string Refresh_Battle_Setting = "刷新战斗回复设定"; // BattleSettingVO
    public const string Read_HideMap_Setting = "读取炼妖阁设定";
    public const string Refresh_HideMap_Setting = "刷新炼妖阁设定"; // HideMapSettingVO
    public const string Read_AnimalRings_Setting = "读取神环设定";
    public const string Refresh_AnimalRings_Setting = "刷新神环设定"; // Animal_Ring_VO
    public const string Crate_AnimalRings_Setting = "创建神环"; // Animal_Ring_VO
    /// <summary>
    /// Takes a list even for one ring, unlike Crate_AnimalRings_Setting, which takes the ring
    /// itself.
    /// </summary>
    public const string Delete_AnimalRings_Setting = "删除神环"; // List<Animal_Ring_VO>
    public const string On_Equip_Animal = "穿戴神环"; // Animal_Ring_VO
    public const string ReadHang = "读取离线";
    public const string ClaimHang = "领取离线收益";
    public const string RefreshHang = "刷新离线设置"; // Hang_VO
    /// <summary>
    /// Carries the same type as RefreshHang, so a route's type test cannot catch the two being
    /// swapped.
    /// </summary>
    public const string CrateHang = "写入新的离线设置"; // Hang_VO
    public const string CREATE_HERO = "创建角色"; // HeroVO
    public const string GET_USER_HERO_LIST = "读取角色数据";
    public const string Refresh = "刷新数据";
    /// <summary>
    /// A route made with On&lt;long&gt; drops a boxed int: 500 is ignored, 500L is handled.
    /// NotificationData.Long accepts both, and the text "500" as well.
    /// </summary>
    public const string Add_Exp = "增加经验"; // long
    public const string Transfer = "转职"; // HeroVO
    /// <summary>
    /// The text means fielding the hero, that is, putting it into the line-up.
    /// </summary>
    public const string SelectPos = "上阵"; // HeroVO
    /// <summary>
    /// Heroes, skills, pets, god rings and special items each have their own power notification.
    /// Sending this one does not reach a handler that listens only to the others.
    /// </summary>
    public const string UpdateHeroPower = "更新所有的角色提供的属性战力";
    public const string UpdateSkillPower = "更新所有技能提供的战力";
    public const string UpdatePetPower = "更新所有宠物提供的战力";
    public const string UpdateAnimalRingPower = "更新所有神环提供的战力";
    public const string UpdateSpecialPropPower = "更新特殊道具提供的战力";
    public const string LoadMainPanelsData = "加载主界面的数据";

    // BagMediator
    public const string Bag_Instance = "初始化背包";
    public const string Lock_On = "锁定物品"; // Bag_Base_VO
    public const string Sale_Equips = "出售全部物品"; // List<Bag_Base_VO>
    public const string Sale_Only_Equip = "出售单个物品"; // Bag_Base_VO
    public const string OnEquip = "穿上装备"; // Bag_Base_VO
    public const string TakeEquip = "脱下装备"; // Bag_Base_VO
    public const string CrateEquip = "创造装备"; // Bag_Base_VO
    /// <summary>
    /// The batch form of CrateEquip. A route made with On&lt;List&lt;Bag_Base_VO&gt;&gt; ignores a
    /// single item without an error.
    /// </summary>
    public const string CrateEquips = "批量创造装备"; // List<Bag_Base_VO>
    public const string SaleOnlyConsume = "出售单个材料"; // Bag_Consumables_VO
    public const string RefreshEquip = "刷新装备"; // Bag_Base_VO
    public const string RefreshConsumables = "刷新材料数据";
    public const string Read_House = "读取仓库";
    public const string EquipUseHouse = "取出仓库"; // Bag_Base_VO
    /// <summary>
    /// Puts the item into the warehouse, and EquipUseHouse takes it out. Both carry a Bag_Base_VO,
    /// so only the name tells the direction.
    /// </summary>
    public const string EquipWareHouse = "存入仓库"; // Bag_Base_VO

    // SkillMediator
    public const string Read_Skill = "读取技能设置";
    public const string Ceate_Skill = "创建技能"; // SkillVO
    public const string RefreshSkill = "刷新单个技能"; // SkillVO
    public const string Add_Skill_Exp = "增加技能经验"; // List<SkillVO>
    public const string RefreshSkillMax = "刷新技能属性";

    // PetMediator
    public const string Read_Pet = "读取宠物数据";
    public const string Refresh_Pet = "刷新宠物数据"; // UserPetVO
    public const string CratePet = "创建宠物"; // UserPetVO
    public const string GoBattlePet = "上阵宠物"; // UserPetVO
    public const string Refresh_PetLv = "刷新宠物升级属性";

    // StoreMediator
    public const string Read_Store = "读取商店物品";

    // MonsterMediator
    public const string Read_Monster = "读取敌人数据";

    // MySqlMediator
    public const string Refresh_User_SignIn = "刷新签到";
    public const string Save_User_SignIn = "保存签到";
    public const string RecountMonthlyCard = "重算月卡天数";
    public const string RefreshMysqlHang = "写入离线奖励";
    public const string MySql_Open = "登录网络数据";
    public const string MySql_Download = "下载存档"; // text
    public const string MySql_Exchange = "验证信息/礼包"; // text
    public const string On_Line_Exchange = "线上充值"; // int
    public const string SaleOnlyEquipSuite = "验证是否删除鉴定物品"; // Bag_Base_VO
    /// <summary>
    /// The text covers gaining ingots as well as spending them. The amount travels as text, which
    /// an On&lt;int&gt; route would ignore; NotificationData.Int turns "-5" into -5 but throws on
    /// "1,000".
    /// </summary>
    public const string SubtractDiamonds = "获取/使用元宝"; // text
    public const string silverCoin = "获得/使用银币"; // text
    public const string Read_MySql_WorldBoss = "读取世界boss";
    public const string Refresh_MySql_WorldBoss = "刷新世界boss"; // long
    public const string Engage_WorldBoss = "迎战世界boss";
    public const string Read_OnlinStore = "读取坊市信息"; // int, the first row in sight
    /// <summary>
    /// Asks for one row, where the number in Read_OnlinStore is the first row in sight.
    /// </summary>
    public const string Read_OnlinStore_Row = "读取坊市一行"; // int
    public const string Read_Own_OnlinStore = "读取我的摊位";
    public const string Put_OnlinStore = "上架坊市物品"; // OnlinStoreVO
    public const string Remove_All_OnlinStore = "下架全部坊市物品";
    public const string Remove_OnlinStore = "下架单个坊市物品"; // OnlinStoreVO
    /// <summary>
    /// Read through NotificationData.Float, a boxed 2.5f becomes "2.5" and then 2.5 again under any
    /// system culture, as both steps use the invariant one.
    /// </summary>
    public const string AllOnlinSettlement = "全部收益"; // float
    /// <summary>
    /// Deletes the market item, where the text of Remove_OnlinStore means taking it off sale.
    /// </summary>
    public const string Delete_OnlinStore = "删除坊市物品"; // OnlinStoreVO
    public const string Information = "记录信息"; // text
    public const string ReceiveEquity = "获取累充奖励"; // int
    public const string SignInMonthlyCard = "签到月卡";
    public const string OpenWing = "开启翅膀"; // int
    public const string CrateWing = "创建翅膀"; // WingVO
    public const string Refresh_Wing = "刷新翅膀属性"; // WingVO
    public const string MySql_Fill = "网络存档";
    /// <summary>
    /// Carries a PetLvVO and is a separate key from Refresh_PetLv, whose text only adds the word
    /// for refresh in front.
    /// </summary>
    public const string PetUpLv = "宠物升级属性"; // PetLvVO
    public const string BagSuit = "获取初始化套装属性"; // Bag_Base_VO
    public const string Read_MilitaryExploits = "读取战功设定";
    public const string ReadMilitaryExploitsTask = "读取战功任务列表";
    public const string ReceiveTask = "领取任务"; // usermilitaryexploitstaskVO
    public const string RefreshNewTaskList = "刷新任务列表"; // List<usermilitaryexploitstaskVO>
    public const string FillEmptyBoard = "填满空任务列表"; // List<usermilitaryexploitstaskVO>
    public const string CompleteTaskSettlement = "结算任务奖励"; // usermilitaryexploitstaskVO
    public const string QuitTask = "放弃任务"; // usermilitaryexploitstaskVO
    public const string RefreshMilitaryExploits = "刷新战功主属性";
    public const string Read_MilitaryExploitsStore = "读取战功商店";
    public const string Read_Exploits = "读取抽取物品";
    public const string CrateExtract = "创建战功秘宝"; // List<UserExtractVO>
    public const string UpdateExtract = "刷新战功秘宝"; // List<UserExtractVO>
    /// <summary>
    /// Asks whether the item has been sold. SendNotification returns nothing, so the answer has to
    /// come back another way, such as through shared state or a further notification.
    /// </summary>
    public const string Inquiry = "验证物品是否卖出"; // OnlinStoreVO
    public const string Refresh_Gems = "刷新宝石属性"; // List<Gem_VO>
    public const string Crate_Gems = "写入宝石"; // List<Gem_VO>
    public const string Sale_Gem_Only_Equip = "出售宝石"; // Gem_VO
    public const string ReadFestivals = "读取兑换列表";
    public const string ObtianTime = "获取网络时间";
    public const string BeginDay = "开始新的一天";
    public const string Debug_Log = "接受信息"; // text
    public const string SpecialGoods_Read = "读取奇货商店数据";
    public const string SpecialGoods_UpdataPools = "更新奇货仓库数量";
    public const string SpecialGoods_UpdataEquip = "更新奇货仓库装备"; // List<Bag_Base_VO>
    public const string SpecialGoods_Draw = "抽取奇货列表";
    /// <summary>
    /// Returns items to the pool as a list, so a single item must be wrapped in one.
    /// </summary>
    public const string SpecialGoods_Recycle = "回收进奇货池"; // List<Bag_Base_VO>
    public const string advertising_Read = "读取广告的数据";
    public const string advertising_Update = "更新广告的数据";
    public const string advertising_Init_NewAccount = "初始化新账号的广告数据";
    public const string CreateMySqlDataForNewAccount = "创建新账号的网络数据";
    public const string Guide_CurTaskProgress = "获取当前账号的新手引导的任务进度";
    public const string Guide_TotalTask = "获取所有的新手引导任务";
    public const string Guide_ComplateTask = "完成当前新手引导任务";
    /// <summary>
    /// If it is sent without data, NotificationData.Int throws and the error reaches the sender,
    /// while an On&lt;int&gt; route ignores the null.
    /// </summary>
    public const string Guide_UpdateTaskProgress = "更新任务进度"; // int
    public const string SevenDaySign_Read = "读取七天签到活动的数据";
    public const string SevenDaySign_Updata = "更新七天签到活动的数据";
    public const string WelfareActivityTask_Read = "读取福利活动任务的数据";
    public const string WelfareActivityTask_Update = "更新福利活动任务的数据";
    public const string WelfareActivityTaskInfo_Read = "读取福利活动任务的详细信息";
    public const string TreeDayGitf_Read = "读取三日豪礼";
    public const string TreeDayGitf_Update = "更新三日豪礼";
    public const string Read_vip_Store = "读取商城";
    /// <summary>
    /// With no data listed, it suits the On overload that takes a plain Action; a typed route would
    /// ignore the null.
    /// </summary>
    public const string Refresh_Store_State = "刷新商城";

    // Sent, but nobody listens.
    public const string Read_User_SignIn = "读取签到";
}
