namespace Brisomar.Menus;

/// <summary>The choice between the two courses. Its buttons belong to the main menu.</summary>
public sealed class CourseSelectScreen : Component
{
    public required OwnCompanyAdsCirculation ownCompanyAds;

    public static void Open() => OwnCompanyAdsCirculation.Change();
}
