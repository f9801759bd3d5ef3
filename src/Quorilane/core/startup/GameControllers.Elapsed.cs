namespace Quorilane;

public partial class GameControllers
{
    /// <summary>The <c>type</c> that asks for whole seconds.</summary>
    public const int InSeconds = 1;

    /// <summary>The <c>type</c> that asks for whole days, plus one.</summary>
    public const int InDays = 2;

    static readonly PerRun<int> span = new();

    /// <summary>The working value of the last measurement.</summary>
    public static int spanNumber
    {
        get => span.Value;
        private set => span.Value = value;
    }

    /// <summary>
    /// The time since a stored moment, on the server's clock. 0 means that nothing may be settled now: the server's
    /// time is unknown, no second has passed, or the clock went back. -1 means that there is no stored moment.
    /// </summary>
    public static int SettlementTransport(string? time, int type) => SumSave.OpenDateTime ? Elapsed(time, type, SumSave.nowTime) : 0;

    static int Elapsed(string? time, int type, DateTime now)
    {
        if (string.IsNullOrEmpty(time))
            return -1;
        var since = StoredTime.Parse(time);
        if (StoredTime.TryParse(Preferences.GetString(KeyList.baseTime), out var lastSeen) && (spanNumber = WholeSeconds(now - lastSeen)) < 0)
            return 0;

        Preferences.SetString(KeyList.baseTime, StoredTime.Moment(now));
        if ((spanNumber = WholeSeconds(now - since)) <= 0)
            return 0;
        return type == InDays ? spanNumber = (now - since).Days + 1 : spanNumber;
    }

    static int WholeSeconds(TimeSpan difference) => (int)Math.Clamp(difference.TotalSeconds, int.MinValue, int.MaxValue);
}
