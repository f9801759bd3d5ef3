/*
 * Defines the tables that a world's players share, such as bosses, tasks, shops and logs, and the
 * catalogues that the game reads. Shared and Catalogues hand the two groups to Schema's static
 * constructor, which appends them to the players' tables and indexes them all by name. Rows of
 * shared tables are often met by players who did not write them, so a domain set here also decides
 * what DbRows.ReadEach leaves out as unreadable.
 */
namespace Quorilane;

public static partial class Schema
{
    // State that all players of a world share, and its logs.

    /// <summary>What a store records about itself; see <see cref="Quorilane.StoreInfo"/>.</summary>
    public static readonly DbTable StoreInfoTable = Table("store_info").Key("name").Text("value").KeyedBy("name");
    public static readonly DbTable Versions = Table("versions").Auto().Text("Version").Int("Activity");
    /// <summary>
    /// HP is a Long so that it can be changed with Plus inside the store: from 1000, two updates of
    /// Plus(-300) and Plus(-200) leave 500 whichever comes first, where writing back a value read
    /// earlier could lose one. It has no domain, so a total below zero can still be read.
    /// </summary>
    public static readonly DbTable BossCopy1 = Table("boss_copy1").Auto().Int("type").Long("HP").Time("time").Int("lv");
    public static readonly DbTable BossList = BossDamage("boss_list");
    public static readonly DbTable BossListSum = BossDamage("boss_list_sum");
    /// <summary>
    /// The target and rewardgoods must be member names of MapList and TaskGoodsList. Renaming a
    /// member therefore makes stored rows with the old name unreadable, and reordering TaskLvList
    /// can move the bounds for TaskLv.
    /// </summary>
    public static readonly DbTable UserMilitaryExploitsTask = Table("usermilitaryexploitstask").Auto()
        .Int("TaskLv", ColumnDomain.Within((int)TaskLvList.B级, (int)TaskLvList.SS级)).Text("target", ColumnDomain.OneOf(Enum.GetNames<MapList>()))
        .Int("rewardexp rewardnumber", ColumnDomain.Count).Text("rewardgoods", ColumnDomain.OneOf(Enum.GetNames<TaskGoodsList>()))
        .Indexed("stateuid").IndexedInt("complete");
    /// <summary>
    /// Both this table and UserMilitaryExploitsTask take eight values, alike but for the last: time
    /// here, complete there. The count check cannot tell a row given to the wrong one. With
    /// stateuid unindexed, LookupKey is the id here.
    /// </summary>
    public static readonly DbTable UserMilitaryExploitsTaskList = Table("usermilitaryexploitstaskList").Auto().Int("TaskLv").Text("target")
        .Int("rewardexp rewardnumber").Text("rewardgoods").Key("stateuid").Time("time");
    public static readonly DbTable OnlineStores1 = Table("onlinestores1").Auto().Indexed("uid").Text("name")
        .Int("type number Price").Time("time").Text("purchaser Seller", ColumnDomain.HeroName).Int("sale");
    /// <summary>
    /// The primary key is inputvalue alone, so one inputvalue cannot have two rows that differ in
    /// type. With no indexed column, it is also what InsertIfMissing tests by default.
    /// </summary>
    public static readonly DbTable Exchange = Table("Exchange").Key("inputvalue type").Text("Exchange ExchangeNumber").Int("Download PropLv")
        .Text("PropType").KeyedBy("inputvalue");
    public static readonly DbTable SpecialGoodsInfo = Table("specialgoods_info").Auto().Int("baseLv basePoolCount baseQuality poolCount");
    public static readonly DbTable SpecialGoodsPool = Table("specialgoods_Pool").Auto().Key("heroid").List("value");
    /// <summary>Where an older game kept the rare-goods pool whole, in the row 14. Its items move to <see cref="RareGoods"/> at the upgrade.</summary>
    public static readonly DbTable VekSpecialGoodsBag = Table("vek_specialgoods_bag").Auto().Int("page").List("value").Text("need_value");

    /// <summary>The rare-goods pool, an item a row: a draw takes an item by deleting its row, so that no two players take the same one.</summary>
    public static readonly DbTable RareGoods = Table("rare_goods").Auto().List("value");
    /// <summary>
    /// A row is two values, the id and the text: 0 as the id lets the store number it.
    /// </summary>
    public static readonly DbTable Record = Table("record").Auto().Text("value");
    public static readonly DbTable Debug = Table("Debug").Auto().Text("value");

    // Tables that the game only reads. Their ids follow the order of the catalogue's rows.
    public static readonly DbTable DbStdItems = Table("db_stditems").Auto("Idx").Text("Name show_name StdMode")
        .Int("Shape Quality Anicount Source Reserved").Text("Looks").Int($"DuraMax {Attributes}");
    /// <summary>
    /// Twenty-nine columns, with L1Train to L14Train in sequence between NeedL1 and Delay; a column
    /// put among them shifts every later value of a full row.
    /// </summary>
    public static readonly DbTable DbMagic = Table("DB_Magic").Auto().Int("MagID").Text("MagName show_name")
        .Int("EffectType Effect Spell Power MaxPower DefSpell DefPower DefMaxPower")
        .Int("Job NeedL1 L1Train L2Train L3Train L4Train L5Train L6Train L7Train L8Train L9Train L10Train L11Train L12Train L13Train L14Train Delay");
    public static readonly DbTable DbMonster = Table("DB_Monster").Auto().Text("Name show_name").Int("Race Raceing").Text("Icon")
        .Int("Lv Cooleye Exp HP MP Ac Mac Dc Dcmax MC SC Speed HIT WALK_SPD WalkStep WalkWait ATTACK_SPD");
    public static readonly DbTable DbCollection = Table("DB_Collection").Auto().Text("name").Int("type needLv").Text("dec");
    public static readonly DbTable ExtractList = Table("extractlist").Auto().Int("type probability number").Text("name");
    public static readonly DbTable Store = Table("Store").Auto("ID").Text("Name StdMode GoodsType").Int("Price").Text("icon");
    public static readonly DbTable MilitaryExploitsStore = Table("MilitaryExploitsStore").Auto().Int("storetype storeGoods").Text("storename")
        .Int("storePrice storeneedLv");
    public static readonly DbTable VipStore = Table("vipstore").Auto().Text("store_name").Int("store_price store_unit store_maxnumber store_type");
    public static readonly DbTable FestivalActivity = Table("festivalactivity").Auto().Int("type").Text("resultvalue").Int("resulttype").Text("need");
    public static readonly DbTable WelfareActivityTaskList = Table("welfareactivity_tasklist").Auto().Int("Taskid TaskProgress Vitality");
    /// <summary>
    /// The automatic id and taskid are separate columns, so a taskid must not be used to look up a
    /// row by id.
    /// </summary>
    public static readonly DbTable TotalGreenTaskBase = Table("totalgreentaskbase").Auto().Int("taskorder taskid")
        .Text("TaskDesc task_dec_value tasktype").Int("progress").Text("Award AwardType AwardNumber");

    static DbTable[] Shared() =>
    [
        StoreInfoTable, Versions, BossCopy1, BossList, BossListSum, UserMilitaryExploitsTask, UserMilitaryExploitsTaskList, OnlineStores1, Exchange,
        SpecialGoodsInfo, SpecialGoodsPool, VekSpecialGoodsBag, RareGoods, Record, Debug,
    ];

    /// <summary>
    /// Data that arrives under a table's name reaches these definitions through Find, which ignores
    /// case but needs the rest of the name to match.
    /// </summary>
    static DbTable[] Catalogues() =>
        [DbStdItems, DbMagic, DbMonster, DbCollection, ExtractList, Store, MilitaryExploitsStore, VipStore, FestivalActivity, WelfareActivityTaskList, TotalGreenTaskBase];

    /// <summary>
    /// The uid has a lookup index, not a unique one, so the store itself does not limit a player to
    /// one row.
    /// </summary>
    static DbTable BossDamage(string name) => Table(name).Auto().Indexed("uid").Text("name", ColumnDomain.HeroName).Long("damage", ColumnDomain.Count).Time("time")
        .Int("number", ColumnDomain.Count);
}
