/*
 * Builds the screens of the help under one root and joins them to a single helpScreen, which then
 * decides which one is seen. Build makes the empty groups first, because helpScreen requires their
 * nodes, and fills the indexes afterwards, because their buttons call back into it. Index rows
 * pass only their position, and helpScreen turns it into a page by the index in use. The page
 * group has two settings, for nine notes or for one explanation, and HelpPage.Show fills whichever
 * matches its texts.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the options with the main index of the help, its other indexes, and its pages.</summary>
public static class HelpLayout
{
    private const float Inner = 480;
    private const float PageHeight = 760;
    private const float PageHeader = 54;
    /// <summary>
    /// What the card has left for text: 760 - 54 header - 16 above the picture - 408 picture - 12
    /// gap - 16 foot = 254. A taller picture takes its room from here.
    /// </summary>
    private const float ExplanationHeight = PageHeight - PageHeader - 16 - HelpSprites.Height - 12 - 16;

    /// <summary>
    /// One icon for each page, in the order of CONTROLHELPTAG, seven in all; a row's position is
    /// also the page it opens.
    /// </summary>
    private static readonly string[] ControlIcons = ["eye", "target", "hand", "spin", "club", "grid", "camera"];
    /// <summary>
    /// In the order of GAMESYSTEMTAG: six rules, then three items. The last three also serve the
    /// items' own index.
    /// </summary>
    private static readonly string[] RuleIcons = ["bolt", "target", "heart", "up", "wind", "star", "potion", "ball", "shirt"];

    public static helpScreen Build(MenuParts parts)
    {
        Box root = parts.Panel("HelpScreen");
        Box main = root.Group("MainIndex");
        Box controls = root.Group("ControlsIndex");
        Box rules = root.Group("RulesIndex");
        Box items = root.Group("ItemsIndex");
        Box page = root.Group("Page");

        Box cards = main.Column("Cards", gap: 12).Dock(Anchor.Top, MenuUi.BelowTitle).Popping();
        Box topics = cards.Row("Topics", gap: 10);
        Box options = cards.Card("Options", Ui.FullWidth, 400).Column("Rows", gap: 12);
        // Initializers run in written order, so the music rows enter the options column before
        // those of the effects, and the name's caption comes after both.
        helpScreen help = root.Node.Add(new helpScreen
        {
            m_HelpScreen = main.Node,
            m_ControllerScreen = controls.Node,
            m_RuleScreen = rules.Node,
            m_ItemScreen = items.Node,
            descriptionScreen = Page(page),
            bgmIcon = Volume(options, VolumeController.VolumeType.BGM, "music", "help/music"),
            seIcon = Volume(options, VolumeController.VolumeType.SE, "sound", "help/effects"),
        });
        Caption(options, "person", "help/name");
        NameEditorLayout.Build(options, Inner - 24);
        MainIndex(help, main, topics, cards);

        // Row 0 reads Help_select_06 and the seven rows take 06 to 12, so the rules start at 13
        // and run to 21.
        Index(help, controls, "help/controls", firstText: 6, ControlIcons, Tone.Sea);
        Index(help, rules, "help/rules", firstText: 13, RuleIcons, Tone.Green);
        // gameItemnum is 3, so the range picks potion, ball and shirt. The rows count from 0, and
        // helpScreen adds the offset of the item pages.
        Index(help, items, "help/items", firstText: 25, RuleIcons[^helpScreen.gameItemnum..], Tone.Green);

        page.TitleBar("help/title").Back.OnPress(help.OnBackButtonPressed_Description);
        page.PageArrow("PreviousPage", "left").Dock(Anchor.Bottom, -124, 24).OnPress(help.OnPageChangePreviousButtonPressed);
        page.PageArrow("NextPage", "right").Dock(Anchor.Bottom, 124, 24).OnPress(help.OnPageChangeNextButtonPressed);
        return help;
    }

    /// <summary>
    /// The line is returned so that a switch can be docked at its right end: the text stops at 38 +
    /// 280 = 318 of the 456 across, which leaves 138 for a switch 104 wide.
    /// </summary>
    public static Box Caption(Box column, string icon, string path)
    {
        Box line = column.Group("Caption", Inner - 24, 44);
        line.Icon(icon, 28, Palette.Sea).Dock(Anchor.Left, 0);
        line.Text(path, Styles.Strong, 280, align: TextAlign.Left).Dock(Anchor.Left, 38);
        return line;
    }

    public static void VolumeSlider(Box column, VolumeController.VolumeType type)
    {
        // Larger than its track, so that a drag to either end does not slip off it.
        Box slider = column.Group($"{type}Volume", Ui.FullWidth, 48);
        // Gives the node the SpriteButton that VolumeController looks up in OnStart, and whose
        // press and auto-fire events move the volume.
        slider.Pressable(grows: false).pressedWaitTime = 0;
        Sprite track = slider.Track("Track", VolumeController.maxPosX - VolumeController.minPosX + 4, 16);
        slider.Node.Add(new VolumeController
        {
            volumeType = type,
            barSprite = track.StretchBar(Tone.Sea, VolumeController.maxBarScale),
            cursorSprite = slider.Sprite("Knob", Surfaces.Disc(Tone.Sun, 38)).Node,
        });
    }

    private static void MainIndex(helpScreen help, Box screen, Box topics, Box cards)
    {
        screen.TitleBar("menu/help").Back.OnPress(help.OnBackButtonPressed);
        Entry(topics.Tile("Controls", "hand", "help/controls", Tone.Sea, 164, 160), SelectHelp.HELPTAG.CONTROLHELP);
        Entry(topics.Tile("Rules", "book", "help/rules", Tone.Green, 164, 160), SelectHelp.HELPTAG.GAMERULE);
        Entry(topics.Tile("Tutorial", "flag", "help/tutorial", Tone.Sun, 164, 160), SelectHelp.HELPTAG.TUTORIAL);
        Entry(help.bgmIcon.Pressable(), SelectHelp.HELPTAG.BGM);
        Entry(help.seIcon.Pressable(), SelectHelp.HELPTAG.SE);

        Box rows = cards.Glass("More", Ui.FullWidth, 150, Surfaces.CardRadius).Column("Rows", gap: 12);
        Box data = rows.Row("Data", gap: 10);
        Entry(data.Button("Inheriting", "help/inheriting", Tone.Paper, 235, 54, "globe"), SelectHelp.HELPTAG.INHERITING);
        // Goes to the menu directly, since HELPTAG has no entry for it; the menu is looked up at
        // the press, not while the layout is built.
        data.Button("Migration", "help/migration", Tone.Paper, 235, 54, "transfer")
            .OnPress(() => MainMenuManager.Instance.OnDataMigrationButtonPressed());
        Box legal = rows.Row("Legal", gap: 9);
        Entry(legal.Button("Terms", "help/terms", Tone.Ink, 154, 44), SelectHelp.HELPTAG.TERMS_OF_SERVICE);
        Entry(legal.Button("Privacy", "help/privacy", Tone.Ink, 154, 44), SelectHelp.HELPTAG.PRIVACY_POLICY);
        Entry(legal.Button("Notice", "help/notice", Tone.Ink, 154, 44), SelectHelp.HELPTAG.NSCTA);

        // The cast is undone in helpScreen, and holds only while the main index is in use; under
        // another index the same number would open a page.
        void Entry(SpriteButton button, SelectHelp.HELPTAG entry) => button.OnPress(() => help.ChangeIndexOrPagea((int)entry));
    }

    /// <summary>A caption with its switch over a slider. Returns the switch.</summary>
    private static Sprite Volume(Box column, VolumeController.VolumeType type, string icon, string captionPath)
    {
        // The picture is only a start for either switch: helpScreen.ShowSwitches sets the one that
        // fits the flag when the help is enabled.
        Sprite toggle = Caption(column, icon, captionPath).Sprite($"{type}Switch", "button_bgm_on").Dock(Anchor.Right, 0);
        VolumeSlider(column, type);
        column.Rule(Inner);
        return toggle;
    }

    private static void Index(helpScreen help, Box screen, string titlePath, int firstText, string[] icons, Tone tone)
    {
        screen.TitleBar(titlePath, tone).Back.OnPress(help.OnBackButtonPressed_Index);
        Box rows = screen.Column("Entries", gap: 10).Dock(Anchor.Top, MenuUi.BelowTitle + 6).Popping();
        foreach ((int entry, string icon) in icons.Index())
        {
            Sprite row = rows.Card($"Entry{entry}", Ui.FullWidth, 80, 20);
            row.Sprite("Icon", Icons.Round(icon, 56, tone)).Dock(Anchor.Left);
            row.Text($"help/Help_select_{firstText + entry:00}", Styles.Heading, 370, align: TextAlign.Left).Dock(Anchor.Left,
                86);
            row.Icon("right", 30, tone.Foot).Dock(Anchor.Right);
            row.Pressable().OnPress(() => help.ChangeIndexOrPagea(entry));
        }
    }

    private static HelpPage Page(Box screen)
    {
        Sprite card = screen.Card("Card", Ui.FullWidth, PageHeight).Dock(Anchor.Top, MenuUi.BelowTitle).Popping();
        Label title = card.Header(null, Tone.Ink, height: PageHeader);

        Box overview = card.Group("Overview");
        Sprite whole = overview.Sprite("Image", null, Screen.Width * HelpSprites.ScreenScale,
            Screen.Height * HelpSprites.ScreenScale)
            .Dock(Anchor.Top, 12);
        Box legend = overview.Grid("Legend", 3, gap: 6).Dock(Anchor.Bottom);
        // Nine labels, numbered like the marks on the picture. HelpPage.Show fills them in order
        // and shows this panel only for exactly nine texts, so the count has to follow
        // ScreenNotes.
        Label[] notes = [.. Enumerable.Range(1, 9).Select(number =>
        {
            Sprite note = legend.Panel("Note", 158, 52);
            note.Sprite("Mark", HelpSprites.Mark(number)).Dock(Anchor.Left, 6);
            return note.Label("Text", Styles.Small.In(Palette.Ink), 112, 44, TextAlign.Left).Dock(Anchor.Right, 4);
        })];

        Box topic = card.Group("Topic");
        Sprite picture = topic.Sprite("Image", null, HelpSprites.Width, HelpSprites.Height).Dock(Anchor.Top, 16);
        // A short explanation stands in the middle of the room under the picture, not at its top with a bare foot below.
        Label text = topic.Label("Explanation", Styles.Body, Inner - 12, ExplanationHeight, TextAlign.Left).Below(picture, 12);

        Sprite counter = screen.Glass("PageNumber", 150, 52, Surfaces.Round).Dock(Anchor.Bottom, 30);
        return screen.Node.Add(new HelpPage
        {
            title = title,
            Num = counter.Label("Num", Styles.Heading.In(Palette.Gold), 40, align: TextAlign.Right).At(-34, 0).Counting(),
            MaxNum = counter.Label("MaxNum", Styles.Heading.Light(), 60, align: TextAlign.Left).At(24, 0).Counting("/ "),
            panels = [new(overview.Node, whole, notes), new(topic.Node, picture, [text])],
        });
    }
}
