/*
 * Fills the ranking pages once the LeaderboardScreen that holds their nodes exists. FillAll sends
 * each node to FillRecord or FillTournament, which build the head card, have Sheet build the title
 * bar and the table, and attach a page component that holds the resulting RankingSheet. Wire then
 * joins the sheet's jump buttons and rows to that component. Captions and rows both take their
 * columns from Figures, so the figures stand under their captions. The kind or cup that a page
 * shows is settled later, when LeaderboardScreen opens it.
 */
namespace Brisomar.Profile;

/// <summary>Lays out the pages that list a ranking.</summary>
public static class RankingPageLayout
{
    /// <summary>
    /// The head card spans 92 to 212; Sheet starts 10 below it, at 222, and Tab works from the same
    /// two numbers.
    /// </summary>
    private const float HeadTop = 92;
    private const float HeadHeight = 120;
    private const float RowWidth = 484;
    private const float RowHeight = 94;
    private const float RowGap = 6;
    private const float FaceSize = 76;
    private const float NameLeft = 146;
    /// <summary>
    /// Two columns get 81 each and three get 54, while a single one takes 0.7 of the whole, 113.4.
    /// </summary>
    private const float FiguresWidth = 162;
    private const float FiguresRight = 28;

    public static void FillAll(LeaderboardScreen rankings)
    {
        FillRecord(rankings, rankings.PointRankScreen, RecordKind.CareerPoints, "points");
        FillRecord(rankings, rankings.WinningRankScreen, RecordKind.MatchWins, "wins", "win_rate");
        // The nines share this page. Course0In is a starting value, which WaitOpenRanking
        // overwrites with the kind that was chosen.
        FillRecord(rankings, rankings.BestScoreScreen, RecordKind.Course0In, null, "good_play");
        FillRecord(rankings, rankings.TotalEagleRankScreen, RecordKind.Eagles, "count");
        FillRecord(rankings, rankings.TotalHIORankScreen, RecordKind.HolesInOne, "count");
        FillRecord(rankings, rankings.DriveRankScreen, RecordKind.LongDrive, "yards");
        FillTournament(rankings, rankings.tournamentBestScreen, rankings.OnBackButtonPressed_ToRecordRank, null, "good_play");
        FillTournament(rankings, rankings.TrophyRankScreen, rankings.OnBackButtonPressed_ToTrophySelect, "gold", "silver",
            "bronze");
    }

    /// <summary>A record's icon, its colour, and the path of the line that explains it.</summary>
    public static (string Icon, Tone Tone, string About) LooksOf(RecordKind kind) => kind switch
    {
        RecordKind.Course0In or RecordKind.Course0Out => ("wave", Tone.Sea, "leaderboards/about_nine"),
        RecordKind.Course1In or RecordKind.Course1Out => ("mountain", Tone.Green, "leaderboards/about_nine"),
        RecordKind.Eagles => ("star", Tone.Violet, "leaderboards/about_eagles"),
        RecordKind.HolesInOne => ("flag", Tone.Coral, "leaderboards/about_aces"),
        RecordKind.LongDrive => ("bolt", Tone.Sun, "leaderboards/about_drive"),
        RecordKind.MatchWins => ("versus", Tone.Green, "leaderboards/about_matches"),
        _ => ("crown", Tone.Sun, "leaderboards/about_career"),
    };

    /// <summary>An icon on a shining plate.</summary>
    public static Sprite Emblem(Component parent, string icon, Tone tone, float size) => parent.Sprite(
        "Emblem",
        Surfaces.Plate(tone, size, size,
            size / 6).With(Surfaces.Rays(Color.White, size)).With(Icons.On(tone, icon, size * 0.62f)));

    private static void FillRecord(LeaderboardScreen rankings, Node node, RecordKind kind, params string?[] columns)
    {
        Box screen = Ui.In(node);
        (string icon, Tone tone, string about) = LooksOf(kind);
        bool hasTabs = LeaderboardScreen.HasTabs(kind);
        Sprite head = screen.Card("Head", Ui.FullWidth, HeadHeight).Dock(Anchor.Top, HeadTop);
        // With tabs the emblem must end above their well, which starts at 120 − 8 − 52 = 60; it
        // ends at 8 + 46 = 54. Without tabs it leaves 12 above and below.
        float size = hasTabs ? 46 : HeadHeight - 24;

        // One page serves the nines of both courses.
        Emblem(head, kind == RecordKind.Course0In ? "scorecard" : icon, tone, size).Dock(Anchor.TopLeft, 12, hasTabs ? 8 : 12);
        // The width shrinks as the emblem grows, so the right edge stays at (size + 26) + (472 −
        // size) = 498.
        head.Text(about, hasTabs ? Styles.Caption.In(Palette.Ink) : Styles.Body, 472 - size, size, TextAlign.Left)
            .Dock(Anchor.TopLeft, size + 26, hasTabs ? 8 : 12);
        if (hasTabs)
        {
            head.Well("Tabs", 2 * RankingSprites.TabWidth + 8, 52, Surfaces.Round).Dock(Anchor.Bottom, 8);
            // RequestTab looks the tabs up by the names Weekly and All to swap their sprites, so a
            // new name is needed in both places.
            Tab(screen, "Weekly", "button_weekly_on_jp", -1).OnPress(rankings.OnBackButtonPressed_WeeklyRank);
            Tab(screen, "All", "button_all_off_jp", 1).OnPress(rankings.OnBackButtonPressed_AllRank);
        }

        // Kinds past LongDrive are opened from the index and return there; the others are opened
        // from the records, which FillRecords lists up to LongDrive.
        Action back = kind > RecordKind.LongDrive ? rankings.OnBackButtonPressed_ToIndex
            : rankings.OnBackButtonPressed_ToRecordRank;
        Wire(node.Add(new BestScoreRankingGui
        {
            Sheet = Sheet(screen, tone, back, columns),
            m_parentObject = rankings,
            rankingState = LeaderboardScreen.ScreenOf(kind),
            rankingStateNumber = kind,
        }));
    }

    private static void FillTournament(LeaderboardScreen rankings, Node node, Action back, params string?[] columns)
    {
        Box screen = Ui.In(node);
        const float frame = 4;
        // The width is worked back from the banner: its height is 120 − 8 = 112, its width 112
        // divided by the aspect (height over width), and the frame adds 4 on each side.
        Sprite card = screen.Card("Head", (HeadHeight - 2 * frame) / Scenery.BannerAspect + 2 * frame, HeadHeight, 16);
        Wire(node.Add(new TournamentRankingGUI
        {
            m_TournamentThumbnail =
                card.Dock(Anchor.Top, HeadTop).Sprite("Banner", null, card.BoxSize().X - 2 * frame, HeadHeight - 2 * frame),
            Sheet = Sheet(screen, Tone.Coral, back, columns),
            m_parentObject = rankings,
        }));
    }

    /// <summary>
    /// A side of −1 or 1 moves the centre by 120, so that two tabs of 240 meet in the middle. The
    /// top, 92 + 120 − 56 = 156, is 4 below that of the well.
    /// </summary>
    private static SpriteButton Tab(Box screen, string name, string spriteName, int side) => screen.Sprite(name, spriteName)
        .Dock(Anchor.Top, side * RankingSprites.TabWidth / 2, HeadTop + HeadHeight - 56).Pressable(grows: false);

    private static void Wire(RankingPage page)
    {
        foreach ((int block, SpriteButton button) in page.Sheet.pageButton.Index())
            button.OnPress(() => page.PressNum(block));
        // The player's row is appended last, so the index it passes on is one past that of the
        // last ranked row.
        foreach ((int index, RankingRow row) in page.Sheet.Rows.Append(page.Sheet.Own).Index())
            row.Pressable(grows: false).OnPress(() => page.m_parentObject.touchRankingUserInfoButton(index));
    }

    /// <summary>The title, the list and the player's row. A column without a caption is worded by the page.</summary>
    private static RankingSheet Sheet(Box screen, Tone tone, Action back, string?[] columns)
    {
        TitleBar bar = screen.TitleBar(null, tone);
        bar.Back.OnPress(back);
        Sprite card = screen.Card("Sheet", Ui.FullWidth, 612).Dock(Anchor.Top, HeadTop + HeadHeight + 10);
        Box head = card.Group("Captions", RowWidth, 28).Dock(Anchor.Top, 10);
        head.Text("leaderboards/rank", Styles.Small, 60).Dock(Anchor.Left, 0);
        head.Text("leaderboards/golfer", Styles.Small, 120, align: TextAlign.Left).Dock(Anchor.Left, NameLeft);
        Label[] captions = Figures(head, columns.Length, Styles.Small, Styles.Small);
        foreach ((Label caption, string? key) in captions.Zip(columns))
            caption.Saying(key is null ? null : $"leaderboards/{key}");

        const int shown = RankingPage.BlockSize;
        // The last row has no gap below it: a block of five would need 5 × 100 − 6 = 494.
        ScrollView list = card.List("List", RowWidth + 16, shown * (RowHeight + RowGap) - RowGap, RowGap).Dock(Anchor.Top, 40);
        Box jumps = card.Row("Jumps", gap: 8).Dock(Anchor.Bottom, 16);
        Sprite own = screen.Card("OwnCard", Ui.FullWidth, RowHeight + 10).Dock(Anchor.Bottom);
        // The second argument is the first caption if it has no key, for the page to word, and
        // null otherwise. At least one column must be given, because columns[0] is read.
        return new RankingSheet(
            bar.Title,
            columns[0] is null ? captions[0] : null,
            PageCounter.Add(card.Group("Page", 56, 46).Dock(Anchor.BottomRight, 6, 16), Styles.Small),
            list,
            [.. Enumerable.Range(0, RankingPage.MaxRankingNum).Select(place => Row(list.Rows, place, columns.Length))],
            Row(own, LeaderboardScreen.OwnRow, columns.Length),
            [
                .. Enumerable.Range(1, RankingPage.BlockCount)
                    .Select(number => jumps.Sprite($"Jump{number}", $"button_pagenum_{number:00}_off").Pressable()),
            ]);
    }

    private static RankingRow Row(Component parent, int place, int columns)
    {
        // OwnRow also reaches RankPlate, which gives medals to places 0 to 2, so it must not be
        // one of those.
        bool isOwn = place == LeaderboardScreen.OwnRow;
        Sprite row = isOwn
            ? parent.Panel("OwnRow", RowWidth, RowHeight - 12, Palette.Cream, 16)
            : parent.Panel($"Row{place}", RowWidth, RowHeight, radius: 16);
        // Has to agree with the widths in Figures, or the name would run into them. The name gets
        // 484 − 146 − 28 − 162 = 148, or 196.6 beside a single column.
        float figuresWidth = columns == 1 ? FiguresWidth * 0.7f : FiguresWidth;
        return row.Node.Add(new RankingRow
        {
            m_Ranking = RankPlate.Add(row, place, 44, Styles.Heading),
            faceObject = row.Picture("Face", FaceSize, FaceSize, FaceSize / 2).Dock(Anchor.Left, 60),
            m_PlayerName = row.Label("Name", Styles.Strong, RowWidth - NameLeft - FiguresRight - figuresWidth,
                align: TextAlign.Left)
                .Dock(Anchor.Left, NameLeft),
            m_Score = Figures(row, columns, Styles.Heading, Styles.Strong.In(Palette.Muted)),
            arrowObject = row.Icon("right", 20, Tone.Stone.Foot).Dock(Anchor.Right, 6).Node,
        });
    }

    private static Label[] Figures(Component row, int columns, TextStyle first, TextStyle further)
    {
        float width = columns == 1 ? FiguresWidth * 0.7f : FiguresWidth / columns;
        Box cells = row.Row("Figures", gap: 0).Dock(Anchor.Right, FiguresRight);
        return [.. Enumerable.Range(0, columns).Select(column =>
            cells.Label($"Score{column}", column == 0 ? first : further, width))];
    }
}
