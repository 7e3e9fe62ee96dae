/*
 * Builds the career's screens and joins them up. Build makes the round's detail first, because the
 * list is constructed with it, then adds a row for each round, and last makes the field's list and
 * the CarrierGUI that leads to it. A press on an open row runs CareerRoundButton, which stores the
 * round's number and opens the detail through CareerScreen; the detail's Start goes to CarrierGUI.
 * The detail's figures are filled in only when RoundScreen opens, through the labels handed to it
 * here.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the career: the list of its rounds, a round's detail, and what leads from there to the first tee.</summary>
public static class CareerLayout
{
    /// <summary>
    /// Width inside the detail's sheet. The facts row fills it exactly: four panels of 116 and
    /// three gaps of 8 make 488.
    /// </summary>
    private const float Inner = 488;
    private const float RowHeight = 114;
    /// <summary>
    /// Prizes are built for one place more than this, so indexes 0 to 5 fill two rows of the
    /// three-column grid, the last one for everybody else.
    /// </summary>
    private const int PaidPlaces = 5;

    public static (CareerScreen Rounds, CarrierGUI Flow) Build(MenuParts parts)
    {
        Box list = parts.Panel("CareerScreen");
        list.TitleBar("common/career", Tone.Sun).WithRanking(rankings => rankings.OnCareerRankButtonPressed())
            .Back.OnPress(() => MainMenuManager.Instance.CareerScreen_OnBackButtonPressed());
        Box rows = list.Column("Rounds", gap: 10).Dock(Anchor.Top, MenuUi.BelowTitle).Popping();
        OwnCompanyAdsCirculation promotion = PromotionLayout.Strip(list);

        Box detail = parts.Panel("RoundScreen");
        RoundScreen round = Detail(detail);
        CareerScreen rounds = list.Node.Add(new CareerScreen { roundScreen = round });
        for (int no = 0; no < Game.CarrierRoundNum; no++)
            AddRound(rows, no, rounds, promotion);

        (PairingGUI pairing, ScrollView field, Picture[] faces) = PairingLayout.Build(parts, round);
        // The flow gets a node of its own, with the portrait camera under it, apart from the
        // detail panel that it switches off while its routines go on.
        Node root = parts.Scene.Add(nameof(CarrierGUI));
        // ShowPairing counts waited through 0, 1, 2, 3 and 4, so a waitTime of 4 in steps of 1
        // lasts five frames. A timeMath of 0.02 scrolls the list from top to bottom in about 50
        // frames.
        CarrierGUI flow = root.Add(new CarrierGUI
        {
            m_RoundScreenGUI = detail.Node,
            m_PairingGUI = pairing,
            m_EquipmentConfirmationWindow = parts.Confirmation,
            Course = parts.Hall,
            adsCirculation = promotion,
            screenShotCamera = CarrierGUI.AddPortraitCamera(root),
            faceObject = faces,
            m_scrollRect = field,
            timeMath = 0.02f,
            waitTime = 4,
            waitMove = 1,
        });
        // Added last because its handler belongs to the flow, which in turn needs the detail's
        // node.
        detail.MainButton("Start", "common/start", "play").OnPress(flow.RoundScreenStartPressed);
        return (rounds, flow);
    }

    /// <summary>
    /// Makes both faces of a row, the Open group and the Lock group. CareerRoundButton.OnStart then
    /// leaves one of them active, according to the saved unlock.
    /// </summary>
    private static void AddRound(Box rows, int no, CareerScreen screen, OwnCompanyAdsCirculation promotion)
    {
        // Text starts to the right of the photo: its inset of 8, its width of 138 and a gap of 12
        // make 158.
        const float textLeft = 158, textWidth = 310;
        Sprite row = rows.Card($"Round{no}", Ui.FullWidth, RowHeight, 20);
        SpriteButton button = row.Pressable();
        Sprite photo = row.Sprite("Photo", Photos.Get(Photos.OfRound(no), 138, RowHeight - 16)).Dock(Anchor.Left, 8);
        photo.Sprite("Number", Lettering.Badge($"{no + 1}", Tone.Sun, 34, 34, radius: 10)).Dock(Anchor.TopLeft, 6);
        Label name = row.Label("Name", Styles.Heading, textWidth, align: TextAlign.Left).Dock(Anchor.TopLeft, textLeft, 16);

        Box open = row.Group("Open");
        open.Icon("right", 30, Palette.Sun).Dock(Anchor.Right, 10);
        Box best = open.Row("Best", gap: 6).Dock(Anchor.BottomLeft, textLeft, 16);

        Box locked = row.Group("Lock");
        // The shade has the photo's size and inset, so it covers the photo exactly.
        locked.Panel("Shade", 138, RowHeight - 16, Palette.Dusk, Surfaces.PanelRadius).Dock(Anchor.Left, 8).Icon("lock", 44);
        // One rank picks both the medal and the note, so the two agree; a rank of 3 would give
        // medal_03.
        int rank = TitleNameRankHelper.GetRoundOpenRank(no);
        locked.Sprite("Medal", $"medal_{rank:00}", 42, 42).Dock(Anchor.BottomLeft, textLeft, 14);
        locked.Label("Note", Styles.Tag.In(Palette.Muted), 280, align: TextAlign.Left).Dock(Anchor.BottomLeft, textLeft + 48, 25)
            .Showing(Texts.Format("career/locked", Texts.Page("career/rank", rank)));
        locked.Pressable(grows: false).OnPress(CareerScreen.RockPush);

        button.OnPress(row.Node.Add(new CareerRoundButton
        {
            no = no,
            bestRankNum = Best("career/best_rank"),
            bestScoreNum = Best("career/best_score"),
            lockObj = locked.Node,
            openObj = open.Node,
            careerScreen = screen,
            tournamentName = name.Paged("common/carrier_tournament_name", Game.CarrierRoundNum),
            adsCirculation = promotion,
        }).OnButtonPressed);

        // Adds a captioned patch to the Best row and returns its counter. The initializer above
        // runs in written order, so the rank's patch is added before the score's.
        TextNumberCounter Best(string captionPath)
        {
            Sprite patch = best.Panel("Best", 152, 38);
            patch.Text(captionPath, Styles.Small, 94, align: TextAlign.Left).Dock(Anchor.Left, 10);
            return patch.Label("Value", Styles.Strong, 40, align: TextAlign.Right).Dock(Anchor.Right, 10).Counting();
        }
    }

    private static RoundScreen Detail(Box screen)
    {
        TitleBar bar = screen.TitleBar("common/career", Tone.Sun);
        Box sheet = screen.Card("Card", Ui.FullWidth, 746).Dock(Anchor.Top, MenuUi.BelowTitle).Popping()
            .Column("Sheet", gap: 8).Dock(Anchor.Top, 12);
        Sprite photo = sheet.Sprite("RoundNo", null, Inner, 256);
        Label overview = sheet.Label("Overview", Styles.Strong.In(Palette.Sea), Inner - 16, align: TextAlign.Left);
        Label description = sheet.Label("Description", Styles.Caption.In(Palette.Ink), Inner - 16, 48, TextAlign.TopLeft);

        Box course = Heading(sheet, "map", null);
        Box facts = sheet.Row("Facts", gap: 8);
        Label holes = facts.Fact("career/holes", 116);
        Label par = facts.Fact("common/par", 116);
        Label yards = facts.Fact("common/yards", 116);
        Sprite wind = facts.Panel("Wind", 116, 64);

        Heading(sheet, "gift", "career/prizes");
        Box prizes = sheet.Grid("Prizes", 3, gap: 8);
        Heading(sheet, "medal", "career/record");
        Box record = sheet.Row("Record", gap: 8);
        // m_CourseName finds its label by the name Title, which Heading gives it, so the two must
        // change together.
        RoundScreen round = screen.Node.Add(new RoundScreen
        {
            m_RoundNo = photo,
            m_SubTitle = photo.Sprite("SubTitle", null, 456, 46).Dock(Anchor.Bottom, 10),
            m_LimitText = overview.Paged(),
            m_HallDescriptionText = description.Paged(),
            m_CourseName = course.Node.Child("Title").Require<Label>().Paged(),
            m_CourseType = course.Label("Type", Styles.Tag.In(Palette.Muted), 180, align: TextAlign.Right).Dock(Anchor.Right, 8),
            m_HoleNum = holes.Counting(),
            m_ParNum = par.Counting(),
            m_SumYard = yards.Counting(),
            m_WindText = wind.Label("Unit", Styles.Small, 108).Dock(Anchor.Top, 7),
            m_WindSpeed = wind.Label("Speed", Styles.Heading, 104).Dock(Anchor.Bottom, 5),
            m_RewardRank = [.. Enumerable.Range(0, PaidPlaces + 1).Select(place => Prize(prizes, place))],
            m_BestRank = record.Fact("career/best_rank", 104, 70).Counting(),
            m_BestScore = record.Fact("career/best_score", 104, 70).Counting(),
            m_GoldTrophy = Trophy(record, "gold"),
            m_SilverTrophy = Trophy(record, "silver"),
            m_BronzeTrophy = Trophy(record, "bronze"),
        });
        bar.Back.OnPress(round.OnBackButtonPressed);
        return round;
    }

    private static Box Heading(Box sheet, string icon, string? path)
    {
        Box line = sheet.Group("Heading", Inner, 32);
        line.Icon(icon, 24, Palette.Sea).Dock(Anchor.Left, 6);
        line.Label("Title", Styles.Strong, 260, align: TextAlign.Left).Dock(Anchor.Left, 38).Saying(path);
        return line;
    }

    private static TextNumberCounter Prize(Box grid, int place)
    {
        Sprite patch = grid.Panel("Prize", 157, 44, place == 0 ? Palette.Cream : null);
        patch.Label("Place", Styles.Small, 46, align: TextAlign.Left).Dock(Anchor.Left,
            10).Showing(Texts.Page("career/place", place));
        patch.Icon("coin", 22).Dock(Anchor.Right, 8);
        // The offset of 34 clears the coin: its inset of 8, its width of 22 and a gap of 4.
        return patch.Label("Coins", Styles.Strong, 70, align: TextAlign.Right).Dock(Anchor.Right, 34).Counting();
    }

    private static TextNumberCounter Trophy(Box row, string metal)
    {
        Sprite patch = row.Panel("Trophy", 82, 70);
        patch.Sprite("Cup", $"trophy_00_{metal}", 44, 54).Dock(Anchor.Left, 4);
        return patch.Label("Count", Styles.Strong, 32).Dock(Anchor.Right, 4).Counting();
    }
}
