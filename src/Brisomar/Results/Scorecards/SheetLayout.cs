namespace Brisomar.Results;

/// <summary>
/// Lays out what every scorecard and the leaderboard share: shade, headline, paper, and the buttons of both views.
/// </summary>
internal sealed class SheetLayout
{
    public const float Width = 512, RowWidth = Width - 24;

    private const float ButtonsY = -418, HeadlineY = 424;

    /// <summary>
    /// A card shorter than this is set lower, by at most the second figure, so that it covers the golfer who stands at the
    /// ball below the middle of the aiming view rather than leaving their legs hanging under it.
    /// </summary>
    private const float TallCard = 640, MostLowered = 110;

    /// <param name="next">What the result view's one button does.</param>
    public SheetLayout(Box parent, string name, float height, Action next)
    {
        Screen = parent.Layer(name).Hidden();
        Label headline = Screen.Backing(HeadlineY);
        Paper = Screen.Card("Card", Width, height).At(0, 2 - Lowered(height)).Popping();
        Content = Paper.Sprite("Content", Surfaces.Flat(Color.Clear, Width, height));
        (Label title, Label subtitle) = Content.TitledHeader(Tone.Sea);
        Top = height / 2 - ResultParts.HeaderHeight;

        Pause = Screen.Group("Pause");
        Box buttons = Pause.Row("Buttons").At(0, ButtonsY);
        buttons.Button("Retire", "result/retire", Tone.Coral, 140).OnPress(() => Hud.OnQuitButtonPressed());
        buttons.Button("Retry", "common/retry", Tone.Paper, 140).OnPress(() => Hud.OnRetryButtonPressed());
        buttons.Button("Resume", "result/resume", Tone.Sun, 200).OnPress(() => Hud.ClosePauseMenu());
        Pause.RoundButton("Help", "help").At(227, HeadlineY).OnPress(() => ScoreCardManager.Instance.OpenHelp());

        Box result = Screen.Group("Result");
        result.Button("Next", "common/next", Tone.Sun, 286).At(0, ButtonsY).OnPress(next);
        Screen.Node.Add(new ScoreSheet
        {
            pauseObj = Pause.Node,
            resultObj = result.Node,
            headline = headline,
            titleText = title,
            subtitleText = subtitle,
        });
    }

    /// <summary>How far below the middle of the screen a card of this height is set.</summary>
    public static float Lowered(float height) => Math.Clamp((TallCard - height) / 2, 0, MostLowered);

    public Box Screen { get; }

    public Sprite Paper { get; }

    public Sprite Content { get; }

    /// <summary>The height of the header's lower edge in <see cref="Content"/>.</summary>
    public float Top { get; }

    private Box Pause { get; }

    private static InGameGUIManager Hud => InGameGUIManager.Instance;

    /// <summary>Adds a round button to the pause view that turns to another sheet.</summary>
    public void AddSwitch(string name, string icon, Action open) =>
        Pause.RoundButton(name, icon).At(-227, HeadlineY).OnPress(open);
}
