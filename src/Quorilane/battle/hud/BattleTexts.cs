namespace Quorilane;

/// <summary>The lines that both battle screens show.</summary>
public static class BattleTexts
{
    public static string NextWave(float seconds) => $"下一波刷新 {seconds:F1}s";

    public static string Countdown(int seconds) => $"{seconds / 3600:d2}:{seconds % 3600 / 60:d2}:{seconds % 60:d2}";

    public static string BountyProgress(usermilitaryexploitstaskVO task) => $"战功任务 击杀{task.target} Boss {Bounties.Progress(task)}/{Bounties.Kills}";
}
