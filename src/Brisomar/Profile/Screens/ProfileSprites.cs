namespace Brisomar.Profile;

/// <summary>The headers of a profile's pages.</summary>
public sealed class ProfileSprites : SpriteSheet
{
    private const float TabWidth = 160;

    protected override void Define()
    {
        foreach (ProfileTabs.Page page in Enum.GetValues<ProfileTabs.Page>())
            AddTab(ProfileTabs.HeaderSprite(page, isOn: false), ProfileTabs.HeaderSprite(page, isOn: true), $"profile/tab_{page}", TabWidth);
    }
}
