/*
 * Answers the advertising calls locally, with HouseAd as the picture. A unit must be loaded before
 * it can be shown, and the listener given to Start hears each outcome, often before the call that
 * caused it has returned. State is therefore changed before the listener is told, so that it can
 * call straight back in.
 */
namespace Quorilane;

/// <summary>The advertising service that the game ships with: it needs no network, and plays the game's own placeholder.</summary>
public sealed class HouseAds : IAdService
{
    readonly HashSet<string> loaded = [];
    IAdListener listener = null!;
    (string Unit, Node Node)? banner;
    bool playing;

    public bool IsSupported => true;
    public bool IsStarted { get; private set; }

    public void Start(string gameId, bool testMode, IAdListener listener)
    {
        this.listener = listener;
        // Set before Started is called, because AdsManager loads its units from there and Load
        // refuses while this is false.
        IsStarted = !string.IsNullOrWhiteSpace(gameId);
        if (IsStarted)
            listener.Started();
        else
            listener.StartFailed(AdFault.BadId, "the game id is empty");
    }

    public void Load(string unit)
    {
        if (!IsStarted || string.IsNullOrWhiteSpace(unit))
        {
            listener.LoadFailed(unit, IsStarted ? AdFault.BadId : AdFault.NotStarted, "there is nothing to load");
            return;
        }
        loaded.Add(unit);
        listener.Loaded(unit);
    }

    public void Show(string unit)
    {
        // While something plays, the test stops before Remove, so the refused unit stays loaded
        // for a later try.
        if (playing || !loaded.Remove(unit))
        {
            listener.ShowFailed(unit, playing ? AdFault.AlreadyShowing : AdFault.NotReady, "it cannot play now");
            return;
        }
        playing = true;
        listener.ShowBegan(unit);
        UIManager.I.MainCanvas.Spawn<HouseAd>().Play(() => listener.Clicked(unit), ending =>
        {
            // Lowered first, so that a listener that shows another advertisement in answer is not
            // refused.
            playing = false;
            listener.ShowEnded(unit, ending);
        });
    }

    public void ShowBanner(string unit)
    {
        // Only looked up, not removed: a hidden banner can be shown again without another load.
        if (banner != null || !loaded.Contains(unit))
        {
            listener.ShowFailed(unit, banner != null ? AdFault.AlreadyShowing : AdFault.NotReady, "it cannot be shown now");
            return;
        }
        banner = (unit, UIManager.I.MainCanvas.Add(HouseAd.Banner().OnClick(() => listener.Clicked(unit))));
        listener.ShowBegan(unit);
    }

    public void HideBanner()
    {
        if (banner is not var (unit, node))
            return;
        node.Destroy();
        banner = null;
        listener.ShowEnded(unit, AdEnding.Completed);
    }
}
