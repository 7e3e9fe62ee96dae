/*
 * Builds the scene in one pass: the set, an empty confirmation box, the parts that the panels
 * share, then the panels, and last the manager that receives their nodes. The panels are built
 * before the manager, so their buttons reach it through Menu at the moment of a press. Home makes
 * the main panel and its MainMenuScreen, and Tournaments makes the two shortcuts whose labels that
 * screen fills in. The order of the calls in Build follows from what one layout needs of another.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the scene "MainMenu": the set, the main panel, and every panel that it leads to.</summary>
public static class MainMenuLayout
{
    private const float ColumnWidth = 252;
    private const float BarHeight = 92;

    /// <summary>
    /// Read at the press, not while building: the buttons exist before the manager does. Handlers
    /// must therefore stay lambdas, since a method group such as Menu.OnOkButtonPressed would
    /// evaluate Menu while the layout is still being built.
    /// </summary>
    private static MainMenuManager Menu => MainMenuManager.Instance;

    public static void Build(Scene scene)
    {
        SceneBasics.Add(scene);
        MenuSet set = MenuSet.Build(scene, MenuSetsFile.Read().MainMenu);
        Box home = Ui.Screen("MainMenuScreen");
        // Made empty and hidden, because the shared parts must carry it to the layouts below.
        // ConfirmationLayout.Fill gives it its content once the screens that it works with exist.
        Box confirmation = Ui.Screen("Confirmation").Hidden();
        var parts = new MenuParts(scene, [set.Scenery], home.Node, scene.Add(confirmation.Node), ModeInfoLayout.Build());
        scene.Add(parts.ModeDialog.Node);

        // Going back returns to the choice of courses. The second callback, apart from its sound,
        // just raises the flag on which MainMenuManager.WaitGameStart is waiting.
        CourseSelect holes = PracticeLayout.HoleSelect(
            parts, () => Menu.HoleSelectScreen_OnBackButtonPressed(), () => Menu.OnOkButtonPressed());
        (CareerScreen rounds, CarrierGUI career) = CareerLayout.Build(parts);
        MatchPlayScreen match = MatchPlayLayout.Build(parts);
        TournamentGUI tournaments = TournamentLayout.Build(parts);
        Node courses = PracticeLayout.CourseChoice(parts).Node;
        // Has to follow the four layouts above, whose screens it takes as arguments.
        ConfirmationLayout.Fill(parts, set.Camera, holes, career, match.matchPlayOpponentScreen, tournaments.m_DetailScreen);
        // Needs the tournaments' screen, because the calendar button on the main panel opens the
        // index of finished ones.
        MainMenuScreen screen = Home(home, set, tournaments.OpenFinishIndex);
        Node help = HelpLayout.Build(parts).Node;

        // The required fields are set in the initializer, so every panel has to be built by now.
        // Man and Girl are the same two models that MainMenuScreen shows and hides.
        scene.Add(nameof(MainMenuManager)).Add(new MainMenuManager
        {
            mainMenuScreen = home.Node,
            courseSelectScreen = courses,
            holeSelectScreen = holes.Node,
            profileScreen = ProfileLayout.Build(scene, () => Menu.ProfileScreen_OnBackButtonPressed()).Node,
            matchPlayScreen = match.Node,
            careerScreen = rounds.Node,
            leaderboardScreen =
                RankingsLayout.Build(scene, parts.Hall, [home.Node, courses, rounds.Node, match.Node, tournaments.Node]).Node,
            tournamentDetailScreen = tournaments.m_DetailScreen,
            Man = screen.playerMan,
            Girl = screen.playerGirl,
            Npc = set.Spot,
            m_TournamentExit = tournaments.m_FinishIndexScreenGUI,
            m_HelpTab = help,
            m_DataMigrationManager = DataMigrationLayout.Build(parts, help).Node,
            hall = parts.Hall,
            m_ModeInfoDialog = parts.ModeDialog,
        });
        // Joins the scene after the manager, since MainMenuScreen.OnEnable calls
        // MainMenuManager.Instance.
        scene.Add(home.Node);
        BonusLayout.AddTo(scene);
    }

    private static MainMenuScreen Home(Box home, MenuSet set, Action openFinished)
    {
        // The medal covers 10 to 80 from the left, so the name and the level start at 88. The
        // level's plate ends at 88 + 66 = 154, and the rank starts at 162.
        Sprite card = home.Card("Player", Ui.FullWidth, 84).Dock(Anchor.Top);
        home.Sprite("Logo", SharedSprites.Logo, 300, 156).Dock(Anchor.Top, 108);

        // Raised by the bar's height and two margins, so that the column clears the bar along the
        // bottom edge.
        Box modes = home.Column("Modes", gap: 10).Dock(Anchor.BottomRight, Ui.Margin, BarHeight + 2 * Ui.Margin);
        modes.Button("Career", "common/career", Tone.Sun, ColumnWidth, 74, "crown").OnPress(() => Menu.OnCareerButtonPressed());
        modes.Button("Practice", "common/practice", Tone.Sea, ColumnWidth, 74, "flag").OnPress(() =>
            Menu.OnSinglePlayButtonPressed());
        modes.Button("MatchPlay", "common/matchplay", Tone.Green, ColumnWidth, 74, "versus")
            .OnPress(() => Menu.OnMatchPlayButtonPressed());
        Label[] tournaments = Tournaments(modes, openFinished);

        // Four buttons of 120 and three gaps of 4 take 492, which has to fit into Ui.FullWidth
        // when a button is added or widened.
        Box bar = home.Glass("Bar", Ui.FullWidth, BarHeight, Surfaces.CardRadius).Dock(Anchor.Bottom).Row("Buttons", gap: 4);
        bar.BarButton("DressUp", "shirt", "menu/dress_up", 120).OnPress(() => Menu.OnCustomizeButtonPressed());
        bar.BarButton("Profile", "person", "menu/profile", 120).OnPress(() => Menu.OnProfileButtonPressed());
        bar.BarButton("Rankings", "ranking", "menu/rankings", 120).OnPress(() => Menu.OnLeaderBoardButtonPressed());
        bar.BarButton("Help", "gear", "menu/help", 120).OnPress(() => Menu.OnHelpButtonPressed());

        home.Node.Add<LanguageToggle>();
        home.Node.Add<TournamentNumberPanel>();
        // The golfers are added to the set and not to this panel, so hiding the panel's node does
        // not hide them; MainMenuScreen switches them itself.
        return home.Node.Add(new MainMenuScreen
        {
            playerMan = set.AddGolfer(Player.Gender.Man).playerModelCustom,
            playerGirl = set.AddGolfer(Player.Gender.Girl).playerModelCustom,
            m_MedalSprite = card.Sprite("Medal", null, 70, 70).Dock(Anchor.Left, 10),
            TextUserName = card.Label("Name", Styles.Heading, 250, align: TextAlign.Left).Dock(Anchor.TopLeft, 88, 10),
            TextLv = card.Plate("Level", Tone.Sea, 66, 26, Surfaces.Round).Dock(Anchor.BottomLeft, 88, 13)
                .Label("Number", Styles.Tag.On(Tone.Sea), 58).Counting("Lv "),
            m_TitleRankText = card.Label("Rank", Styles.Tag.In(Palette.Muted), 170, align: TextAlign.Left).Dock(Anchor.BottomLeft,
                162, 16),
            TextCoin = card.Coins("Coins", 150).Dock(Anchor.Right).Amount.Counting(),
            tournamentNames = tournaments,
        });
    }

    private static Label[] Tournaments(Box column, Action openFinished)
    {
        // Two shortcuts of 48 with a gap of 6 take 102, and stand 10 above the bottom edge. That
        // leaves 158 - 112 = 46 at the top for the heading and the calendar button, which ends at
        // 6 + 36 = 42.
        Sprite box = column.Glass("Tournaments", ColumnWidth, 158, 20);
        box.Icon("trophy", 24, Palette.Gold).Dock(Anchor.TopLeft, 16, 12);
        box.Text("common/tournament", Styles.Strong.Light(), 150, align: TextAlign.Left).Dock(Anchor.TopLeft, 46, 12);
        box.RoundButton("Finished", "calendar", Tone.Paper, 36).Dock(Anchor.TopRight, 10, 6).OnPress(openFinished);

        Box shortcuts = box.Column("Shortcuts", gap: 6).Dock(Anchor.Bottom, 10);
        // The order counts: MainMenuScreen adds a label's index to the current day to find its
        // name, and the handlers pass the same 0 and 1 on to the backend request.
        return
        [
            Shortcut("Tournament0", "menu/today", () => Menu.OnPressTournamentShortCutButton0()),
            Shortcut("Tournament1", "menu/tomorrow", () => Menu.OnPressTournamentShortCutButton1()),
        ];

        Label Shortcut(string name, string whenPath, Action open)
        {
            // Has no caption of its own, as the name arrives later through the returned label. Of
            // the width of 232, the badge takes 9 to 63 and the label 68 to 224.
            SpriteButton button = shortcuts.Button(name, null, Tone.Coral, ColumnWidth - 20, 48).OnPress(open);
            button.Badge("When", whenPath, Tone.Paper, 54, 24).Dock(Anchor.Left, 9, 2);
            return button.Label("Name", Styles.Tag.On(Tone.Coral), 156).Dock(Anchor.Right, 8, 2);
        }
    }
}
