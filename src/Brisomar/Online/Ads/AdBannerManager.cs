/*
 * Loads one banner when the manager starts and keeps that same advertisement for showing and
 * hiding. OnStart has to run before show or hide, which otherwise log an error and do nothing. The
 * load callbacks keep the loaded and requested flags up to date, while mIsShow follows the calls
 * made here.
 */
namespace Brisomar.Online;

/// <summary>Holds the one standard banner, which screens show and hide.</summary>
public sealed class AdBannerManager : PersistentSingleton<AdBannerManager>
{
    private Ad? mBannerView;

    /// <summary>The banner has loaded.</summary>
    public bool mIsLode { get; private set; }

    public bool mIsShow { get; private set; }

    /// <summary>A load was started and has not failed.</summary>
    public bool mIsRequestNow { get; private set; }

    public void show()
    {
        // A call while the banner is already up ends here too, so Show is not repeated.
        if (mBannerView is null || mIsShow)
        {
            Log.Error("adViewController is null!");
            return;
        }

        mIsShow = true;
        mBannerView.Show();
    }

    public void hide(bool isNormal)
    {
        if (mBannerView is null)
        {
            Log.Error("adViewController hide is null!");
            return;
        }

        mIsShow = false;
        mBannerView.Hide();
    }

    public void hideNormal() => hide(isNormal: true);

    public void showios(string message) => show();

    public static void refresh() => Log.Info("The banner is kept as it is.");

    public static void SetY(int y) => Log.Info($"The banner stays where it is, not at {y}.");

    public static void install() => Log.Info("The banner needs no installing.");

    protected override void OnStart()
    {
        AdSettings settings = AdSettings.Current;
        mBannerView = settings.Load(new AdRequest(AdFormat.Banner, settings.BannerUnitId) { Position = settings.BannerPosition });
        mBannerView.Loaded = () => mIsLode = true;
        // The error is dropped; both flags fall together, so a failed load reads as neither loaded
        // nor under way.
        mBannerView.FailedToLoad = _ => mIsLode = mIsRequestNow = false;
        mIsRequestNow = true;
    }
}
