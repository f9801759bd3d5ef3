namespace Quorilane;

public static partial class Schema
{
    /// <summary>State that all players of a world share, and its logs.</summary>
    static DbTable[] Shared() =>
    [
        Table(StoreInfo.Table).Key("name").Text("value").KeyedBy("name"),
        Table("versions").Auto().Text("Version").Int("Activity"),
        Table("boss_copy1").Auto().Int("type").Long("HP").Text("time").Int("lv"),
        BossDamage("boss_list"),
        BossDamage("boss_list_sum"),
        Table("usermilitaryexploitstask").Auto().Int("TaskLv").Text("target").Int("rewardexp rewardnumber").Text("rewardgoods")
            .Indexed("stateuid").IndexedInt("complete"),
        Table("usermilitaryexploitstaskList").Auto().Int("TaskLv").Text("target").Int("rewardexp rewardnumber").Text("rewardgoods")
            .Key("stateuid").Text("time"),
        Table("onlinestores1").Auto().Indexed("uid").Text("name").Int("type number Price").Text("time purchaser Seller").Int("sale"),
        Table("Exchange").Key("inputvalue type").Text("Exchange ExchangeNumber").Int("Download PropLv").Text("PropType").KeyedBy("inputvalue"),
        Table("specialgoods_info").Auto().Int("baseLv basePoolCount baseQuality poolCount"),
        Table("specialgoods_Pool").Auto().Key("heroid").List("value"),
        Table("vek_specialgoods_bag").Auto().Int("page").List("value").Text("need_value"),
        Table("record").Auto().Text("value"),
        Table("Debug").Auto().Text("value"),
    ];

    /// <summary>Tables that the game only reads. Their ids follow the order of the catalogue's rows.</summary>
    static DbTable[] Catalogues() =>
    [
        Table("db_stditems").Auto("Idx").Text("Name show_name StdMode").Int("Shape Quality Anicount Source Reserved").Text("Looks")
            .Int($"DuraMax {Attributes}"),
        Table("DB_Magic").Auto().Int("MagID").Text("MagName show_name").Int("EffectType Effect Spell Power MaxPower DefSpell DefPower DefMaxPower")
            .Int("Job NeedL1 L1Train L2Train L3Train L4Train L5Train L6Train L7Train L8Train L9Train L10Train L11Train L12Train L13Train L14Train Delay"),
        Table("DB_Monster").Auto().Text("Name show_name").Int("Race Raceing").Text("Icon")
            .Int("Lv Cooleye Exp HP MP Ac Mac Dc Dcmax MC SC Speed HIT WALK_SPD WalkStep WalkWait ATTACK_SPD"),
        Table("DB_Collection").Auto().Text("name").Int("type needLv").Text("dec"),
        Table("extractlist").Auto().Int("type probability number").Text("name"),
        Table("Store").Auto("ID").Text("Name StdMode GoodsType").Int("Price").Text("icon"),
        Table("MilitaryExploitsStore").Auto().Int("storetype storeGoods").Text("storename").Int("storePrice storeneedLv"),
        Table("vipstore").Auto().Text("store_name").Int("store_price store_unit store_maxnumber store_type"),
        Table("festivalactivity").Auto().Int("type").Text("resultvalue").Int("resulttype").Text("need"),
        Table("welfareactivity_tasklist").Auto().Int("Taskid TaskProgress Vitality"),
        Table("totalgreentaskbase").Auto().Int("taskorder taskid").Text("TaskDesc task_dec_value tasktype").Int("progress")
            .Text("Award AwardType AwardNumber"),
    ];

    static DbTable BossDamage(string name) => Table(name).Auto().Indexed("uid").Text("name").Long("damage").Text("time").Int("number");
}
