namespace Quorilane;

/// <summary>The player's rank, and what it costs to rise.</summary>
public static class MilitaryRank
{
    public const int Top = 19;

    // By the current rank. The last is only shown: the top rank cannot rise.
    static readonly int[] needLvValue =
        [10, 20, 120, 360, 1200, 1800, 2144, 3890, 5180, 12888, 14732, 16678, 19827, 22467, 56544, 58665, 61900, 69800, 99980, 9999999];

    public static int Level => SumSave.MilitaryExploits.lv;

    public static bool IsTop => Level >= Top;

    public static int Cost => needLvValue[Math.Clamp(Level, 0, Top)];

    public static string Progress => $"{Exploits.Balance}/{Cost}";

    public static string Name(int rank) => $"{(MilitaryExploitsLvList)rank}";

    public static bool TryRaise()
    {
        if (IsTop)
            return false;
        if (!Exploits.TrySpend(Cost))
        {
            AlertDec.Show(Exploits.Short);
            return false;
        }
        SumSave.MilitaryExploits.lv++;
        AppFacade.I.SendNotification(NotiList.RefreshMilitaryExploits);
        AlertDec.Show("升级军衔成功");
        return true;
    }
}
