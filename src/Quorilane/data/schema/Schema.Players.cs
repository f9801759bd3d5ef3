namespace Quorilane;

// Rows that belong to one player. The first indexed column is the owner.
public static partial class Schema
{
    const string Attributes = "Ac Ac2 Mac Mac2 Dc Dc2 Mc Mc2 Sc Sc2";

    static DbTable[] Accounts() =>
    [
        Table("user_tap").Auto().Unique("Tapid").Key("Uid").Text("Cheating"),
        Table(AccountClaim.Table).Key("uid claim").KeyedBy("uid"),
        Table("User_Base").Auto().Indexed("uid").Int("Money Evil Silver").Real("VIPDiamonds").Int("physical").Text("MemberTime")
            .Int("BagPage MilitaryExploits"),
        Table("user_console").Auto().Indexed("uid").Text("MonthlyCard SuperMonthlyCard RegisterDate Nowdate").Int("Cheating Download EquityNumberLv"),
        Table("User_OffLineSetting").Key("uid").Int("RefreshNumber QualityLv QualityGrade RefreshTime OpenShow Pos").KeyedBy("uid"),
        Table("Base_BattleSetting").Auto().Indexed("userid").Text("hp").Int("hpValue").Text("mp").Int("mpValue").Text("moment").Int("momentValue")
            .Text("auxiliary"),
        Table("HideMapSetting").Auto().Indexed("useuid").Text("time").Int("pos number type moenyOpen"),
        Table("user_HangUp").Auto().Indexed("uid").Text("time").Int("pos"),
        // The id is a map number.
        Table("HangUp").Int("id").Key("uid").Int("number boss").KeyedBy("uid id"),
    ];

    static DbTable[] Heroes() =>
    [
        Table("user_base_hero").Auto().Indexed("useuid HeroId").Text("Name").Int("Type Lv").Long("Exp").Int("StatPoints SelectPos"),
        Table("Hero_Skill").Auto().Indexed("useuid HeroUid uid").Text("MagName").Int("Exp ExpLv isSelet MaxUpgradeLv"),
        Table("UserPet").Auto().Indexed("useuid uid").Int("IsSelect Lv type").Text("Name").Int("Exp SkillLv").Text("Advanced"),
        Table("petuplv").Auto().Indexed("userid uid").Int("hp def magicdef damage healHp"),
        Table("usermilitaryexploits").Auto().Indexed("uid").Int("lv").Text("task_need").Int("taskMaxNumber taskNumber").Text("taskTime"),
        Table("user_extract").Auto().Indexed("useuid").Key("herouid").Indexed("uid").Text("extractname").Int("extractlv extractExp").Text("note"),
        Table("user_greentasknew").Auto().Indexed("useruid").Int("taskid progress taskorder"),
    ];

    static DbTable[] Belongings() =>
    [
        ItemList("vek_bag_equip"),
        ItemList("vek_house_equip"),
        ItemList("vek_bag_consumables"),
        Table("vek_hero_equip").Auto().Indexed("userid heroid").List("value"),
        GodRings("Bag_Animal_Ring"),
        GodRings("Hero_Animal_Ring"),
        Table("user_gem").Auto().Indexed("useruid").Key("herouid").Indexed("uid").Text("name").Int("type lv exp index pos"),
        Table("wing").Auto().Indexed("uid").Key("heroid").Text("name").Int("type pos").Text("attributelist attributevalue"),
        Table("bag_suits").Auto().Indexed("uid herouid").Int("type value equiptype"),
    ];

    static DbTable[] CloudSave() =>
    [
        SavedItems("Bag_Base"),
        SavedItems("Bag_Equip"),
        SavedItems("Bag_House"),
        Table("Bag_Consumables").Auto().Indexed("useuid").Key("uid").Text("Name StdMode").Int("Number AntoUse"),
    ];

    static DbTable[] Economy() =>
    [
        Table("sumjournal").Auto().Indexed("uid").Real("SumRecharge expenditure balance number").Int("Rechargenumber").Real("amount").Int("EquityNumber"),
        Table("journal").Auto().Indexed("uid").Text("time reason").Real("amountIn amountOut"),
        Table("silvercoinstatistics").Auto().Indexed("uid").Int("overBlance expenditure balance"),
        Table("user_exchange").Auto().Indexed("useuid").List("alreadids"),
        Table("user_store_state").Auto().Indexed("useruid").List("store_value").Text("store_crt_state"),
        Table("usersignininfo").Auto().Indexed("useuid").Int("page").Text("time").Int("ReceiveDay ConsecutiveDay UseExp"),
        Table("sevendaysignactivity").Auto().Indexed("useruid").Int("progress").Text("lasttime"),
        Table("threedayluxurygift").Auto().Indexed("useruid").Int("Stage").Text("LastTime"),
        Table("welfareactivitytask").Auto().Indexed("useruid").Int("Vitality_Day Vitality_Week DayStage WeekStage").Text("TaskProgress"),
        Table("advertising").Auto().Indexed("useruid").Int("advertisingCount award maxCount"),
    ];

    static DbTable ItemList(string name) => Table(name).Auto().Indexed("userid").Int("page").List("value");

    static DbTable GodRings(string name) => Table(name).Auto().Indexed("useuid").Key("HeroID").Indexed("uid")
        .Int("type lv Pos InitialGrow Damage OneValue TwoValue OverLap").Text("Attribute");

    static DbTable SavedItems(string name) => Table(name).Auto("uid").Indexed("useuid").Key("HeroUid").Text("Name")
        .Int($"Quality Anicount {Attributes} OverLap StrengthenLv");
}
