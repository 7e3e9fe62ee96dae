/*
 * Builds one card and returns the TournamentButton that fills it in later. Banner, course and
 * overview stand above two rows of figures: the holes at the bottom left, wind and best results at
 * the bottom right. Fact makes each figure, and Holes makes the left group twice, once per kind of
 * round, in the same place, as the button shows only one of them.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the card of a tournament.</summary>
public static class TournamentCardLayout
{
    private const float Inset = 12;
    private const float InnerWidth = Ui.FullWidth - 2 * Inset;
    /// <summary>
    /// Three patches and two gaps take 3 * 77 + 2 * 5 = 241. Two such rows share the foot of the
    /// card, so widening a patch soon makes them meet.
    /// </summary>
    private const float FactWidth = 77;
    private const float FactHeight = 62;
    private const float FactGap = 5;

    public static TournamentButton Build(Component parent, string name)
    {
        Sprite card = parent.Card(name, Ui.FullWidth, 316);
        Box facts = card.Row("Facts", FactGap).Dock(Anchor.BottomRight, Inset);
        Label wind = Fact(facts, "WindAveText", "common/average_wind");
        // The initialiser runs from top to bottom, so the order of the Fact calls is the order of
        // the patches in the row.
        return card.Node.Add(new TournamentButton
        {
            title = card.Sprite("Banner", null, InnerWidth, InnerWidth * Scenery.BannerAspect).Dock(Anchor.Top, Inset),
            courseNameText = card.Label("Course", Styles.Strong, 300, align: TextAlign.Left).Dock(Anchor.TopLeft, 18, 178)
                .Paged("stage/course", Quib2Define.CourseNum),
            overviewText = card.Label("Overview", Styles.Caption, InnerWidth - 12, align: TextAlign.Left).Dock(Anchor.Top, 210)
                .Paged("tournament/overview", Tournaments.Count),
            InOut = Holes(card, "InOut", Tone.Green),
            Random = Holes(card, "Random", Tone.Violet),
            averageWindNum = wind.Dock(Anchor.Bottom, -18, 7).Counting(),
            m_WindText = wind.Label("Unit", Styles.Small, 36, align: TextAlign.Left).At(31, -3),
            bestRankNum = Fact(facts, "BestRank", "tournament/best_rank", Palette.Cream).Counting(),
            bestScoreNum = Fact(facts, "BestScore", "tournament/best_score", Palette.Cream).Counting(),
        });
    }

    private static TournamentButton.HoleFigures Holes(Sprite card, string name, Tone tone)
    {
        Box group = card.Group(name);
        Label kind = group.Plate("Kind", tone, 150, 28, Surfaces.Round).Dock(Anchor.TopRight, Inset, 176)
            .Label("Text", Styles.Tag.On(tone), 130);
        Box facts = group.Row("Facts", FactGap).Dock(Anchor.BottomLeft, Inset);
        // The button loads the page numbered by the hole kind, so there must be one page for each
        // value of the enum, in the same order.
        return new TournamentButton.HoleFigures(
            group.Node,
            kind.Paged("tournament/hole_kind", Enum.GetValues<Quib2Define.HoleKind>().Length),
            Fact(facts, "Holes", "tournament/holes").Counting(),
            Fact(facts, "Par", "common/par").Counting(),
            Fact(facts, "Yards", "common/yards").Counting());
    }

    /// <summary>A figure under its caption, which takes the name.</summary>
    private static Label Fact(Box row, string name, string captionPath, Color? color = null)
    {
        Sprite patch = row.Panel("Fact", FactWidth, FactHeight, color);
        // "Par" names the caption, and the figure becomes "ParValue". The figure is what is
        // returned, for the caller to fill or shift.
        patch.Label(name, Styles.Small, FactWidth - 4).Dock(Anchor.Top, 8).Saying(captionPath);
        return patch.Label($"{name}Value", Styles.Strong, FactWidth - 10).Dock(Anchor.Bottom, 7);
    }
}
