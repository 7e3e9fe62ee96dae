/*
 * Builds the rankings' node tree, the atlas and camera for the faces, and the LeaderboardScreen
 * that holds them. Build creates hidden, empty layers and hands them to the LeaderboardScreen; the
 * Fill methods then read the nodes back from it and bind buttons to its handlers, so they can run
 * only once it exists. They fill the index, the records and the choice of tournaments, and
 * RankingPageLayout fills the ranking pages. The finished interface tree joins the scene last.
 * Atlas cells and camera view follow the constants by which LeaderboardScreen poses its models.
 */
using static Brisomar.Profile.LeaderboardScreen;

namespace Brisomar.Profile;

/// <summary>Puts the rankings together, and lays out the three screens on which one is chosen.</summary>
public static class RankingsLayout
{
    private const int AtlasPixels = 1000;
    private const float StudioFloor = -500;
    private const float FaceHeight = 1.45f;
    private const float CameraDistance = 20;

    /// <summary>The part of a cell of the atlas that is shown, which keeps a neighbour's hat out of it.</summary>
    private const float Crop = 0.88f;

    /// <param name="scene">The scene being built.</param>
    /// <param name="hall">The menu's 3D set.</param>
    /// <param name="entries">The screens from which rankings are opened, in the order of <see cref="TYPE_TRANSITION"/>.</param>
    public static LeaderboardScreen Build(Scene scene, Node[] hall, Node[] entries)
    {
        Box root = Ui.Screen(NodeName);
        // Blocks touches while a request runs: BeginRequest shows it, and Present or ReportsError
        // hides it again.
        Box filter = root.Layer("NoTouchFilter", Depth.Dialog).Hidden().Blocking();
        Node studio = scene.Add(new Node("FaceStudio") { LocalPosition = Vector3.Up * StudioFloor });
        var atlas = new RenderTexture(AtlasPixels, AtlasPixels);
        // Five columns and five strips make each cell 0.2 by 0.2, or 200 by 200 pixels of the
        // atlas.
        var cell = new Vector2(1f / FacesPerStrip, 1f / Strips);

        // The player's own face is centred at (0.1, 0.9) and 0.2 × 0.88 = 0.176 wide, from 0.012
        // to 0.188. FaceOfRow moves it by whole cells: row 7 is block 1, column 2, so the shift
        // (0.4, −0.4) centres it at (0.5, 0.5). The profile's close action calls Find when it
        // runs, because rankings has no value yet while this initializer is evaluated.
        LeaderboardScreen rankings = root.Node.Add(new LeaderboardScreen
        {
            transitionObject = entries,
            hall = hall,
            indexScreen = Page("RankingIndex"),
            RecordRankScreen = Page("RecordRank"),
            TrophyRankSelectScreen = Page("TrophyRankSelect"),
            TrophyRankScreen = Page("TrophyRank"),
            PointRankScreen = Page("PointRank"),
            WinningRankScreen = Page("WinningRank"),
            BestScoreScreen = Page("BestScoreRank"),
            TotalEagleRankScreen = Page("TotalEagleRank"),
            TotalHIORankScreen = Page("TotalHIORank"),
            DriveRankScreen = Page("DriveRank"),
            tournamentBestScreen = Page("TournamentRank"),
            m_UserInfoScreen = UserInfoLayout.Build(scene, () => Find().closeTournamentProfileGUI()),
            noTouchFilter = filter.Node,
            player_boys = () => GolferTemplate.ForDisplay(Player.Gender.Man).Node,
            player_girls = () => GolferTemplate.ForDisplay(Player.Gender.Girl).Node,
            studio = studio,
            screenShotCamera = FaceCamera(studio, atlas),
            renderTexture = atlas,
            defaultRectUV = Rect.Around(new Vector2(cell.X / 2, 1 - cell.Y / 2), cell * Crop),
            correctionPos = cell,
        });
        FillIndex(rankings);
        FillRecords(rankings);
        FillTrophyChoice(rankings);
        RankingPageLayout.FillAll(rankings);
        scene.Add(root.Node);
        return rankings;

        Node Page(string name) => root.Layer(name).Hidden().Node;
    }

    private static Camera FaceCamera(Node studio, RenderTexture atlas)
    {
        // The five models stand at x = 21, 14, 7, 0 and −7, so the middle is 21 − 14 = 7. The
        // height is −16 + 1.45 × 10 = −1.5.
        Vector3 middle = FirstModelPlace + new Vector3(-(FacesPerStrip - 1) * ModelSpacing / 2, FaceHeight * ModelScale, 0);
        // The camera stands 20 in front of the models and is turned round to face them. An
        // orthographic size of 3.5, half a cell, shows a height of 7, and a strip five times as
        // wide as it is tall shows 35, enough for all five. It starts inactive; SetUpCamera turns
        // it on for a strip.
        return studio.AddChild(new Node("ScreenShotCamera")
        {
            IsActive = false,
            LocalPosition = middle + Vector3.Forward * CameraDistance,
            LocalRotation = Quaternion.Euler(0, 180, 0),
        }).Add(new Camera
        {
            Target = atlas,
            Mask = Layers.Player(1),
            Background = Palette.Haze,
            Lighting = Lighting.Default with { SunDirection = new Vector3(0.3f, 0.45f, 0.85f).Normalized },
            IsOrthographic = true,
            OrthographicSize = ModelSpacing / 2,
            Far = 2 * CameraDistance,
        });
    }

    private static void FillIndex(LeaderboardScreen rankings)
    {
        const float height = 150;

        // The trophies' card is taller, to hold the button to the ranking of each tournament below its words.
        const float withButton = height + 44;
        Box screen = Ui.In(rankings.indexScreen);
        screen.TitleBar("leaderboards/title").Back.OnPress(() => rankings.OnButtonButtonPressed());
        Box list = screen.Column("Choices", gap: 16).At(0, 10).Popping();
        Entry("Career", TitleOf(RecordKind.CareerPoints), "career", "crown",
            Tone.Sun).OnPress(rankings.OnCareerRankButtonPressed);
        Entry("MatchPlay", TitleOf(RecordKind.MatchWins), "matches", "versus",
            Tone.Green).OnPress(rankings.OnWinningRankButtonPressed);
        SpriteButton trophies =
            Entry("Trophies", Texts.Get("leaderboards/trophies"), "trophies", "trophy", Tone.Coral, withButton);
        trophies.OnPress(rankings.OnTrophyRankButtonPressed);
        // The button's top is at 194 − 16 − 44 = 134, below the words, which end at 66 + 56 = 122.
        // It opens the choice of tournaments, while the card around it goes straight to tournament
        // 0.
        trophies.Button("ByTournament", "leaderboards/by_tournament", Tone.Paper, 190, 44, icon: "ranking")
            .Dock(Anchor.BottomLeft, height + 4, 16).OnPress(rankings.OpenTrophySelect);
        Entry("Records", Texts.Get("leaderboards/records"), "records", "scorecard", Tone.Sea).OnPress(rankings.OpenRecords);

        // The emblem and the words are placed by height, and cardHeight stretches the card alone,
        // so the emblem of the trophies is as large as the others.
        SpriteButton Entry(string name, string title, string about, string icon, Tone tone, float cardHeight = height)
        {
            Sprite card = Choice(list, name, icon, tone, height, cardHeight);
            card.Label("Title", Styles.Heading, 310, align: TextAlign.Left).Dock(Anchor.TopLeft, height + 4, 24).Showing(title);
            card.Text($"leaderboards/about_{about}", Styles.Caption, 306, 56, TextAlign.TopLeft).Dock(Anchor.TopLeft, height + 4,
                66);
            return card.Pressable();
        }
    }

    private static void FillRecords(LeaderboardScreen rankings)
    {
        const float height = 100;
        Box screen = Ui.In(rankings.RecordRankScreen);
        screen.TitleBar("leaderboards/records").Back.OnPress(rankings.OnBackButtonPressed_ToIndex);
        Box list = screen.Column("Choices", gap: 12).Dock(Anchor.Top, 116).Popping();
        // Kinds past LongDrive have cards on the index instead. GetValues sorts by value, so the
        // values of the enum set the order of the cards.
        foreach (RecordKind kind in Enum.GetValues<RecordKind>().Where(kind => kind <= RecordKind.LongDrive))
        {
            (string icon, Tone tone, string about) = RankingPageLayout.LooksOf(kind);
            Sprite card = Choice(list, $"{kind}", icon, tone, height);
            card.Label("Title", Styles.Heading, 360, align: TextAlign.Left).Dock(Anchor.Left, height + 4,
                15).Showing(TitleOf(kind));
            card.Text(about, Styles.Caption, 366, align: TextAlign.Left).Dock(Anchor.Left, height + 4, -18);
            card.Pressable().OnPress(() => rankings.TouchRecord(kind));
        }
    }

    private static void FillTrophyChoice(LeaderboardScreen rankings)
    {
        const float width = 368;
        Box screen = Ui.In(rankings.TrophyRankSelectScreen);
        screen.TitleBar("leaderboards/trophies", Tone.Coral).Back.OnPress(rankings.OnBackButtonPressed_ToIndex);
        Box list = screen.Card("Card", width + 24, 764).Dock(Anchor.Top, MenuUi.BelowTitle).Popping().Column("Banners", gap: 10);
        Sprite[] banners =
        [
            .. Enumerable.Range(0, LeaderboardTrophyGUI.MaxEventNum)
                .Select(slot => list.Sprite($"Event{slot}", null, width, width * Scenery.BannerAspect)),
        ];
        // The slot is bound rather than a tournament, because the banners are reused as the pager
        // turns; TournamentIn finds the tournament at the time of the press.
        foreach ((int slot, Sprite banner) in banners.Index())
            banner.Pressable().OnPress(() => rankings.TouchTrophyEvent(slot));

        Pager pager = Pager.Add(screen);
        // Has to sit on the screen's own node, where TouchTrophyEvent looks for it. The arrows are
        // bound afterwards because they call its methods.
        LeaderboardTrophyGUI choice = screen.Node.Add(new LeaderboardTrophyGUI
        {
            pageCounter = pager.Counter,
            m_TournamentThumbnail = banners,
            m_parentObject = rankings,
        });
        pager.Previous.OnPress(choice.PressLeftArrow, "Decide");
        pager.Next.OnPress(choice.PressRightArrow, "Decide");
    }

    private static string TitleOf(RecordKind kind) => BestScoreRankingGui.TitleOf((int)kind);

    /// <summary>A card with an emblem at its left end and an arrow at its right.</summary>
    private static Sprite Choice(Box list, string name, string icon, Tone tone, float height, float? cardHeight = null)
    {
        Sprite card = list.Card(name, Ui.FullWidth, cardHeight ?? height);
        RankingPageLayout.Emblem(card, icon, tone, height - 24).Dock(Anchor.Left, 12);
        card.Icon("right", 26, tone.Foot).Dock(Anchor.Right, 12);
        return card;
    }
}
