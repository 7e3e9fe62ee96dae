/*
 * Lays the trophies out in a grid, each in a panel with its tournament's name, picture and count.
 * The type parameter picks the shelf that fills them, so the player's own profile and another
 * golfer's share one layout.
 */
namespace Brisomar.Profile;

/// <summary>Lays out the twelve trophies, four to a shelf.</summary>
internal static class TrophyLayout
{
    private const int Columns = 4;
    private const float Gap = 6;
    /// <summary>
    /// Four panels and the three gaps between them fill the page's width exactly.
    /// </summary>
    private const float Width = (AbilityLayout.Width + Gap) / Columns - Gap;

    public static TShelf Build<TShelf>(Box page) where TShelf : TrophyShelf, new()
    {
        Box grid = page.Grid("Trophies", Columns, Gap).Dock(Anchor.Top, 0);
        Sprite[] places = [.. Enumerable.Range(0, TrophyShelf.TournamentMax).Select(tournament => Place(grid, tournament))];
        // Both arrays keep the order of the tournaments, because the shelf finds a trophy and its
        // count by tournament number.
        return page.Node.Add(new TShelf
        {
            m_Trophy = [.. places.Select(place => place.Sprite("Trophy", null, 76, 76).Dock(Anchor.Top, 5))],
            m_TrophyNum = [.. places.Select(Count)],
        });
    }

    private static Label Count(Sprite place) =>
        place.Label("Count", Styles.Tag, 44, align: TextAlign.Right).Dock(Anchor.TopRight, 4, 60);

    private static Sprite Place(Box grid, int tournament)
    {
        Sprite place = grid.Panel($"Place{tournament}", Width, 121);
        string name = Texts.Page("tournament/name", tournament);
        place.Label("Name", Styles.Small with { LineHeight = 1.15f }, Width - 4, 36).Showing(name).At(0, -40);
        return place;
    }
}
