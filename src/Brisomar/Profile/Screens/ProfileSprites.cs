/*
 * Draws an unchosen and a chosen header for each page, under the names that
 * ProfileTabs.HeaderSprite gives, so that the tabs can switch by name alone.
 */
namespace Brisomar.Profile;

/// <summary>The headers of a profile's pages.</summary>
public sealed class ProfileSprites : SpriteSheet
{
    private const float TabWidth = 160;

    protected override void Define()
    {
        foreach (ProfileTabs.Page page in Enum.GetValues<ProfileTabs.Page>())
        {
            string off = ProfileTabs.HeaderSprite(page, isOn: false);
            AddTab(off, ProfileTabs.HeaderSprite(page, isOn: true), $"profile/tab_{page}", TabWidth);
        }
    }
}
