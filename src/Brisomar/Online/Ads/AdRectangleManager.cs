namespace Brisomar.Online;

/// <summary>
/// Holds the medium rectangle, which stays hidden, and the loading indicator shown across a reserved scene change.
/// </summary>
public sealed class AdRectangleManager : PersistentSingleton<AdRectangleManager>
{
    public required Node loadObj;

    private string _bannerUnitId = "";

    /// <summary>The loading indicator is wanted.</summary>
    public bool LoadFlag { get; private set; }

    public bool isReadyAdRectangle { get; private set; }

    /// <summary>Reserves the slot for the next completed fade-out. Reserving shows the loading indicator at once.</summary>
    public bool ReserveFlag
    {
        get;
        set
        {
            field = value;
            if (value)
                ShowLoading();
        }
    }

    public void show() => ShowLoading();

    public void hide() => SetLoading(false);

    public void ShowLoading() => SetLoading(true);

    public void setBannerUnitId() => _bannerUnitId = AdSettings.Current.RectangleUnitId;

    public static void install(string message) => Log.Info($"The rectangle needs no installing: {message}");

    public static void showPlugin() => Log.Info("The rectangle stays hidden.");

    public static void hidePlugin() => Log.Info("The rectangle is hidden already.");

    protected override void OnStart()
    {
        setBannerUnitId();
        Ad bannerView = AdSettings.Current.Load(new AdRequest(AdFormat.MediumRectangle, _bannerUnitId) { Position = "centre" });
        bannerView.Loaded = () => isReadyAdRectangle = true;
        bannerView.FailedToLoad = _ => isReadyAdRectangle = false;
    }

    private void SetLoading(bool wanted)
    {
        LoadFlag = wanted;
        loadObj.SetActive(wanted);
    }
}
