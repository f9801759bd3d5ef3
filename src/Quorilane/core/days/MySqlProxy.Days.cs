namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>What the login counts by the day, counted again when a day begins while the game is open.</summary>
    public void BeginDay()
    {
        RecountMonthlyCard();
        using var _ = Connect();
        SignInMilitaryExploits();
    }
}
