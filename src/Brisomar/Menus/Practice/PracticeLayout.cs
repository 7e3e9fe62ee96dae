/*
 * Builds two hidden practice panels in code and connects their buttons. CourseChoice makes a card
 * for each of two courses, and its presses go to the main menu. HoleSelect makes a page of hole
 * tiles, a pager, a dialog for playing alone or with opponents, and the opponents' cards, then
 * gives them to one CourseSelect. That component fills the tiles whenever a course is opened or a
 * page is turned, so the tiles are laid out here without a hole's data. The handlers are attached
 * last, because they are methods of that component.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the choice of a course, of a hole, and of company.</summary>
public static class PracticeLayout
{
    /// <summary>
    /// CourseSelect pages by the length of the array of tiles, so this number times
    /// CourseSelect.MaxPages must cover a course: 3 × 6 = 18 holes. HoleSelect also pairs the tiles
    /// with a list of three touch handlers, which has to grow with it.
    /// </summary>
    private const int TilesPerPage = 3;
    private const int Stars = 3;
    private const float TileHeight = 590;

    /// <summary>
    /// The handlers below read this inside lambdas, so the manager is looked up at the press and
    /// need not exist while the panels are being built.
    /// </summary>
    private static MainMenuManager Menu => MainMenuManager.Instance;

    public static CourseSelectScreen CourseChoice(MenuParts parts)
    {
        Box screen = parts.Panel("CourseSelectScreen");
        screen.TitleBar("practice/choose_course").WithRanking(rankings => rankings.OnRecordsRankButtonPressed())
            .Back.OnPress(() => Menu.CourseSelectScreen_OnBackButtonPressed());
        Box courses = screen.Column("Courses", gap: 16).Dock(Anchor.Top, MenuUi.BelowTitle).Popping();
        CourseCard(courses, 0, "wave", Tone.Sea).OnPress(() => Menu.OnCourse0ButtonPressed());
        CourseCard(courses, 1, "mountain", Tone.Green).OnPress(() => Menu.OnCourse1ButtonPressed());
        return screen.Node.Add(new CourseSelectScreen { ownCompanyAds = PromotionLayout.Strip(screen) });
    }

    /// <param name="parts">The menu that the screens join.</param>
    /// <param name="back">Leaves the choice of a hole.</param>
    /// <param name="teeOff">Answers the opponents' cards.</param>
    public static CourseSelect HoleSelect(MenuParts parts, Action back, Action teeOff)
    {
        Box screen = parts.Panel("HoleSelectScreen");
        // The bar gets no caption here, since its title is handed over as courseName and
        // CourseSelect.Open writes the course's name into it.
        TitleBar bar = screen.TitleBar(null);
        screen.Text("practice/choose_hole", Styles.Heading.Outlined(), Ui.FullWidth).Dock(Anchor.Top, 128);
        Box row = screen.Row("Tiles", gap: 10).At(0, 12).Popping();
        // A tile's place in this array is its place on the page: CourseSelect shows hole place +
        // page × 3, counted from 0, so place 1 on page 2 is hole 7, numbered 8.
        CourseInfoWindow[] tiles = [.. Enumerable.Range(0, TilesPerPage).Select(place => Tile(row, place))];

        Box pager = screen.Row("Pager", gap: 16).Dock(Anchor.Bottom, 80);
        SpriteButton previous = pager.PageArrow("PreviousPage", "left");
        Box marks = pager.Glass("Pages", 340, 48, Surfaces.Round).Row("Marks", gap: 0);
        SpriteButton next = pager.PageArrow("NextPage", "right");

        Dialog company = Ui.Dialog("PracticeMode", null, height: 400, width: 480);
        parts.Scene.Add(company.Node);
        (Box members, DisplayUserInfo[] cards) = OpponentCardLayout.Screen(parts, "PracticeMembers", teeOff);
        // Everything the component is given must exist by now, which is why the tiles, the pager,
        // the dialog and the opponents' screen are built above it.
        CourseSelect holes = screen.Node.Add(new CourseSelect
        {
            windows = tiles,
            baseSpriteNames = MenuSprites.HoleMapStems,
            courseName = bar.Title,
            pageMarks = [.. Enumerable.Range(0, CourseSelect.MaxPages).Select(page => PageMark(marks, page))],
            memberScreen = members.Node,
            npcDisplay = cards,
            selectPracticeModeWindow = company,
            equipmentConfirmationWindow = parts.Confirmation,
            Course = parts.Hall,
        });

        bar.Back.OnPress(back);
        // The sound is named here because TouchTutorial plays none itself, while the handlers for
        // tiles and pages play theirs.
        bar.RoundButton("Tutorial", "book").Dock(Anchor.Right, 0).OnPress(CourseSelect.TouchTutorial, "Decide");
        previous.OnPress(holes.PrevPage);
        next.OnPress(holes.NextPage);
        // Zip pairs by position and stops at the shorter list, so a tile without a handler of its
        // own would not become pressable.
        foreach ((CourseInfoWindow tile,
            Action touch) in tiles.Zip<CourseInfoWindow, Action>([holes.TouchWindow0, holes.TouchWindow1, holes.TouchWindow2]))
            tile.Pressable().OnPress(touch);

        Box choices = company.Card.Row("Choices", gap: 16).Dock(Anchor.Top, 24);
        choices.Tile("Alone", "person", "practice/alone", Tone.Sun, 208, 200).OnPress(holes.OnPressSinglePlayButton);
        choices.Tile("WithOpponents", "people", "practice/with_opponents", Tone.Sea, 208, 200)
            .OnPress(holes.OnPressWithNpcPlayButton);
        company.Buttons.Button("Cancel", "common/cancel", Tone.Paper).OnPress(holes.CloseModeWindow);
        return holes;
    }

    private static SpriteButton CourseCard(Box column, int course, string icon, Tone tone)
    {
        Sprite card = column.Card($"Course{course}", Ui.FullWidth, 360);
        // Course 0 takes the photo of round 0 and course 1 that of round 2.
        card.Sprite("Photo", Photos.Get(Photos.OfRound(2 * course), 492, 250, 16)).Dock(Anchor.Top, 10);
        card.Sprite("Icon", Icons.Round(icon, 64, tone)).Dock(Anchor.BottomLeft, 18, 18);
        card.Label("Name", Styles.Heading, 270, align: TextAlign.Left).Dock(Anchor.BottomLeft, 94, 54)
            .Showing(Texts.Page("stage/course", course));
        card.Label("About", Styles.Caption, 400, align: TextAlign.Left).Dock(Anchor.BottomLeft, 94, 26)
            .Showing(Texts.Page("practice/course_about", course));

        // Kept as a list because it is summed twice, once for the par and once for the yards of
        // the whole course.
        List<HoleDescription> holes = [.. HoleCatalog.Course(course)];
        card.Label("Length", Styles.Tag.In(tone.Foot), 140, align: TextAlign.Right).Dock(Anchor.BottomRight, 20, 59)
            .Showing(Texts.Format("practice/course_length", holes.Sum(hole => hole.Par), holes.Sum(hole => hole.Yards)));
        return card.Pressable();
    }

    private static CourseInfoWindow Tile(Box row, int place)
    {
        Sprite tile = row.Card($"Tile{place}", 164, TileHeight, 20);
        // It starts without a picture; CourseSelect sets one by name from HoleMapStems for each
        // hole shown.
        Sprite map = tile.Sprite("Map", null, MenuSprites.TileMapWidth, MenuSprites.TileMapHeight).Dock(Anchor.Top, 8);
        // The badge begins at 420 - 16 = 404, while the map ends at 8 + 420 = 428, so the number
        // overlaps the map's foot by 24.
        Sprite badge = tile.Sprite("Badge", Surfaces.Disc(Tone.Sun, 60)).Dock(Anchor.Top, MenuSprites.TileMapHeight - 16);
        // Each star is a gold icon inside an empty one. Only the gold node is handed on, so hiding
        // it leaves the empty star in view.
        Box stars = tile.Row("Stars", gap: 2).Dock(Anchor.Bottom, 12);
        Sprite cover = tile.Panel("LockCover", 164, TileHeight, Palette.Dusk, 20).Hidden();
        cover.Icon("lock", 56);
        return tile.Node.Add(new CourseInfoWindow
        {
            courseMap = map,
            stageNo = badge.Label("Number", Styles.Heading.On(Tone.Sun), 46).At(0, 2).Counting(),
            par = tile.Label("Par", Styles.Heading, 140).Dock(Anchor.Bottom, 80).Counting(Texts.Get("common/par") + " "),
            yards = tile.Label("Yards", Styles.Tag.In(Palette.Muted), 140).Dock(Anchor.Bottom, 58).Counting(suffix: " yd"),
            stars = [.. Enumerable.Range(0, Stars).Select(_ => stars.Icon("star_empty", 40).Icon("star_gold", 40).Node)],
            lockCover = cover.Node,
        });
    }

    /// <summary>
    /// Gives the range of holes on a page counted from 0: page 0 reads 1-3 and page 5 reads 16-18.
    /// The node returned is the lit badge, a child of the quiet label, so CourseSelect can switch
    /// it off and the label stays.
    /// </summary>
    private static Node PageMark(Box row, int page)
    {
        string holes = $"{page * TilesPerPage + 1}-{(page + 1) * TilesPerPage}";
        Label quiet = row.Label("Holes", Styles.Small.Light(), 54).Showing(holes);
        return quiet.Sprite("Lit", Lettering.Badge(holes, Tone.Sun, 60, 34)).Node;
    }
}
