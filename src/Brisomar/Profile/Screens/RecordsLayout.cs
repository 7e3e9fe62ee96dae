/*
 * Builds the records page as three headed rows, for best scores, career rounds and matches.
 * Section makes a row and returns its counters from left to right, and Build hands them to the
 * RecordsPage by position.
 */
namespace Brisomar.Profile;

/// <summary>Lays out a profile's records as three rows of tiles.</summary>
internal static class RecordsLayout
{
    private const float Gap = 6;
    private const float TileHeight = 88;

    public static RecordsPage Build(Box page)
    {
        Box column = page.Column("Records", gap: 6).Dock(Anchor.Top, 0);
        // The order of the tiles is fixed by the numbered captions, profile/best_0 to
        // profile/best_4, and by the indexes used below. Moving a figure means changing both.
        TextNumberCounter[] bests = Section(column, "flag", "bests", "profile/best", 5);
        // One tile for each career round, so RecordsPage takes its number of rounds from this
        // array.
        TextNumberCounter[] career = Section(column, "crown", "career_places", "profile/round", Game.CarrierRoundNum);
        TextNumberCounter[] matches = Section(column, "versus", "matches", "profile/match", 5);
        return page.Node.Add(new RecordsPage
        {
            numberAverageScore = bests[0],
            numberBestScore = bests[1],
            numberLongDrive = bests[2],
            numberLongPutt = bests[3],
            numberLongChipin = bests[4],
            careerRank = career,
            numberWhatWins = matches[0],
            numberWhatLoose = matches[1],
            numberWhatDraw = matches[2],
            numberWinsRate = matches[3],
            numberWinsHoleRate = matches[4],
        });
    }

    private static TextNumberCounter[] Section(Box column, string icon, string name, string captionsPath, int count)
    {
        Box heading = column.Group(name + "_heading", AbilityLayout.Width, 26);
        heading.Icon(icon, 22, Palette.Sea).Dock(Anchor.Left, 4);
        heading.Text($"profile/{name}", Styles.Tag, 400, align: TextAlign.Left).Dock(Anchor.Left, 34);

        Box row = column.Row(name, Gap);
        // Adding one gap before dividing makes the tiles and the gaps between them fill the width
        // exactly. For a width of 300 and 5 tiles, (300 + 6) / 5 - 6 = 55.2, and 5 × 55.2 + 4 × 6
        // = 300.
        float width = (AbilityLayout.Width + Gap) / count - Gap;
        return [.. Enumerable.Range(0, count).Select(Tile)];

        TextNumberCounter Tile(int place)
        {
            Sprite tile = row.Panel($"Tile{place}", width, TileHeight);
            tile.Text($"{captionsPath}_{place}", Styles.Small with { LineHeight = 1.15f }, width - 6, 36).Dock(Anchor.Top, 6);
            return tile.Label("Value", Styles.Heading, width - 8).Dock(Anchor.Bottom, 10).Counting();
        }
    }
}
