/*
 * Builds the sheet, its column captions, a scrolling list of rows and the human's own row below,
 * then hands the parts to a LeaderBoard component. Row makes both kinds of row from the same
 * column positions, so captions and figures stay in line.
 */
namespace Brisomar.Results;

/// <summary>Lays out the leaderboard.</summary>
public static class LeaderBoardLayout
{
    /// <summary>
    /// RowWidth here is 12 narrower than the sheet's constant of the same name. Twelve rows of 52
    /// with gaps of 4 need 668, more than the 524 of the list, so the list has to scroll.
    /// </summary>
    private const float Height = 720, ListHeight = 524, RowHeight = 52, RowWidth = SheetLayout.RowWidth - 12, FaceSize = 42;
    private const float RankX = -206, NameX = 8, HoleX = 130, ScoreX = 196;

    /// <summary>
    /// The order is the rank order, since SetInfo lights the medal at index rank - 1.
    /// </summary>
    private static readonly Tone[] Metals = [Tone.Gold, Tone.Silver, Tone.Bronze];

    /// <summary>
    /// The golfer caption stands at 8 - 52 = -44. Measured from their middles, a caption 66 wide
    /// there and a name 170 wide at 8 both begin at -77.
    /// </summary>
    private static readonly (string Path, float X)[] Captions =
        [("result/place", RankX), ("result/golfer", NameX - 52), ("common/hole", HoleX), ("result/score", ScoreX)];

    public static LeaderBoard Build(Box parent)
    {
        var sheet = new SheetLayout(parent, nameof(LeaderBoard), Height, Next);
        sheet.AddSwitch("Scorecard", "scorecard", () => ScoreCardManager.Instance.OpenScoreCardPause());
        foreach ((string path, float x) in Captions)
            sheet.Content.Text(path, Styles.Small, 66).At(x, sheet.Top - 20);

        ScrollView list = sheet.Content.List("List", SheetLayout.RowWidth + 8, ListHeight, gap: 4).Dock(Anchor.Top, 38);
        // One row for each golfer of a full career field; UpdateScore hides those that a smaller
        // field leaves over.
        LeaderBoardInfo[] rows =
        [
            .. Enumerable.Range(0, Quib2Define.CareerModePlayerNum).Select(place =>
                Row(list.Rows.Panel($"Row{place + 1}", RowWidth, RowHeight), isDark: false)),
        ];
        Sprite own = sheet.Content.Plate("Own", Tone.Ink, RowWidth, RowHeight + 8, 14).Dock(Anchor.Bottom, 14);
        // The marker goes into the list's content, not among its rows, so it scrolls with them but
        // can be moved onto any one of them.
        return sheet.Screen.Node.Add(new LeaderBoard
        {
            practiceScore = rows,
            userScore = Row(own, isDark: true),
            pickUp = Ui.In(list.Content).Sprite("Marker", Surfaces.Frame(Palette.Sun, RowWidth, RowHeight)).Node,
            m_scrollRect = list,
        });
    }

    /// <summary>
    /// Leads from the standings to the result window.
    /// </summary>
    private static void Next()
    {
        SoundManager.Instance.PlaySE("Decide");
        ResultGUIManager.Instance.CloseLeaderBoard();
    }

    /// <summary>
    /// The dark form is the human's repeated row: light text, a gold score and no medals. Both
    /// arrows share one spot, which works because SetUpDown never shows them together.
    /// </summary>
    private static LeaderBoardInfo Row(Sprite row, bool isDark)
    {
        TextStyle Inked(TextStyle style) => isDark ? style.Light() : style;
        // Made before the rank label at the same position, so that the number lies over the medal.
        Node[] medals = isDark
            ? []
            : Array.ConvertAll(Metals, metal => row.Plate("Medal", metal, 38, 38, Surfaces.Round).At(RankX, 0).Node);

        // Without a portrait, the outline behind it shows.
        Sprite ring = row.Panel("Face", FaceSize, FaceSize, Palette.Haze, Surfaces.Round).At(-110, 0);
        ring.Icon("person", 26, Palette.Sea);
        return row.Node.Add(new LeaderBoardInfo
        {
            medals = medals,
            rankingNum = row.Label("Rank", Inked(Styles.Strong), 40).At(RankX, 0).Counting(),
            upObject = row.Icon("up", 18, Palette.Fairway).At(-172, 0).Node,
            downObject = row.Icon("down", 18, Palette.Coral).At(-172, 0).Node,
            rankingUpDownNum = row.Label("Change", Inked(Styles.Small), 24).At(-151, 0).Counting(),
            face = ring.Picture("Picture", FaceSize, FaceSize, FaceSize / 2),
            playerNameText = row.Label("Name", Inked(Styles.Strong), 170, align: TextAlign.Left).At(NameX, 0),
            holeNum = row.Label("Hole", Inked(Styles.Caption), 52).At(HoleX, 0).Counting(),
            scoreNum = row.Label("Score", isDark ? Styles.Heading.In(Palette.Gold) : Styles.Heading, 62).At(ScoreX, 0).Counting(),
        });
    }
}
