namespace Quorilane;

public enum AdEnding { Completed, Skipped, Unknown }

public enum AdFault { NotStarted, BadId, Internal, NoFill, Timeout, NotReady, VideoPlayer, NoConnection, AlreadyShowing }

/// <summary>What the game needs of an advertising service. It answers through the listener, on the main thread.</summary>
public interface IAdService
{
    bool IsSupported { get; }
    bool IsStarted { get; }

    void Start(string gameId, bool testMode, IAdListener listener);

    void Load(string unit);

    /// <summary>Plays a loaded unit over the whole screen, which uses it up.</summary>
    void Show(string unit);

    /// <summary>Shows a loaded unit along the bottom edge, until it is hidden.</summary>
    void ShowBanner(string unit);

    void HideBanner();
}

public interface IAdListener
{
    void Started();

    void StartFailed(AdFault fault, string message);

    void Loaded(string unit);

    void LoadFailed(string unit, AdFault fault, string message);

    void ShowBegan(string unit);

    void Clicked(string unit);

    void ShowEnded(string unit, AdEnding ending);

    void ShowFailed(string unit, AdFault fault, string message);
}
