namespace Brisomar.Core;

/// <summary>Darkens and clears the whole screen in real time, and blocks presses while it is dark.</summary>
public sealed class Fade : PersistentSingleton<Fade>
{
    public required MaterialRenderer filter;
    public required Node touchFilter;

    public float defaultFadeTime = 1;

    /// <summary>Set from the start of any fade until it completes.</summary>
    public bool fadeflag;

    /// <summary>Set by every fade-out, and cleared only when one without a callback completes.</summary>
    public bool fadeOutFlag;

    /// <summary>Whether the run starts behind an opaque screen.</summary>
    public bool bootFlag;

    private Action? callback;
    private bool isDarkening;

    public float DefaultFadeTime => defaultFadeTime;

    /// <summary>From 0 for a clear screen to 1 for a black one.</summary>
    public float Level => filter.Node.IsActive ? filter.SharedMaterial.Color.A : 0;

    public override int Order => -50;

    public void FadeIn() => FadeIn(defaultFadeTime);

    public void FadeIn(float time, Action? completed = null)
    {
        // Menus time their fade-in by a wait as long as the fade-out, and count on that fade-out's completion.
        if (isDarkening && callback is null)
            CompleteFadeOut();
        Begin(from: 1, to: 0, time, completed, CompleteFadeIn);
        AdRectangleManager.InstanceOrNull?.hide();
        EnableTouch();
    }

    public void FadeOut() => FadeOut(defaultFadeTime);

    public void FadeOut(float time, Action? completed = null)
    {
        fadeOutFlag = true;
        Begin(from: 0, to: 1, time, completed, CompleteFadeOut);
        DisableTouch();
    }

    public void EnableTouch() => touchFilter.SetActive(false);

    public void DisableTouch() => touchFilter.SetActive(true);

    /// <summary>The filter lies over every layer already, so the name has no effect.</summary>
    public static void SetFadefilterLayer(string layerName) { }

    protected override void OnFirstCreated()
    {
        if (DebugManager.InstanceOrNull is { debugParams.skipGameStartAnimations: true })
            defaultFadeTime = 0;
    }

    protected override void OnStart()
    {
        if (!bootFlag)
            return;
        bootFlag = false;
        filter.Node.SetActive(true);
        UpdateFade(1);
    }

    private void Begin(float from, float to, float time, Action? completed, Action complete)
    {
        (fadeflag, isDarkening, callback) = (true, to > from, completed);
        Tween.Stop(Node);
        Tween.Value(Node, from, to, new TweenTiming(time) { IsRealTime = true }, UpdateFade, complete);
        filter.Node.SetActive(true);
    }

    private void UpdateFade(float alpha) => filter.Material.Color = filter.Material.Color.WithAlpha(alpha);

    private void CompleteFadeIn()
    {
        fadeflag = false;
        Log.Info("CompleteFadeIn");
        int sceneIndex = World.Current.Scenes.Names.ToList().IndexOf(Scenes.ActiveName);
        Log.Info($"AppllictionLoadedLevelerururur = {sceneIndex}");
        filter.Node.SetActive(false);
        SendCallback();
    }

    private void CompleteFadeOut()
    {
        (fadeflag, isDarkening) = (false, false);
        Log.Info("CompleteFadeOut");
        StartRoutine(LeaveTheDark());
    }

    private IEnumerator<Wait> LeaveTheDark()
    {
        yield return Wait.For(ShowReservedAdvertisements());
        if (callback is null)
        {
            fadeOutFlag = false;
            yield break;
        }
        if (Game.InstanceOrNull is { gameMode: GameModes.Tournament })
            yield return Wait.While(static () => BackendEventManager.InstanceOrNull is { IsSyncConnecting: true });
        SendCallback();
    }

    private static IEnumerator<Wait> ShowReservedAdvertisements()
    {
        AdInterstitialManager? interstitial = AdInterstitialManager.InstanceOrNull;
        if (interstitial is { ReserveFlag: true })
        {
            interstitial.ReserveFlag = false;
            interstitial.show(false);
        }
        while (interstitial is { m_showing: true })
            yield return Wait.EndOfFrame;
        if (AdRectangleManager.InstanceOrNull is { ReserveFlag: true } rectangle)
        {
            rectangle.ReserveFlag = false;
            rectangle.show();
        }
    }

    // The fade outlives scenes, and so may outlive whoever asked for it.
    private void SendCallback()
    {
        if (callback?.Target is not Component { IsAlive: false })
            callback?.Invoke();
    }
}
