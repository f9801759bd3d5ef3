/*
 * Tests advertisements from the player's panel down to the service that supplies them. The first
 * test watches and skips showings through the panel and counts the silver, the second calls
 * AdsManager directly with overlapping requests, and the third gives a new AdsManager a service
 * whose loads all fail, to see which are asked for again.
 */
namespace Quorilane.Tests;

public class AdvertisementTests
{
    const string NoneLeft = "今日剩余次数不足,通过签到获取次数!";

    [Fact]
    public void OnlyWholeShowingsPayAndOnlyASignInRefills()
    {
        using var game = new GameDriver().NewPlayer();
        game.Open(Panels.AdvertisingPanel);
        Assert.Equal("今日未签到，通过签到获取次数", game.LastToast);
        game.Refuses(NoneLeft, () => game.Click("WatchBtn"));
        game.Close();
        game.SignInForToday();

        game.Open(Panels.AdvertisingPanel);
        game.Refuses(null, () =>
        {
            game.Click("WatchBtn");
            game.Advance(HouseAd.Seconds - 1);
            game.Click("Skip");
            // Runs past the moment when the skipped showing would have ended, so that a late
            // payment would be noticed.
            game.Advance(2);
        });
        for (var i = 0; i < 10; i++)
        {
            game.Click("WatchBtn");
            game.Advance(HouseAd.Seconds + 1);
        }

        // Two days pass without a sign-in, and the new day alone brings no showings.
        game.Relogin(TimeSpan.FromDays(2)).Open(Panels.AdvertisingPanel);
        game.Refuses(NoneLeft, () => game.Click("WatchBtn"));
        // Ten whole showings at 20 silver each; the skipped one neither paid nor used up a
        // showing.
        Assert.Equal(200, SumSave.UserBase.Silver);
    }

    [Fact]
    public void AFailedShowingFreesTheButtonAndASecondRequestIsIgnored()
    {
        using var game = new GameDriver().NewPlayer();
        var (ads, paid) = (App.Stage.Root.Find(AdsManager.Host)!.Require<AdsManager>(), new List<string>());
        game.Do(ads.ShowIntAds);
        // Asked for while another advertisement is on screen, so its callback must not run.
        game.Do(() => ads.ShowRewAds(_ => paid.Add("failed")));
        game.Click("Skip");

        game.Do(() => ads.ShowRewAds(_ => paid.Add("watched")));
        game.Do(() => ads.ShowRewAds(_ => paid.Add("second")));
        // Long enough for two showings in a row, so a second request that was queued instead of
        // ignored would also have paid.
        game.Advance(2 * HouseAd.Seconds + 1);
        Assert.Equal(["watched"], paid);

        game.Do(ads.ShowBannerAds);
        Assert.True(game.IsShown("AdBanner"));
        game.Do(ads.HideBannerAds);
        Assert.False(game.IsShown("AdBanner") || ads.isBannerShowing);
    }

    [Theory]
    [InlineData(AdFault.NoFill, true)]
    [InlineData(AdFault.Timeout, true)]
    [InlineData(AdFault.Internal, true)]
    [InlineData(AdFault.BadId, false)]
    public void ALoadThatMayYetSucceedIsTriedAgainAfterAPause(AdFault fault, bool retried)
    {
        using var game = new GameDriver().NewPlayer();
        var (service, ids) = (new FailingService(fault), GameConfig.Current.Ads);
        game.Do(() => App.Stage.Root.Add(new Node().With(new AdsManager(service))));
        game.Advance(4);
        Assert.Equal([ids.InterstitialUnitId, ids.RewardedUnitId, ids.BannerUnitId], service.Asked);

        game.Advance(2);
        // Six seconds in, the interstitial and rewarded units have been asked for once more, but
        // not the banner.
        Assert.Equal(retried ? [ids.InterstitialUnitId, ids.RewardedUnitId] : [], service.Asked.Skip(3));
    }

    sealed class FailingService(AdFault fault) : IAdService
    {
        IAdListener? listener;

        public List<string> Asked { get; } = [];
        public bool IsSupported => true;
        public bool IsStarted => listener != null;

        /// <summary>
        /// The listener is stored before Started is called, because a Load made from within that
        /// call already needs it.
        /// </summary>
        public void Start(string gameId, bool testMode, IAdListener listener) => (this.listener = listener).Started();

        public void Load(string unit)
        {
            Asked.Add(unit);
            listener!.LoadFailed(unit, fault, "refused");
        }

        public void Show(string unit) => throw new NotSupportedException();

        public void ShowBanner(string unit) => throw new NotSupportedException();

        public void HideBanner() => throw new NotSupportedException();
    }
}
