/*
 * Builds the panels for practice, career, match play and tournament on the card, and registers
 * their counters and nodes with Window. The Add methods run once each from the constructor, after
 * Window exists, and combine the shared helpers: Tiles for the row of large figures, Line and
 * Coins for the half-width panels below. All modes are laid out in the same places, so they
 * overlap until ResultWindow.ResultDispOn leaves one visible. A counter list may receive labels
 * from several panels, and SetResult then writes to them all.
 */
namespace Brisomar.Results;

public sealed partial class ResultWindowLayout
{
    private const float TileGap = 8;

    /// <summary>The glow behind each of the three stars.</summary>
    public Node[] StarGlows { get; private set; } = [];

    /// <summary>
    /// Found by path, so it depends on the names "Practice" and "Rating" given in AddPractice;
    /// renaming either there breaks this lookup.
    /// </summary>
    public TextNumberCounter Rating => card.Node.Child("Practice/Rating").Require<TextNumberCounter>();

    private void AddPractice()
    {
        Box panel = card.Group("Practice");
        (float X, float Y, float Size)[] places = [(-118, 128, 100), (0, 150, 124), (118, 128, 100)];
        // The glows are all made before the first star, so that none covers a neighbouring star. A
        // star of size 100 gets rays of 165.
        StarGlows = Array.ConvertAll(places, place => panel.Rays(place.Size * 1.65f).At(place.X, place.Y).Node);
        // Added from left to right, the order in which ShowHole lights them.
        foreach ((float x, float y, float size) in places)
            Window.starObj.Add(panel.Sprite("Star", "star_icon00", size, size).At(x, y));
        panel.Label("Rating", Styles.Strong, 300).At(0, 54).Counting(Texts.Get("result/rating"));

        HoleTiles(panel);
        Line(panel, -1, "sparkle", "result/good_play", Window.oneHallGoodPoint);
        Coins(panel, Window.coinNum);
        // Registered in both lists, because the panel stays while only the buttons differ after
        // the last hole.
        Window.practiceResult.Add(panel.Node);
        Window.practiceLastResult.Add(panel.Node);
    }

    private void AddCareer()
    {
        Box panel = card.Group("Career");
        Rank(panel, isFinal ? "result/final_place" : "result/place_now");
        StrokeFigures(panel);
        // The right half of the lower row is free for coins only here: in a hole's window
        // StrokeFigures puts the running total there.
        if (isFinal)
        {
            Coins(panel, Window.rewardNum);
            Window.nextRoundOpenObj = panel.Badge("NextRoundOpen", "result/round_open", Tone.Coral, 300, 32).At(0, 52).Node;
        }
        Window.careerResult.Add(panel.Node);
    }

    private void AddMatchPlay()
    {
        Box panel = card.Group("MatchPlay");
        // The constructor makes winEffect only for the round's window, so this check also tells
        // the two windows apart. The first branch shows the match's outcome, the second the
        // hole's.
        if (winEffect is not null)
        {
            winEffect.Rays(230).At(0, NewsY + 8);
            Confetti.AddTo(winEffect);
            // The effect hangs on the card and not on this panel, so ShowMatch alone switches it,
            // and only when the human leads.
            Window.winEffect = winEffect.Node;
            Window.winSprite = panel.Sprite("Outcome", ResultSprites.MatchOutcome(0)).At(0, NewsY + 32);
            Tiles(
                panel,
                ("result/strokes", Window.sumStrokeNum),
                ("common/total", Window.sumScoreNum),
                ("result/wins", Window.sumWinNum));
            Line(panel, -1, "sparkle", "result/good_play", Window.goodPlayPointNum);
            Coins(panel, Window.rewardNum);
        }
        else
        {
            // Three pages, for a hole won, halved and lost, in the order of OutcomeColors;
            // ShowMatch uses one index for both.
            Window.victoryOrDefeatText = panel.Label("Outcome", Styles.Huge.Outlined(), InnerWidth).At(0, NewsY + 38)
                .Paged("result/hole_outcome", 3);
            StrokeFigures(panel);
        }

        Sprite standing = panel.Plate("Standing", Tone.Ink, 300, 52, Surfaces.Round).At(0, 74);
        standing.Text("result/match", Styles.Tag.Light(), 90, align: TextAlign.Left).Dock(Anchor.Left, 24);
        // Holds the size of the lead without its sign, and is blank when level; the paged text
        // beside it tells which way the match stands.
        Window.upDownCountNum =
            standing.Label("Holes", Styles.Heading.In(Palette.Gold), 40, align: TextAlign.Right).At(4, 0).Counting();
        Window.totalUpDownText = standing.Label("UpDown", Styles.Heading.In(Palette.Gold), 100, align: TextAlign.Left).At(82, 0)
            .Paged("result/match_standing", 3);
        Window.matchPlayResult.Add(panel.Node);
    }

    private void AddTournament()
    {
        Box news = card.Group("Tournament");
        Rank(news, isFinal ? "result/event_rank" : "result/event_rank_now");
        // Lies where the rank does. ShowRankFigure shows one of the two and hides the other.
        Window.rankTextUnder100 = news.Text("result/under_100", Styles.Huge.Festive(Tone.Sea), 380).At(0, NewsY).Hidden();

        // The figures are in groups of their own, apart from the news, so that ResultDispOn can
        // hide the set that doesn't fit the event.
        Box strokes = card.Group("StrokePlay");
        StrokeFigures(strokes, withPar: false);
        Box nearPin = card.Group("NearPin");
        Tiles(nearPin, ("result/to_pin", Window.yardNum), ("result/total_yards", Window.sumYardNum));
        Line(nearPin, -1, "sparkle", "result/good_play", Window.goodPlayPointNum);
        Line(nearPin, 1, "flag", isFinal ? "result/holes" : "common/hole", isFinal ? Window.maxHoleNum : Window.nowHoleNum);
        // On a hole this half already holds the running total from StrokeFigures.
        if (isFinal)
            Line(strokes, 1, "flag", "result/last_hole", Window.scoreNum);

        // The second entry is the place of the round window's button.
        Window.tournamentResult.AddRange([news.Node, news.Node, strokes.Node, nearPin.Node]);
    }

    private void Rank(Box panel, string captionPath)
    {
        panel.Rays(220).At(0, NewsY);
        panel.Text(captionPath, Styles.Strong, InnerWidth).At(0, NewsY + 76);
        Window.rankNum.Add(panel.Label("Rank", Styles.Huge.Festive(Tone.Sun) with { Size = 104 }, 380).At(0, NewsY).Counting());
    }

    /// <param name="withPar">False where a round can end early, and its par would count a hole never played.</param>
    private void StrokeFigures(Box panel, bool withPar = true)
    {
        if (isFinal)
        {
            (string, List<TextNumberCounter>)[] sums =
                [("common/par", Window.sumParNum), ("result/strokes", Window.sumStrokeNum), ("common/total", Window.sumScoreNum)];
            // The caption is kept because ShowRoundSums rewrites it in a par-keeping round.
            // Without par, the range drops the first entry and the two tiles left grow wider.
            Window.sumScoreText.Add(Tiles(panel, withPar ? sums : sums[1..]));
        }
        else
        {
            HoleTiles(panel);
            Window.sumScoreText.Add(Line(panel, 1, "scorecard", "common/total", Window.sumScoreNum));
        }
        Line(panel, -1, "sparkle", "result/good_play", Window.goodPlayPointNum);
    }

    /// <summary>
    /// The hole's score comes last, since Tiles gives the last tile the standout colour.
    /// </summary>
    private void HoleTiles(Box panel) => Tiles(
        panel,
        ("common/hole", Window.nowHoleNum),
        ("common/par", Window.parNum),
        ("result/strokes", Window.StrokeNum),
        ("result/score", Window.scoreNum));

    /// <returns>The caption of the last tile, which stands out.</returns>
    private static Label Tiles(Box panel, params (string CaptionPath, List<TextNumberCounter> Counters)[] figures)
    {
        Box row = panel.Row("Figures", TileGap).At(0, TilesY);
        // Shares out the inner width of 454 with gaps only between tiles: three are (454 + 8) / 3
        // − 8 = 146 wide, four are 107.5. At least one figure is needed, as the last caption is
        // returned.
        float width = (InnerWidth + TileGap) / figures.Length - TileGap;
        return figures.Select((figure, index) =>
        {
            Sprite tile = row.Panel("Tile", width, 92, index == figures.Length - 1 ? Palette.Cream : Palette.Mist, 16);
            figure.Counters.Add(tile.Label("Figure", Styles.Display, width - 12).At(0, -12).Counting());
            // The tiles are made inside the selector, so ToList has to run it for all figures
            // before the last caption is taken.
            return tile.Text(figure.CaptionPath, Styles.Small, width - 12).At(0, 27);
        }).ToList()[^1];
    }

    /// <summary>A captioned figure in the left (−1) or right (1) half of the card.</summary>
    private static Label Line(Box panel, int side, string icon, string captionPath, List<TextNumberCounter> counters)
    {
        Sprite line = HalfPanel(panel, side, Palette.Mist);
        line.Icon(icon, 34, Palette.Sea).Dock(Anchor.Left, 16);
        counters.Add(line.Label("Figure", Styles.Heading, 140, align: TextAlign.Right).At(24, -11).Counting());
        return line.Text(captionPath, Styles.Small, 140, align: TextAlign.Right).At(24, 18);
    }

    /// <summary>
    /// Takes the right half, so a panel that calls this can't also have a Line with side 1.
    /// </summary>
    private static void Coins(Box panel, List<TextNumberCounter> counters)
    {
        Sprite line = HalfPanel(panel, 1, Palette.Gold);
        line.Icon("coins", 54).Dock(Anchor.Left, 10);
        counters.Add(line.Label("Coins", Styles.Heading, 140, align: TextAlign.Right).At(24, -11).Counting("+"));
        line.Text("result/coins", Styles.Small.In(Tone.Gold.Lip), 140, align: TextAlign.Right).At(24, 18);
    }

    /// <summary>
    /// Each half is (454 − 8) / 2 = 223 wide and centred 115.5 from the middle, which leaves the
    /// gap of 8 between them.
    /// </summary>
    private static Sprite HalfPanel(Box panel, int side, Color color) =>
        panel.Panel("Line", (InnerWidth - TileGap) / 2, 72, color, 16).At(side * (InnerWidth + TileGap) / 4, LinesY);
}
