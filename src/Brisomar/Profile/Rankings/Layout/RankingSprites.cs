/*
 * Defines an off and an on sprite for each ranking tab; TabWidth also spaces the tabs on the page.
 */
namespace Brisomar.Profile;

/// <summary>The tabs of the rankings.</summary>
public sealed class RankingSprites : SpriteSheet
{
    public const float TabWidth = 240;

    protected override void Define()
    {
        AddTab("button_weekly_off_jp", "button_weekly_on_jp", "leaderboards/weekly", TabWidth);
        AddTab("button_all_off_jp", "button_all_on_jp", "leaderboards/all_time", TabWidth);
    }
}
