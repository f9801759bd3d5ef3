namespace Quorilane;

public static partial class SumSave
{
    /// <summary>The military rank. The exploits themselves are a currency of <see cref="UserBase"/>.</summary>
    public static MilitaryExploitsVO MilitaryExploits = null!;

    /// <summary>The bounty in hand.</summary>
    public static usermilitaryexploitstaskVO? crtTask;

    /// <summary>The bounties on offer.</summary>
    public static List<usermilitaryexploitstaskVO> TaskList = null!;

    /// <summary>The prizes of the treasure draw.</summary>
    public static List<MilitaryExploitsExtractVO> CrtAllExploits = null!;

    public static List<MilitaryExploitsStoreVO> AllMilitaryExploitsStore = null!;

    public static GreenhandGuide_UserVO GreenhandGuide_User = null!;

    /// <summary>The guide's tasks by task id.</summary>
    public static Dictionary<int, GreenhandGuide_TotalTaskVO> GreenhandGuide_TotalTasks = null!;
}
