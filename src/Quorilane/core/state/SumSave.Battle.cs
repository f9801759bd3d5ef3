namespace Quorilane;

public static partial class SumSave
{
    /// <summary>Where the heroes fight: 0 nowhere, 1 to 16 a map, 77 the world boss, 88 the demon tower.</summary>
    public static int LoadScene;

    /// <summary>Seconds between monster waves.</summary>
    public static float WaitTime = 5;

    /// <summary>Seconds between soul arrows.</summary>
    public static float arrowCd = 2;

    /// <summary>Kills needed in each sub-area of a map.</summary>
    public static int baseMapNumber = 50;

    public static StateVO BattleState = new();

    /// <summary>The party's god ring bonuses, and the experience and gold that the battle has not yet booked.</summary>
    public static Reference Reference = new();

    public static User_OffLineSettingVO user_OffLine = null!;
    public static BattleSettingVO CrtBattleSetting = null!;
    public static HideMapSettingVO CrtHideMapSetting = null!;

    /// <summary>Where and when the player last fought: the anchor of offline earnings.</summary>
    public static Hang_VO CrtHang = null!;

    /// <summary>The best kill rate on each map.</summary>
    public static List<Hang_VO> CrtHangs = null!;

    /// <summary>Kills in the current run of the demon tower.</summary>
    public static int ZodiacMaxNumber;

    public static crtMaxHeroVO WorldBoss = null!;

    /// <summary>Damage dealt to the world boss in the current fight.</summary>
    public static long WorldBossDamage;

    public static List<crtMaxHeroVO>? MonsterLists;

    /// <summary>Equipment picked up and not yet stored.</summary>
    public static List<Bag_Base_VO> AllDropBags = [];

    public static List<Bag_Consumables_VO> AllDropBagConsumabless = [];

    /// <summary>The battle log.</summary>
    public static List<string> BattleInfo = [];

    /// <summary>The potion log.</summary>
    public static List<string> ReplyInfo = [];
}
