/*
 * Stands between the game and an advertising service: requests go out through the service, and its
 * answers come back through the listener methods. Setup starts the service, Started asks for the
 * three units, and how a load or a viewing turns out then decides whether its unit is loaded
 * again. A rewarded viewing hangs on one pending callback, which ShowRewAds sets and Release
 * clears, whether the viewing ended or failed.
 */
namespace Quorilane;

/// <summary>Keeps the advertising service's units loaded, and tells its caller when a rewarded one was watched to the end.</summary>
public class AdsManager(IAdService service) : Component, IAdListener
{
    public const string Host = "GameController";

    /// <summary>A service that is down is not asked again at once.</summary>
    const float RetrySeconds = 5;

    /// <summary>Not null while a rewarded advertisement is showing.</summary>
    Action<bool>? curRewCallBack;

    public bool isBannerShowing { get; private set; }

    static AdsConfig Ids => GameConfig.Current.Ads;

    /// <param name="action">Called only for an advertisement watched to its end.</param>
    public void ShowRewAds(Action<bool> action)
    {
        if (curRewCallBack != null || !service.IsStarted)
            return;
        // Set before the call, since a service may answer within Show: HouseAds reports a refusal
        // at once, and Release must then find this callback to clear it, or later requests would
        // be ignored.
        curRewCallBack = action;
        service.Show(Ids.RewardedUnitId);
    }

    public void ShowIntAds() => service.Show(Ids.InterstitialUnitId);

    public void ShowBannerAds()
    {
        if (!isBannerShowing)
            service.ShowBanner(Ids.BannerUnitId);
    }

    public void HideBannerAds()
    {
        if (isBannerShowing)
            service.HideBanner();
    }

    public void Started()
    {
        foreach (var unit in new[] { Ids.InterstitialUnitId, Ids.RewardedUnitId, Ids.BannerUnitId })
            service.Load(unit);
    }

    public void StartFailed(AdFault fault, string message) => Log.Info($"The advertising service did not start: {fault}, {message}");

    public void Loaded(string unit) => Log.Info($"Advertisement {unit} is loaded.");

    public void LoadFailed(string unit, AdFault fault, string message)
    {
        Log.Info($"Advertisement {unit} did not load: {fault}, {message}");
        // BadId and NotStarted would fail the same way again, so they are not retried, and neither
        // is the banner.
        if (unit != Ids.BannerUnitId && fault is AdFault.Internal or AdFault.NoFill or AdFault.Timeout)
            After(RetrySeconds, () => service.Load(unit));
    }

    public void ShowBegan(string unit)
    {
        Log.Info($"Advertisement {unit} is showing.");
        // Or-ed in, so that another unit's start leaves a showing banner marked.
        isBannerShowing |= unit == Ids.BannerUnitId;
    }

    public void Clicked(string unit) => Log.Info($"Advertisement {unit} was clicked.");

    public void ShowEnded(string unit, AdEnding ending)
    {
        if (unit == Ids.BannerUnitId)
        {
            isBannerShowing = false;
            return;
        }
        service.Load(unit);
        Release(unit, ending);
    }

    public void ShowFailed(string unit, AdFault fault, string message)
    {
        Log.Info($"Advertisement {unit} could not be shown: {fault}, {message}");
        Release(unit, AdEnding.Unknown);
        // AlreadyShowing is left out: HouseAds refuses such a request without using up the loaded
        // unit.
        if (fault is AdFault.NotReady or AdFault.VideoPlayer or AdFault.NoConnection or AdFault.Internal)
            service.Load(unit);
    }

    protected override void Setup()
    {
        if (!service.IsStarted && service.IsSupported)
            service.Start(Ids.GameId, Ids.TestMode, this);
    }

    void Release(string unit, AdEnding ending)
    {
        if (unit != Ids.RewardedUnitId)
            return;
        var action = curRewCallBack;
        // Cleared before the action runs, so that the action may ask for the next advertisement.
        curRewCallBack = null;
        if (ending == AdEnding.Completed)
            action?.Invoke(true);
    }
}
