namespace Brisomar.Profile;

/// <summary>The three pages of a profile, under their headers.</summary>
public sealed class ProfileTabs : Component
{
    /// <summary>By <see cref="Page"/>.</summary>
    public required SpriteButton[] headers;

    public required Box[] pages;

    /// <summary>Numbered as the headers' sprites are.</summary>
    public enum Page { Status, Trophy, Profile }

    public static string HeaderSprite(Page page, bool isOn) => $"tab_{(int)page:00}_{(isOn ? "on" : "off")}";

    public SpriteButton HeaderOf(Page page) => headers[(int)page];

    public Box BodyOf(Page page) => pages[(int)page];

    public void Show(Page shown)
    {
        foreach (Page page in Enum.GetValues<Page>())
        {
            HeaderOf(page).Sprite.SetSprite(HeaderSprite(page, page == shown));
            BodyOf(page).Node.SetActive(page == shown);
        }
    }

    public void Press(Page page)
    {
        Sound.Play("Decide");
        Show(page);
    }
}
