namespace Quorilane;

/// <summary>Stands in for the second platform's check of minors. It checks no age and admits every player.</summary>
public sealed class AntiAddictionKit(Action<int, string> report)
{
    public const int Admitted = 500;
    public const int Abandoned = 9002;

    public string GameId { get; set; } = "";

    public bool InGame { get; private set; }

    public void Check(PlatformUser user) => report(Admitted, $"{user} is admitted to {GameId}");

    public void EnterGame() => InGame = true;

    public void LeaveGame() => InGame = false;
}
