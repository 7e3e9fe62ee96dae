/*
 * Keeps one interstitial loaded ahead of time and replaces it after use. Load starts a request,
 * its Loaded callback stores the advertisement, show displays it, and closing or failing to show
 * discards it and loads the next. The flag isRequest keeps requestInterstitial from starting a
 * second load while one is pending. m_showing and IsWaitReturn are separate: the first clears on
 * closing, the second only when HoldReturn has run.
 */
namespace Brisomar.Online;

/// <summary>Holds one full-screen advertisement, to show directly or at the next completed fade-out.</summary>
public sealed class AdInterstitialManager : PersistentSingleton<AdInterstitialManager>
{
    private const float ReturnSeconds = 5;

    /// <summary>An interstitial is on screen. Fade-outs wait for this to clear.</summary>
    public bool m_showing;

    /// <summary>Whether the banner comes back when the interstitial closes.</summary>
    public bool isShowBanner;

    /// <summary>
    /// Set only once loading has succeeded, and null again after Forget, so null means there is
    /// nothing to show yet.
    /// </summary>
    private Ad? interstitial;
    /// <summary>
    /// True from the start of a load until it succeeds or fails.
    /// </summary>
    private bool isRequest;

    public bool ReserveFlag { get; set; }

    public bool Showing => m_showing;

    public bool IsShowBanner => isShowBanner;

    /// <summary>The player is coming back from an interstitial, which is no reason to ask the backend for the time.</summary>
    public bool IsWaitReturn { get; private set; }

    public void ShowOn(string message = "") => m_showing = true;

    public void ShowOff(string message = "") => m_showing = false;

    public void ShowBanner(bool banner) => isShowBanner = banner;

    public void requestInterstitial()
    {
        Log.Info($"Interstitial requested; a load is pending: {isRequest}");
        if (!isRequest)
            Load();
    }

    public void requestInterstitialios(string message)
    {
        m_showing = false;
        requestInterstitial();
    }

    public void show(bool banner)
    {
        if (interstitial is null)
        {
            Log.Error("adViewController is null!");
            return;
        }

        if (!interstitial.CanShow)
        {
            // Goes through the same path as a failure reported by the network, so the stale
            // advertisement is replaced.
            OnFailedToShow("it can no longer be shown");
            return;
        }

        (m_showing, IsWaitReturn, isShowBanner) = (true, true, banner);
        interstitial.Show();
    }

    /// <summary>
    /// Ends the state that show began: IsWaitReturn stays true for five more seconds, then clears.
    /// </summary>
    public void WaitReturn() => StartRoutine(HoldReturn());

    public void HandleAdClosed()
    {
        m_showing = false;
        // Must come before the new request, since a shown advertisement is used up and must not be
        // offered again.
        Forget();
        requestInterstitial();
    }

    protected override void OnStart() => Load();

    private IEnumerator<Wait> HoldReturn()
    {
        IsWaitReturn = true;
        yield return Wait.Seconds(ReturnSeconds);
        IsWaitReturn = false;
    }

    private void Load()
    {
        Forget();
        isRequest = true;
        AdSettings settings = AdSettings.Current;
        Ad ad = settings.Load(new AdRequest(AdFormat.Interstitial,
            settings.InterstitialUnitId)
        { Keyword = settings.SampleKeyword });
        // The advertisement becomes available and the pending mark clears in one step.
        ad.Loaded = () => (interstitial, isRequest) = (ad, false);
        ad.Closed = HandleAdClosed;
        ad.FailedToShow = OnFailedToShow;
        ad.FailedToLoad = error =>
        {
            Log.Error($"interstitial ad failed to load an ad with error : {error}");
            // Nothing is retried here; clearing the mark lets the next requestInterstitial load
            // again.
            isRequest = false;
        };
    }

    private void OnFailedToShow(string error)
    {
        Log.Error($"The interstitial was not shown: {error}");
        // Cleared first, because HandleAdClosed asks for a new load and a pending mark would stop
        // it.
        isRequest = false;
        HandleAdClosed();
    }

    private void Forget()
    {
        interstitial?.Destroy();
        interstitial = null;
    }
}
