namespace Quorilane;

/// <summary>The lines that both battle screens show.</summary>
public static class BattleTexts
{
    public static string NextWave(double seconds) => $"下一波刷新 {(float)seconds:F1}s";

    /// <summary>What is left of a short wait, such as a cooldown.</summary>
    public static string Seconds(double seconds) => $"{(float)seconds:F1}s";

    public static string Countdown(double seconds) => Countdown((int)seconds);

    public static string TimeLeft(double seconds) => "剩余时间 " + Countdown((int)seconds);

    public static string Countdown(int seconds) => $"{seconds / 3600:d2}:{seconds % 3600 / 60:d2}:{seconds % 60:d2}";

    public static string BountyProgress(usermilitaryexploitstaskVO task) => $"战功任务 击杀{task.target} Boss {Bounties.Progress(task)}/{Bounties.Kills}";
}
