/*
 * Builds the screens and dialogs of the simple front end and wires their buttons to
 * StageSelectManager. Build puts in the basics and the scenery, then makes the hole choice, the
 * confirmation, the options and the dialogs, and hands the finished nodes to the manager through
 * its required fields. Much of the wiring is done before the manager exists, so those handlers
 * look it up when pressed. Classes and Options also return the one button whose visibility the
 * manager controls. TitlePanel stands apart, with a screen and a manager of its own.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the scene "StageSelect", and the title panel that a scene can carry to lead there.</summary>
public static class StageSelectLayout
{
    private const float Inner = 456;
    private const int GuidePages = 2;

    /// <summary>
    /// Searches again at each access. Only press handlers read it, long after Build has added the
    /// manager; a read during the layout itself would come too early and could end in the
    /// exception.
    /// </summary>
    private static StageSelectManager Manager => Scenes.Find<StageSelectManager>()
        ?? throw new InvalidOperationException($"The scene has no {nameof(StageSelectManager)}.");

    public static void Build(Scene scene)
    {
        SceneBasics.Add(scene);
        MenuSet set = MenuSet.Build(scene, MenuSetsFile.Read().Title);
        Box classes = Ui.Screen("ClassSelect");
        // Goes in empty and hidden. ConfirmationLayout.Fill can complete it only further down,
        // because it needs the hole choice, which in turn is built from these parts.
        Node confirmation = scene.Add(Ui.Screen("Confirmation").Hidden().Node);
        var parts = new MenuParts(scene, [set.Scenery], classes.Node, confirmation, ModeInfoLayout.Build());
        scene.Add(parts.ModeDialog.Node);
        CourseSelect holes = PracticeLayout.HoleSelect(parts, () => Manager.CloseCourseSelect(), TeeOff);
        ConfirmationLayout.Fill(parts, set.Camera, holes);

        Box options = parts.Panel("Options");
        Box dialogs = Ui.Screen("Dialogs");
        Dialog classGuide = Guide(dialogs, "ClassGuide", "classes/class_guide", () => Manager.CloseClassSelectTutorial());
        Dialog holeGuide = Guide(dialogs, "HoleGuide", "classes/hole_guide", () => Manager.CloseCourseSelectTutorial());
        // Both guides must be built by now, since the initialiser requires an AutoTextSetter on
        // each of their message nodes.
        scene.Add(nameof(StageSelectManager)).Add(new StageSelectManager
        {
            classSelectGUI = classes.Node,
            courseSelect = holes,
            optionGUI = options.Node,
            moregamesButton = Classes(classes),
            logOutButton = Options(options),
            ClassSelectTutorial = classGuide.Node,
            CourseSelectTutorial = holeGuide.Node,
            ClassSelectTutorialText = classGuide.Message.Node.Require<AutoTextSetter>(),
            CourseSelectTutorialText = holeGuide.Message.Node.Require<AutoTextSetter>(),
            LoginWindow = Question(
                dialogs, "LoginWindow", "title/sign_in", () => Manager.LoginTouchOK(), () => Manager.LoginTouchCancel()),
            logOutWindow = Question(
                dialogs, "LogOutWindow", "classes/sign_out", () => Manager.LogOutOK(), () => Manager.LogOutCansel()),
            moregamesWindow = Question(
                dialogs,
                "MoreGamesWindow",
                "promotion/more_games",
                () => Manager.DisplayMoregames(),
                () => Manager.CloseMoregamesWindow()),
        });
        scene.Add(classes.Node);
        scene.Add(dialogs.Node);
    }

    public static TitleGUIManager TitlePanel(Scene scene)
    {
        Box screen = Ui.Screen("TitlePanel");
        screen.Backdrop();
        screen.Sprite("Logo", SharedSprites.Logo).Dock(Anchor.Top, 120);
        SpriteButton start = screen.MainButton("GameStart", "common/start", "play");
        Dialog welcome = screen.Dialog("Welcome", "title/welcome");
        welcome.Message.Saying("classes/welcome");

        // The buttons come first because the component's required fields hold their nodes. The
        // handlers come after it because they are bound to this very instance, not looked up at
        // the press as in Build.
        TitleGUIManager title =
            screen.Node.Add(new TitleGUIManager { tutorialWindow = welcome.Node, gameStartButton = start.Node });
        start.OnPress(title.TouchGameStart, "Decide");
        welcome.Buttons.Button("OK", "common/ok", Tone.Sun).OnPress(title.CloseTutorial, "Decide");
        scene.Add(screen.Node);
        return title;
    }

    /// <summary>
    /// Plays its own sound, as it is handed over as a bare action, without the sound name that
    /// OnPress takes.
    /// </summary>
    private static void TeeOff()
    {
        Sound.Play("Decide");
        Game.Instance.GameStart();
    }

    /// <summary>Fills the class choice. Returns the button that takes the one-click button's place.</summary>
    private static Node Classes(Box screen)
    {
        screen.Ribbon("Title", "classes/title", Tone.Sea, 380, 54).Dock(Anchor.Top, 18);
        Box cards = screen.Column("Classes", gap: 14).Dock(Anchor.Top, MenuUi.BelowTitle).Popping();
        ClassCard(cards, 0, "Light", Tone.Sea).OnPress(() => Manager.OpenLightCourseSelect(), "Decide");
        ClassCard(cards, 1, "Middle", Tone.Green).OnPress(() => Manager.OpenMiddleCourseSelect(), "Decide");

        // More than the bar's height of 92, so that what stands here clears the bar. The one-click
        // button and the button for more games share this spot; the manager shows the latter once
        // OneClickView.IsSpent holds.
        const float aboveBar = 120;
        PromotionLayout.OneClick(screen).Dock(Anchor.Bottom, aboveBar);
        SpriteButton moreGames = screen.Sprite("MoreGames", OwnCompanyAdsCirculation.MoreGamesSpriteName).Pressable();
        moreGames.Dock(Anchor.Bottom, aboveBar).OnPress(() => Manager.OpenMoregames(), "Decide");

        Box bar = screen.Glass("Bar", Ui.FullWidth, 92, Surfaces.CardRadius).Dock(Anchor.Bottom).Row("Buttons", gap: 4);
        // The name serves as both the node's name and the end of the text path: "Option" reads
        // "classes/Option", which is also the title of the options. Renaming a button therefore
        // changes the text it looks up.
        Add("Tutorial", "flag", () => StageSelectManager.TouchTutorial());
        Add("Achievements", "medal", () => Manager.OpenAchievements());
        Add("Leaderboard", "ranking", () => Manager.OpenLeaderboardUI());
        Add("Option", "gear", () => Manager.OpenOption());
        return moreGames.Node;

        void Add(string name, string icon, Action press) =>
            bar.BarButton(name, icon, $"classes/{name}", 120).OnPress(press, "Decide");
    }

    private static SpriteButton ClassCard(Box column, int course, string name, Tone tone)
    {
        Sprite card = column.Card(name, Ui.FullWidth, 320);
        // Course 0 takes the photo of round 0 and course 1 that of round 2. The same index picks
        // the page of "stage/course" below, so it must match the class that the card's press
        // opens.
        card.Sprite("Photo", Photos.Get(Photos.OfRound(2 * course), 492, 226, 16)).Dock(Anchor.Top, 10);
        card.Badge("Class", $"classes/{name}", tone, 150, 48).Dock(Anchor.BottomLeft, 18, 18);
        card.Label("Course", Styles.Heading, 260, align: TextAlign.Left).Dock(Anchor.BottomLeft, 184, 26)
            .Showing(Texts.Page("stage/course", course));
        card.Icon("right", 32, tone.Foot).Dock(Anchor.BottomRight, 18, 26);
        return card.Pressable();
    }

    /// <summary>Fills the options. Returns the button that signs out.</summary>
    private static Node Options(Box screen)
    {
        // Back goes through CloseOption, which saves the game as well as hiding the options.
        screen.TitleBar("classes/Option").Back.OnPress(() => Manager.CloseOption(), "Cancel");
        Box column = screen.Column("Cards", gap: 16).Dock(Anchor.Top, MenuUi.BelowTitle).Popping();
        Box rows = column.Card("Sound", Ui.FullWidth, 270).Column("Rows");
        HelpLayout.Caption(rows, "music", "help/music");
        HelpLayout.VolumeSlider(rows, VolumeController.VolumeType.BGM);
        HelpLayout.Caption(rows, "sound", "help/effects");
        HelpLayout.VolumeSlider(rows, VolumeController.VolumeType.SE);

        // The two buttons share a pane of glass under the card, as the buttons under the main menu's options do.
        Box more = column.Glass("More", Ui.FullWidth, 176, Surfaces.CardRadius).Column("Rows", gap: 14);
        PromotionLayout.MoreGames(more, Inner);
        // The manager switches this node on and off each frame, by whether the player is signed
        // in.
        return more.Button("LogOut", "classes/sign_out", Tone.Paper, Inner, icon: "exit")
            .OnPress(() => Manager.TouchLogOutButton(), "Decide").Node;
    }

    private static Dialog Guide(Box parent, string name, string path, Action next)
    {
        Dialog guide = parent.Dialog(name, "classes/guide");
        // The manager's close methods turn the pages, so Next does not simply close the guide:
        // with two pages, the first press shows the second page and the next press hides the
        // window. The text at the path must have as many pages as GuidePages says.
        guide.Message.Paged(path, GuidePages);
        guide.Buttons.Button("Next", "common/next", Tone.Sun).OnPress(next, "Decide");
        return guide;
    }

    private static Node Question(Box parent, string name, string titlePath, Action ok, Action cancel)
    {
        Dialog dialog = parent.Dialog(name, titlePath);
        // The question's text sits beside the title's: "classes/sign_out" leads to
        // "classes/sign_out_question". The buttons only run the given actions, so each action has
        // to hide the window itself.
        dialog.Message.Saying($"{titlePath}_question");
        dialog.Buttons.Button("Cancel", "common/cancel", Tone.Paper, 200).OnPress(cancel, "Cancel");
        dialog.Buttons.Button("OK", "common/ok", Tone.Sun, 200).OnPress(ok, "Decide");
        return dialog.Node;
    }
}
