namespace Brisomar.Online;

/// <summary>A strip of banners for our other games. Each time it is shown, it shows the next ones of the series.</summary>
public sealed class OwnCompanyAdsCirculation : Behaviour
{
    public const string MoreGamesSpriteName = "moregames_en";
    public const int SlotCount = 2;

    private const int UnusedPicture = 2;

    public required Sprite[] ads;
    public int totalAdsCount = 16;

    /// <summary>The banner that the first slot will show next.</summary>
    public int nextDisplayAdsIndex;

    public Addresses addresses = Addresses.Current;

    private static int SavedIndex
    {
        get => Math.Max(0, Game.Instance.SystemData.nextDisplayOwnCompanyAdIndex);
        set => Game.Instance.SystemData.nextDisplayOwnCompanyAdIndex = value;
    }

    private string LastPage => DebugParams.Current.altStoreAppFlag ? addresses.LastBannerPageInAltStore
        : World.Current.Device.Model.Contains("iPad", StringComparison.Ordinal) ? addresses.LastBannerPageOnTablet
        : addresses.BannerPages[^1];

    public static string MakeAdsSpriteName(int picture) => $"ad{picture:00}_en";

    /// <summary>The picture of a banner. The last of the series stands for all our games.</summary>
    public string SpriteNameOf(int banner)
    {
        int picture = banner < UnusedPicture ? banner : banner + 1;
        return picture == totalAdsCount ? MoreGamesSpriteName : MakeAdsSpriteName(picture);
    }

    /// <summary>The strip moves on by itself when it is shown, so its screen's call has nothing to do.</summary>
    public static void Change() { }

    public void SetAdsSprites()
    {
        foreach ((int slot, Sprite ad) in ads.Index())
            ad.SetSprite(SpriteNameOf(Wrap(slot + nextDisplayAdsIndex)));
    }

    public void CirculateAdsIndex()
    {
        SavedIndex = nextDisplayAdsIndex = Wrap(nextDisplayAdsIndex + ads.Length);
        Game.Instance.Save();
    }

    public void PressAdButton0() => PressAdButton(0);

    public void PressAdButton1() => PressAdButton(1);

    public void PressAdButton(int num)
    {
        // The saved index has already moved past the banners on show.
        int page = Wrap(num + totalAdsCount + SavedIndex - SlotCount);
        int last = addresses.BannerPages.Count - 1;
        if (page < 0 || page > last)
            return;

        string path = page < last
            ? addresses.BannerPages[page] + LanguageManager.Code
            : LastPage + (LanguageManager.IsJapanese ? "_jp" : "");
        Addresses.OpenPage(addresses.InformationSite, path);
    }

    protected override void OnEnable()
    {
        nextDisplayAdsIndex = Wrap(SavedIndex);
        SetAdsSprites();
        CirculateAdsIndex();
    }

    private int Wrap(int banner) => totalAdsCount == 0 ? banner : banner % totalAdsCount;
}
