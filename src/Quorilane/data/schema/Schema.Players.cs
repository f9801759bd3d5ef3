/*
 * Defines the tables that hold each player's own data: account, heroes, belongings, cloud save and
 * economy. Every static field is built by a chain of DbTable calls, and the order of that chain is
 * the order in which InsertInto expects a row's values. Schema's static constructor runs once
 * these fields are set and calls Accounts, Heroes, Belongings, CloudSave and Economy to gather
 * them into Tables and the name index behind Find. The owner's column is spelt uid, useuid, userid
 * or useruid depending on the table, so take it from the definition or LookupKey instead of
 * assuming a name.
 */
namespace Quorilane;

// Rows that belong to one player. The first indexed column is the owner.
public static partial class Schema
{
    /// <summary>
    /// Ten column names, spliced into longer lists by SavedItems here and by DbStdItems. As a
    /// constant it has its value before any initialiser runs, so the order in which the partial
    /// files' fields are set does not matter. Add splits on each single blank: a doubled one would
    /// make an empty column name, which SqlName.Column refuses.
    /// </summary>
    const string Attributes = "Ac Ac2 Mac Mac2 Dc Dc2 Mc Mc2 Sc Sc2";

    /// <summary>
    /// Tapid is the first indexed column here and Uid has no index, so LookupKey is Tapid, and
    /// InsertIfMissing without keys looks for an existing Tapid, not a Uid.
    /// </summary>
    public static readonly DbTable UserTap = Table("user_tap").Auto().Unique("Tapid").Key("Uid").Text("Cheating");

    /// <summary>Which window holds an account, and the last transaction that it stored; see <see cref="AccountClaim"/>.</summary>
    public static readonly DbTable UserClaim = Table("user_claim").Key("uid claim").Long("tick", ColumnDomain.Count).KeyedBy("uid");
    /// <summary>
    /// A full row is ten values: id, uid, Money, Evil, Silver, VIPDiamonds, physical, MemberTime,
    /// BagPage, MilitaryExploits. Pass 0 as the id to have the store number it. Any other count
    /// makes ColumnNames throw, but two values swapped within the row go unnoticed there.
    /// </summary>
    public static readonly DbTable UserBase = Table("User_Base").Auto().Indexed("uid").Int("Money", ColumnDomain.Gold).Int("Evil")
        .Int("Silver", ColumnDomain.Count).Real("VIPDiamonds", ColumnDomain.Count).Int("physical").Text("MemberTime").Int("BagPage MilitaryExploits", ColumnDomain.Count);
    public static readonly DbTable UserConsole = Table("user_console").Auto().Indexed("uid").Text("MonthlyCard SuperMonthlyCard RegisterDate Nowdate")
        .Int("Cheating Download EquityNumberLv");
    /// <summary>
    /// No column is indexed, so LookupKey falls back to the primary key, uid. There is no automatic
    /// id either: a 0 in any place is stored as 0 instead of being turned into NULL.
    /// </summary>
    public static readonly DbTable UserOffLineSetting = Table("User_OffLineSetting").Key("uid")
        .Int("RefreshNumber QualityLv QualityGrade RefreshTime OpenShow Pos").KeyedBy("uid");
    public static readonly DbTable BaseBattleSetting = Table("Base_BattleSetting").Auto().Indexed("userid").Text("hp").Int("hpValue").Text("mp")
        .Int("mpValue").Text("moment").Int("momentValue").Text("auxiliary");
    public static readonly DbTable HideMapSetting = Table("HideMapSetting").Auto().Indexed("useuid").Time("time").Int("pos number type")
        .Int("moenyOpen", ColumnDomain.Count);
    public static readonly DbTable UserHangUp = Table("user_HangUp").Auto().Indexed("uid").Time("time").Int("pos");

    /// <summary>The id is a map number.</summary>
    public static readonly DbTable HangUp = Table("HangUp").Int("id").Key("uid").Int("number boss", ColumnDomain.Count).KeyedBy("uid id");

    /// <summary>
    /// Both useuid and HeroId are indexed, but LookupKey takes just the first. InsertIfMissing
    /// without keys would therefore find a player's first hero and refuse the second; pass useuid
    /// and HeroId as keys to test for one hero. The same holds for the other tables here with
    /// several indexed columns.
    /// </summary>
    public static readonly DbTable UserBaseHero = Table("user_base_hero").Auto().Indexed("useuid HeroId").Text("Name", ColumnDomain.HeroName).Int("Type")
        .Int("Lv", ColumnDomain.HeroLevel).Long("Exp", ColumnDomain.Count).Int("StatPoints", ColumnDomain.Count).Int("SelectPos");
    public static readonly DbTable HeroSkill = Table("Hero_Skill").Auto().Indexed("useuid HeroUid uid").Text("MagName")
        .Int("Exp", ColumnDomain.Count).Int("ExpLv isSelet MaxUpgradeLv");
    public static readonly DbTable UserPet = Table("UserPet").Auto().Indexed("useuid uid").Int("IsSelect Lv type").Text("Name", ColumnDomain.HeroName)
        .Int("Exp", ColumnDomain.Count).Int("SkillLv")
        .Text("Advanced");
    public static readonly DbTable PetUpLv = Table("petuplv").Auto().Indexed("userid uid").Int("hp def magicdef damage healHp", ColumnDomain.Count);
    public static readonly DbTable UserMilitaryExploits = Table("usermilitaryexploits").Auto().Indexed("uid").Int("lv", ColumnDomain.Count).Text("task_need")
        .Int("taskMaxNumber taskNumber", ColumnDomain.Count).Time("taskTime");
    public static readonly DbTable UserExtract = Table("user_extract").Auto().Indexed("useuid").Key("herouid").Indexed("uid").Text("extractname")
        .Int("extractlv extractExp", ColumnDomain.Count).Text("note");
    /// <summary>
    /// The order is taskid, progress, taskorder, while TotalGreenTaskBase has taskorder before
    /// taskid, so values copied by position from one to the other would change places.
    /// </summary>
    public static readonly DbTable UserGreenTaskNew = Table("user_greentasknew").Auto().Indexed("useruid").Int("taskid progress taskorder");

    public static readonly DbTable VekBagEquip = ItemList("vek_bag_equip");
    public static readonly DbTable VekHouseEquip = ItemList("vek_house_equip");
    public static readonly DbTable VekBagConsumables = ItemList("vek_bag_consumables");
    public static readonly DbTable VekHeroEquip = Table("vek_hero_equip").Auto().Indexed("userid heroid").List("value");
    /// <summary>
    /// Building the ring tables reads SumSave and RingSlots while Schema is still initialising, so
    /// their own initialisers must not depend on Schema's tables, which may still be null. The
    /// level's upper bound is the last index of ZodiacMaxAge: a length of 12 would give Within(0,
    /// 11).
    /// </summary>
    public static readonly DbTable BagAnimalRing = GodRings("Bag_Animal_Ring");
    public static readonly DbTable HeroAnimalRing = GodRings("Hero_Animal_Ring");
    /// <summary>
    /// The column index bears the name of an SQL keyword. It works because SqlName.Column puts
    /// every name in backticks; a statement written by hand must quote it too.
    /// </summary>
    public static readonly DbTable UserGem = Table("user_gem").Auto().Indexed("useruid").Key("herouid").Indexed("uid").Text("name")
        .Int("type").Int("lv exp", ColumnDomain.Count).Int("index", ColumnDomain.Within(0, GemSockets.Slots)).Int("pos", ColumnDomain.Within(0, GemSockets.Sockets));
    public static readonly DbTable Wing = Table("wing").Auto().Indexed("uid").Key("heroid").Text("name").Int("type pos")
        .Text("attributelist attributevalue");
    public static readonly DbTable BagSuits = Table("bag_suits").Auto().Indexed("uid herouid").Int("type value equiptype");

    // The cloud save.
    public static readonly DbTable BagBase = SavedItems("Bag_Base");
    public static readonly DbTable BagEquip = SavedItems("Bag_Equip");
    public static readonly DbTable BagHouse = SavedItems("Bag_House");
    public static readonly DbTable BagConsumables = Table("Bag_Consumables").Auto().Indexed("useuid").Key("uid").Text("Name StdMode")
        .Int("Number", ColumnDomain.Count).Int("AntoUse");

    /// <summary>
    /// The balance is the one amount without the Count domain, so reading it asks nothing beyond
    /// its kind.
    /// </summary>
    public static readonly DbTable SumJournal = Table("sumjournal").Auto().Indexed("uid")
        .Real("SumRecharge expenditure", ColumnDomain.Count).Real("balance").Real("number", ColumnDomain.Count).Int("Rechargenumber", ColumnDomain.Count)
        .Real("amount", ColumnDomain.Count).Int("EquityNumber", ColumnDomain.Count);
    public static readonly DbTable Journal = Table("journal").Auto().Indexed("uid").Time("time").Text("reason").Real("amountIn amountOut");
    public static readonly DbTable SilverCoinStatistics = Table("silvercoinstatistics").Auto().Indexed("uid").Int("overBlance expenditure balance", ColumnDomain.Count);
    public static readonly DbTable UserExchange = Table("user_exchange").Auto().Indexed("useuid").List("alreadids");
    public static readonly DbTable UserStoreState = Table("user_store_state").Auto().Indexed("useruid").List("store_value").Text("store_crt_state");
    public static readonly DbTable UserSignInInfo = Table("usersignininfo").Auto().Indexed("useuid").Int("page").Time("time")
        .Int("ReceiveDay ConsecutiveDay", ColumnDomain.Count).Int("UseExp");
    public static readonly DbTable SevenDaySignActivity = Table("sevendaysignactivity").Auto().Indexed("useruid").Int("progress", ColumnDomain.Count).Time("lasttime");
    public static readonly DbTable ThreeDayLuxuryGift = Table("threedayluxurygift").Auto().Indexed("useruid").Int("Stage", ColumnDomain.Count).Time("LastTime");
    public static readonly DbTable WelfareActivityTask = Table("welfareactivitytask").Auto().Indexed("useruid")
        .Int("Vitality_Day Vitality_Week DayStage WeekStage", ColumnDomain.Count).Text("TaskProgress");
    public static readonly DbTable Advertising = Table("advertising").Auto().Indexed("useruid").Int("advertisingCount award maxCount", ColumnDomain.Count);

    /// <summary>
    /// A table missing from these lists still works in statements through its field, but is absent
    /// from Tables and cannot be found by name. One listed twice makes ToDictionary throw in the
    /// static constructor, after which no member that needs Schema's initialisation can be used.
    /// </summary>
    static DbTable[] Accounts() => [UserTap, UserClaim, UserBase, UserConsole, UserOffLineSetting, BaseBattleSetting, HideMapSetting, UserHangUp, HangUp];

    static DbTable[] Heroes() => [UserBaseHero, HeroSkill, UserPet, PetUpLv, UserMilitaryExploits, UserExtract, UserGreenTaskNew];

    static DbTable[] Belongings() => [VekBagEquip, VekHouseEquip, VekBagConsumables, VekHeroEquip, BagAnimalRing, HeroAnimalRing, UserGem, Wing, BagSuits];

    static DbTable[] CloudSave() => [BagBase, BagEquip, BagHouse, BagConsumables];

    static DbTable[] Economy() =>
    [
        SumJournal, Journal, SilverCoinStatistics, UserExchange, UserStoreState, UserSignInInfo, SevenDaySignActivity, ThreeDayLuxuryGift,
        WelfareActivityTask, Advertising,
    ];

    static DbTable ItemList(string name) => Table(name).Auto().Indexed("userid").Int("page").List("value");

    // A ring's level and place each pick a greatest soul age.
    static DbTable GodRings(string name) => Table(name).Auto().Indexed("useuid").Key("HeroID").Indexed("uid").Int("type")
        .Int("lv", ColumnDomain.Within(0, SumSave.ZodiacMaxAge.Length - 1)).Int("Pos", ColumnDomain.Within(0, RingSlots.Count))
        .Int("InitialGrow Damage OneValue TwoValue", ColumnDomain.Count).Int("OverLap").Text("Attribute");

    /// <summary>
    /// Here uid is the automatic id of the saved item, not the player: the owner is useuid, which
    /// LookupKey returns. Filtering these tables by uid with a player's id would look for the wrong
    /// thing. BagConsumables differs, with an automatic id and a separate uid text.
    /// </summary>
    static DbTable SavedItems(string name) => Table(name).Auto("uid").Indexed("useuid").Key("HeroUid").Text("Name")
        .Int($"Quality Anicount {Attributes} OverLap StrengthenLv");
}
