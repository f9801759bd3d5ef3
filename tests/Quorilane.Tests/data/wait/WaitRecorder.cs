namespace Quorilane.Tests;

/// <summary>Stands for the window while a statement waits: counts the beats and the signs, and may act at a beat, as a player would.</summary>
sealed class WaitRecorder : IWaitHost, IDisposable
{
    readonly IWaitHost? former = StoreWait.Host;

    public WaitRecorder() => StoreWait.Host = this;

    public List<string> Signs { get; } = [];

    public int Overs { get; private set; }

    /// <summary>Runs at each beat, with the count of beats so far.</summary>
    public Action<int>? AtBeat { get; init; }

    public void Beat(string sign, Func<TimeSpan, bool> rest)
    {
        Signs.Add(sign);
        AtBeat?.Invoke(Signs.Count);
        rest(TimeSpan.FromMilliseconds(30));
    }

    public void Over() => Overs++;

    public void Dispose() => StoreWait.Host = former;
}
