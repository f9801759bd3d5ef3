namespace Quorilane;

public static partial class SumSave
{
    /// <summary>Days left on the cards.</summary>
    public static int MonthlyCard, SuperMonthlyCard;

    /// <summary>The merchant whose goods the store screen lists.</summary>
    public static Store_Type StoreType;

    public static List<vip_store_vo> vip_Store_s = null!;

    /// <summary>Today's mall offers; null until read.</summary>
    public static store_state_vo? crt_Store_State;

    /// <summary>The others' listings in the players' market, as far as they came into sight.</summary>
    public static MarketListings Market = new();

    /// <summary>The player's own listings as the stall last read them, and those put up since.</summary>
    public static List<OnlinStoreVO> OwnListings = [];

    /// <summary>What the rare-goods shop has on show.</summary>
    public static specialgoods_VO Crt_Specials = null!;

    /// <summary>The rare-goods pool.</summary>
    public static List<Bag_Base_VO> AllSpecialGoods = null!;

    public static SpecialGoods_InfoVO SpecialGoods_InfoVO = null!;
    public static List<Bag_Base_VO> CrtSpecialGoods = [];

    /// <summary>Gift codes already redeemed; null until read.</summary>
    public static List<string>? Exchanges;

    /// <summary>Null until read.</summary>
    public static Advertising_VO? advertising;

    public static SignInVO UserSignIn = null!;
    public static SevenDaySignVO SevenDaySignVO_User = null!;
    public static ThreeDayLuxuryGIftVO ThreeDayLuxuryGIftData = null!;
    public static WelfareActivityTaskVO WelfareActivityTask_User = null!;

    /// <summary>The welfare tasks by task id.</summary>
    public static Dictionary<int, WelfareActivityTaskVO_Info> welfareActivityTaskInfos = null!;

    public static List<FestivalActivity_VO> festivals = null!;
}
