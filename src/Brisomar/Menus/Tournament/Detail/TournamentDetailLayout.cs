/*
 * Builds the node tree of a tournament page and hands its labels, counters and nodes to one
 * TournamentDetailScreen, which fills them in later. Build makes the parts common to both kinds of
 * page first: card, description, prizes, leaders and own standing. It then wires Back, and ends
 * with AddClockAndStart for a running tournament or AddEnding for a finished one. The screen
 * matches labels to texts and amounts by position, so the order in which rows are made here is
 * part of the contract.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the page of a tournament.</summary>
public static class TournamentDetailLayout
{
    private const float Inset = 12;
    private const float PrizeWidth = 204;
    private const float LeaderWidth = 272;
    /// <summary>
    /// Ten below the rule at 94. A prize list takes a head of 28 and six rows of 40 with gaps of 5,
    /// 298 in all, so it ends at 402 within the sheet's 416.
    /// </summary>
    private const float ListsTop = 104;

    /// <summary>
    /// The order is the link to the data: TournamentDetailScreen zips the counters made from these
    /// names with PrizeRanks, so the fourth row gets the coins of rank 11. A name added here
    /// without a rank there would leave its counter unfilled.
    /// </summary>
    private static readonly string[] PrizeCaptions =
        ["FirstText", "SecondText", "ThirdText", "FourthText", "FifthText", "AllText"];

    /// <summary>The page of a running tournament, with its clock and Start, or of a finished one.</summary>
    public static TournamentDetailScreen Build(
        Component parent, MenuParts parts, (Box Screen, DisplayUserInfoTournament[] Cards) rivals, bool isRunning)
    {
        Box screen = parent.Layer(isRunning ? "TournamentDetail" : "EndTournamentDetail").Hidden();
        // Kept apart from the screen's own node, so that the visible page can be hidden while the
        // node that carries TournamentDetailScreen stays active and runs its routines.
        Box page = screen.Group("RoundInfoCanvas");
        TitleBar bar = page.TitleBar(isRunning ? "common/tournament" : "tournament/final_results", Tone.Coral);
        Box cards = page.Column("Cards", gap: 10).Dock(Anchor.Top, MenuUi.BelowTitle).Popping();
        TournamentButton card = TournamentCardLayout.Build(cards, "Card");
        Sprite sheet = cards.Card("Sheet", Ui.FullWidth, 416);
        Label description = sheet.Label("Description", Styles.Caption.In(Palette.Ink), 476, 76, TextAlign.Left).Dock(Anchor.Top,
            12);
        sheet.Rule(488).Dock(Anchor.Top, 94);

        Box prizes = List(sheet, "Prizes", "gift", "tournament/prizes", PrizeWidth).Dock(Anchor.TopLeft, Inset, ListsTop);
        (Label Caption, TextNumberCounter Coins)[] bands = [.. PrizeCaptions.Select((name, band) => Prize(prizes, name, band))];

        // One row for each entry of RankPlate.Metals. ShowLeaders loops over these rows and reads
        // rankingTopPlayer at the same index, so that ranking must have at least as many places.
        Box standings = List(sheet, "Leaders", "crown", "tournament/leaders", LeaderWidth).Dock(Anchor.TopRight, Inset, ListsTop);
        (Label Name, Label Score)[] leaders = [.. RankPlate.Metals.Select((_, place) => Leader(standings, place))];
        Box own = standings.Panel("Own", LeaderWidth, 85, Palette.Cream).Row("Figures", gap: 0);
        Sprite clock = standings.Plate("Clock", Tone.Ink, LeaderWidth, 40);

        // The wind label must come first in tournament_Message, ahead of the six prize captions,
        // because SetLanguageText zips the seven labels with MessageKeys. The search for it
        // includes hidden nodes, as the screen was hidden when made, and First throws if the card
        // has no label of that name.
        TournamentDetailScreen detail = screen.Node.Add(new TournamentDetailScreen
        {
            tournamentInfo = card,
            descriptionText = description.Paged("tournament/description", Tournaments.Count),
            rewardNum = [.. bands.Select(band => band.Coins)],
            playerName = [.. leaders.Select(leader => leader.Name)],
            playerScore = [.. leaders.Select(leader => leader.Score)],
            myRank = OwnFigure(own, "MyRank", "tournament/your_rank"),
            myScore = OwnFigure(own, "MyScore", "tournament/your_score"),
            tournament_Message =
                [card.Node.GetAllInTree<Label>(includeHidden: true).First(label => label.Node.Name == "WindAveText"),
                .. bands.Select(band => band.Caption)],
            m_DetailScreenChild = page.Node,
            m_MemberScreen = rivals.Screen.Node,
            npcDisplay = rivals.Cards,
            m_EquipmentConfirmationWindow = parts.Confirmation,
            Course = parts.Hall,
        });
        bar.Back.OnPress(detail.OnBackButtonPressed);

        Box buttons = page.Row("Buttons", gap: 12).Dock(Anchor.Bottom, 26);
        if (isRunning)
            AddClockAndStart(detail, clock, buttons);
        else
            AddEnding(clock, buttons);
        return detail;
    }

    /// <summary>
    /// Gives the screen its two time labels. Having endTimeHour is also what marks a page as
    /// running: OnBackButtonPressed takes the shortcut's way back when it is set, and the finished
    /// list's when it is null.
    /// </summary>
    private static void AddClockAndStart(TournamentDetailScreen detail, Sprite clock, Box buttons)
    {
        clock.Icon("clock", 24, Palette.Gold).Dock(Anchor.Left, 12);
        clock.Text("tournament/time_left", Styles.Tag.Light(), 120, align: TextAlign.Left).Dock(Anchor.Left, 44);
        Box time = clock.Row("Time", gap: 0).Dock(Anchor.Right);
        TextStyle digits = Styles.Strong.In(Palette.Gold);
        detail.endTimeHour = time.Label("Hours", digits, 32, align: TextAlign.Right);
        time.Label("Colon", digits, 10).Showing(":");
        detail.endTimeMinute = time.Label("Minutes", digits, 30, align: TextAlign.Left);

        // The leaderboard is looked up when the button is pressed, so it need not exist yet while
        // the page is laid out.
        buttons.Button("Ranking", "tournament/ranking", Tone.Sea, 220, 76, "ranking")
            .OnPress(() => LeaderboardScreen.Find().TouchTournamentLeaderBoard());
        buttons.Button("Start", "common/start", Tone.Sun, 280, 76, "play").OnPress(detail.StartPressed);
    }

    /// <summary>
    /// Leaves endTimeHour and endTimeMinute null, which makes Open skip the time and Back return to
    /// the finished tournaments.
    /// </summary>
    private static void AddEnding(Sprite clock, Box buttons)
    {
        clock.Icon("flag", 24, Palette.Gold).Dock(Anchor.Left, 12);
        clock.Text("tournament/ended", Styles.Tag.Light(), 216, align: TextAlign.Left).Dock(Anchor.Left, 44);
        buttons.Button("Ranking", "tournament/ranking", Tone.Sun, 320, 76, "ranking")
            .OnPress(() => LeaderboardScreen.Find().TouchTournamentLeaderBoard_Finish());
    }

    private static Box List(Sprite sheet, string name, string icon, string captionPath, float width)
    {
        Box list = sheet.Column(name, gap: 5);
        Box head = list.Group("Head", width, 28);
        head.Icon(icon, 22, Palette.Coral).Dock(Anchor.Left, 4);
        // The caption starts at 32, clear of the icon that ends at 26, and its width of 36 less
        // than the list leaves 4 free on the right.
        head.Text(captionPath, Styles.Tag, width - 36, align: TextAlign.Left).Dock(Anchor.Left, 32);
        return list;
    }

    private static (Label, TextNumberCounter) Prize(Box list, string name, int band)
    {
        Sprite row = list.Panel("Prize", PrizeWidth, 40, band == 0 ? Palette.Cream : null);
        row.Icon("coin", 24).Dock(Anchor.Right, 8);
        return (
            row.Label(name, Styles.Tag, 96, align: TextAlign.Left).Dock(Anchor.Left, 12),
            row.Label("Coins", Styles.Tag, 62, align: TextAlign.Right).Dock(Anchor.Right, 36).Counting());
    }

    /// <summary>
    /// The columns meet without overlap: the name runs from 46 to 198, and the score, 64 wide and
    /// 10 from the right edge of 272, starts at 198.
    /// </summary>
    private static (Label, Label) Leader(Box list, int place)
    {
        Sprite row = list.Panel($"Leader{place}", LeaderWidth, 40);
        // Places count from 0 and ranks from 1, so place 0 shows "1".
        RankPlate.Add(row, place, 30, Styles.Tag).Showing($"{place + 1}");
        return (
            row.Label("Name", Styles.Tag, 152, align: TextAlign.Left).Dock(Anchor.Left, 46),
            row.Label("Score", Styles.Strong, 64, align: TextAlign.Right).Dock(Anchor.Right, 10));
    }

    private static Label OwnFigure(Box row, string name, string captionPath)
    {
        // Half the width each, 136, so that rank and score together fill the row of 272.
        Box cell = row.Group("Figure", LeaderWidth / 2, 85);
        cell.Text(captionPath, Styles.Small, 124).Dock(Anchor.Top, 10);
        return cell.Label(name, Styles.Display, 120).Dock(Anchor.Bottom, 8);
    }
}
