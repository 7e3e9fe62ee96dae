/*
 * Tests the rewarded cards and the interstitials shown between scenes. Each test runs in a staged
 * game that is disposed of afterwards. Ads answer on later frames, so the tests step the game
 * between loading, showing and checking. A broken network stands in where an ad must fail.
 */
namespace Brisomar.Tests;

public sealed class AdTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Stage(SceneBasics.Add).Step(2);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Closing after 1 second earns nothing, while 12 seconds is long enough to reach the end and
    /// earns one reward.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(12, 1)]
    public void ARewardedCardReportsOnceAndOnlyWhenWatchedToItsEnd(float seconds, int expected)
    {
        int rewards = 0;
        Ad ad = new HouseAds().Load(new AdRequest(AdFormat.Rewarded, ""));
        ad.Rewarded = () => rewards++;
        // A freshly loaded ad can't be shown yet; it becomes ready only as the game runs.
        Assert.False(ad.CanShow);

        game.Until(() => ad.CanShow);
        ad.Show();
        game.Wait(seconds).Click("AdCard/Close").UntilHidden("AdCard");

        // A card is spent once shown, so it can't be shown a second time.
        Assert.Equal((expected, false, false), (rewards, ad.CanShow, game.IsShown("AdCard")));
    }

    [Fact]
    public void AFadeOutWaitsForAReservedInterstitial()
    {
        bool completed = false;
        AdInterstitialManager.Instance.ReserveFlag = true;
        Fade.Instance.FadeOut(0.1f, () => completed = true);
        // The fade lasts 0.1 seconds, so after 2 seconds only the open card can be holding back
        // its completion.
        game.UntilShown("AdCard").Wait(2);
        Assert.False(completed);

        game.Click("AdCard/Close").Until(() => completed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterstitialThatWillNotShowHoldsUpNothingAndIsReplaced(bool claimsToBeReady)
    {
        var network = new BrokenNetwork(claimsToBeReady);
        game.World.Device.Ads = network;
        AdInterstitialManager ads = AdInterstitialManager.Instance;
        ads.requestInterstitial();
        // Lets the answer to the load arrive before the ad is shown.
        game.Step();

        ads.show(banner: false);
        game.Step();
        // The second load is the replacement for the ad that did not show.
        Assert.Equal((false, 2), (ads.m_showing, network.Loads));
    }

    private sealed class BrokenNetwork(bool claimsToBeReady) : IAdNetwork
    {
        public int Loads { get; private set; }

        public Ad Load(AdRequest request)
        {
            Loads++;
            var ad = new BrokenAd(claimsToBeReady);
            // Answers later, so that the caller has the ad in hand and can set its handler before
            // Loaded is raised.
            World.Current.Device.AnswerLater(() => ad.Loaded?.Invoke());
            return ad;
        }
    }

    /// <summary>
    /// Fails in one of two ways: it is never ready, or it says it is and then reports a failure
    /// when shown.
    /// </summary>
    private sealed class BrokenAd(bool claimsToBeReady) : Ad
    {
        public override bool CanShow => claimsToBeReady;

        public override void Show() => World.Current.Device.AnswerLater(() => FailedToShow?.Invoke("broken"));

        public override void Hide() { }

        public override void Destroy() { }
    }
}
