/*
 * Builds the whole window for a hole or, when isFinal is set, for a round, and connects it to a
 * ResultWindow. The constructor makes the card, header and experience strip first, then Window,
 * then the panels of the modes and last the buttons. That order matters: panels and buttons
 * register themselves in the lists of Window, and AddFinalButtons overwrites an entry made by
 * AddTournament. The screen starts hidden, and ResultWindow later fills it and chooses what is
 * seen.
 */
namespace Brisomar.Results;

/// <summary>
/// Lays out the window of a hole or of a round. From the top, its card has the mode's main news, a row of large figures,
/// a row of smaller ones, and the experience.
/// </summary>
public sealed partial class ResultWindowLayout
{
    private const float Width = 490, InnerWidth = Width - 36;
    /// <summary>
    /// Measured upwards from the middle of the card, but ButtonsY from that of the screen. The card
    /// is 620 high and centred at 8, so it ends at −302 and the buttons sit below it.
    /// </summary>
    private const float NewsY = 128, TilesY = -22, LinesY = -112, ExperienceY = -232, ButtonsY = -372;

    private readonly Box screen;
    private readonly Sprite card;
    private readonly bool isFinal;
    /// <summary>
    /// Null in a hole's window.
    /// </summary>
    private readonly Box? winEffect;

    public ResultWindowLayout(Box parent, bool isFinal)
    {
        this.isFinal = isFinal;
        screen = parent.Layer(isFinal ? "FinalResultWindow" : "ResultWindow").Hidden();
        Label headline = screen.Backing();
        card = screen.Card("Card", Width, 620).At(0, 8).Popping();

        // A won match's rays and paper are made before the rest of the card, so that the paper falls behind its words.
        winEffect = isFinal ? card.Group("WinEffect").Hidden() : null;
        (Label title, Label subtitle) = card.TitledHeader(isFinal ? Tone.Sun : Tone.Sea);

        Sprite strip = card.Plate("Experience", Tone.Ink, InnerWidth, 112, 18).At(0, ExperienceY);
        // The suffix is fixed text and has to agree with SaveData.PlayerData.NeedExp, within which
        // the figure counts.
        TextNumberCounter figure = strip.Label("Now", Styles.Small.Light(), 120, align: TextAlign.Right).At(146, -36)
            .Counting(suffix: " / 100");
        Sprite bar = strip.Track("Track", 316, 24).At(50, -8).StretchBar(Tone.Green);
        Window = screen.Node.Add(new ResultWindow
        {
            headline = headline,
            titleText = title,
            subtitleText = subtitle,
            expGauge = bar.Node.Add(new ExpGauge { exp = figure }),
            notices = LevelUpLayout.Build(screen),
        });
        // The same counter drives the bar, so the figure and the bar's length move together.
        Window.nowExpNum.Add(figure);
        AddLevel(strip);

        AddPractice();
        AddCareer();
        AddMatchPlay();
        AddTournament();
        if (isFinal)
            AddFinalButtons();
        else
            AddHoleButtons();
    }

    public ResultWindow Window { get; }

    private static ResultGUIManager Flow => ResultGUIManager.Instance;

    private static void Exit() => StageFlowBase.Instance.GotoTitle();

    private void AddLevel(Sprite strip)
    {
        Sprite disc = strip.Sprite("Level", Surfaces.Disc(Tone.Sea, 84)).At(-168, 0);
        disc.Text("result/lv", Styles.Small.On(Tone.Sea), 50).At(0, 21);
        Window.lvNum.Add(disc.Label("Number", Styles.Display.On(Tone.Sea), 64).At(0, -7).Counting());
        strip.Text("result/experience", Styles.Tag.Light(), 170, align: TextAlign.Left).At(-20, 26);
        // Shows the gain itself, which stays still while the figure below counts up.
        Window.getExpNum.Add(
            strip.Label("Gain", Styles.Heading.In(Palette.Gold), 130, align: TextAlign.Right).At(141, 28).Counting("+"));
    }

    private void AddHoleButtons()
    {
        Window.QuitButton = screen.Button("Retire", "result/retire", Tone.Paper, 180).At(-150, ButtonsY)
            .OnPress(() => InGameGUIManager.Instance.OnQuitButtonPressed()).Node;
        Window.NextButton = screen.Button("Next", "result/next_hole", Tone.Sun, 286).At(97, ButtonsY)
            .OnPress(() => Flow.CloseResult()).Node;
        // Takes the place of the other two after the last hole, when ChangeNextButton swaps them.
        // It closes the result just as Next does.
        Window.OKButton = screen.Button("OK", "common/ok", Tone.Sun, 286).At(0, ButtonsY)
            .OnPress(() => Flow.CloseResult()).Hidden().Node;
    }

    // Only practice may be retried: a round would pay its rewards again.
    private void AddFinalButtons()
    {
        // Practice has two rows of buttons in one place: this one while holes remain, and the one
        // below, without Next, which SetPracticeLast brings in.
        Box goingOn = screen.Row("PracticeButtons").At(0, ButtonsY);
        goingOn.Button("Exit", "result/exit", Tone.Paper, 130).OnPress(Exit, "Decide");
        goingOn.Button("Retry", "common/retry", Tone.Sea, 140).OnPress(() => ResultGUIManager.OnRetryButtonPressed());
        goingOn.Button("Next", "result/next_hole", Tone.Sun, 196).OnPress(() =>
            ResultGUIManager.OnContinueButtonPressed(), "Decide");
        Window.practiceResult.Add(goingOn.Node);

        Box courseDone = screen.Row("LastHoleButtons").At(0, ButtonsY);
        courseDone.Button("Retry", "common/retry", Tone.Sea).OnPress(() => ResultGUIManager.OnRetryButtonPressed());
        courseDone.Button("Exit", "result/exit", Tone.Sun).OnPress(Exit, "Decide");
        Window.practiceLastResult.Add(courseDone.Node);

        // One button serves three modes, so it is in three lists.
        Node exit = screen.Button("Exit", "result/exit", Tone.Sun, 286).At(0, ButtonsY).OnPress(Exit, "Decide").Node;
        Window.careerResult.Add(exit);
        Window.matchPlayResult.Add(exit);
        // Replaces the placeholder instead of adding an entry, which keeps the count at the 4 that
        // ResultDispOn checks. AddTournament must have run, or there is no entry 1.
        Window.tournamentResult[1] = exit;
    }
}
