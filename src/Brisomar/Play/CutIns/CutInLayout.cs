namespace Brisomar.Play;

/// <summary>Lays out a golfer's cut-ins, over the whole screen or in the inset that shows an opponent.</summary>
public sealed class CutInLayout
{
    private const float InsetScale = 0.58f;
    private const float OffScreen = 1000f;
    private const float BounceHeight = 34f;
    private const float HeadlineSize = 84f;
    private const float LieSize = 60f;
    private const float LieWidth = 470f;

    /// <summary>The lie after a putt that stays on the green is no news: a small word, off the golfer and the line.</summary>
    private const float PuttLieSize = 30f;
    private const float PuttLieWidth = 170f;
    private const float PlateHeight = 52f;
    private const float PlateGap = 6f;

    private static readonly Lines OnScreen = new(
        Headline: 350f, UnderHeadline: 272f, Call: 170f, UnderCall: 98f, Aside: new Vector2(0, 236f));

    /// <summary>
    /// In the inset the word for the lie stands high and an opponent's distance to the pin hangs right under it, a little
    /// further off than on the screen, as the inset is drawn small: the ball, its marker and the flag have room under both.
    /// </summary>
    private static readonly Lines InInset = new(
        Headline: -30f, UnderHeadline: -55f, Call: InsetCall, UnderCall: InsetCall - LieSize / 2 - 2 * PlateGap - PlateHeight / 2,
        Aside: new Vector2(0, 70f));

    private const float InsetCall = 100f;

    /// <summary>
    /// The foot of what is said over a resting ball, in screen units above the middle of the picture it is said over: on
    /// the screen at its lowest with the approach's two plates, in the inset with an opponent's distance to the pin. The
    /// ball camera keeps the ball and the flag under it.
    /// </summary>
    public static float LieFoot(bool inInset) => inInset
        ? (InInset.UnderCall - PlateHeight / 2) * InsetScale
        : OnScreen.UnderCall - PlateHeight - PlateGap - PlateHeight / 2;

    private readonly Box root;
    private readonly Lines lines;

    private CutInLayout(Box root, Lines lines) => (this.root, this.lines) = (root, lines);

    private ProductionManager Manager => root.Node.Require<ProductionManager>();

    /// <summary>Moves are given in screen space.</summary>
    private Func<Vector2, Vector2> ToScreen { get; init; } = point => point;

    public static ProductionManager Build(Component parent, TurnStartAnimation banner, Node trialBallUI) =>
        new CutInLayout(parent.Group("CutIns"), OnScreen).Wire(banner, trialBallUI);

    /// <param name="centre">The middle of the inset, from the middle of the screen.</param>
    public static ProductionManager BuildInset(Component parent, TurnStartAnimation banner, Node trialBallUI, Vector2 centre)
    {
        var inset = parent.Group("InsetCutIns").At(centre.X, centre.Y);
        var manager = new CutInLayout(inset, InInset)
        {
            ToScreen = point => centre + point * InsetScale,
        }.Wire(banner, trialBallUI);
        inset.Node.ScaleTo(new Vector2(InsetScale));
        return manager;
    }

    private ProductionManager Wire(TurnStartAnimation banner, Node trialBallUI)
    {
        // The rays of these lie behind everything else.
        var holeInOne = Cheering("hole_in_one", Tone.Sun);
        Node[] goodScores =
        [
            Cheering("albatross", Tone.Violet).Node,
            Cheering("eagle", Tone.Coral).Node,
            Cheering("birdie", Tone.Sun).Node,
            Popping(Words("par", Tone.Green, HeadlineSize).At(0, lines.Headline)).Node,
        ];
        var impactPoints = root.Group("ImpactPoints").At(0, lines.UnderCall);
        var approach = Award(root, "approach", lines.UnderCall);
        var approachYards = Plate(approach, "to_pin", -PlateHeight - PlateGap, "cutin/yards");
        var chipIn = Award(root, "chip_in", lines.UnderHeadline);
        var toPin = Plate(root, "to_pin", lines.UnderHeadline, "cutin/yards").Hidden();
        var lieToPin = Plate(root, "to_pin", lines.UnderCall, "cutin/yards").Hidden();
        var parKept = Plate(root, "par_kept", lines.UnderHeadline - PlateHeight - PlateGap, "cutin/holes").Hidden();
        var parLost = Plate(root, "par_lost", lines.UnderHeadline - PlateHeight - PlateGap, "cutin/holes").Hidden();
        var timeOver = ByGender("time_over", Tone.Coral, _ => ProductionManager.EndTimeOverAnimation());

        return root.Node.Add(new ProductionManager
        {
            TurnStartAnimation = banner,
            trialBallUI = trialBallUI,
            skipButton = root.Button("SkipResult", "common/next", Tone.Sun, 170, icon: "skip").Dock(Anchor.BottomRight)
                .OnPress(() => Manager.SkipCourceClearedAnimation(), "Decide").Hidden().Node,

            gameStart = Sweeping("start"),
            nearPinStart = Sweeping("near_pin"),
            retryAnimation = Falling("retry", Tone.Sea, _ => Manager.EndRetryAnimation()),
            TutorialAnimation = Falling("tutorial", Tone.Sea, _ => Manager.EndTutorialAnimation(), lines.Call),
            TutorialCompleted = Cheering("tutorial_completed", Tone.Sun, () => ProductionManager.EndTutorialCompletedAnimation()),
            OBAnimations = ByGender("out_of_bounds", Tone.Coral, WithGolfer(golfer => Manager.EndOBAnimation(golfer))),
            waterHazardAnimations = ByGender("water", Tone.Sea, WithGolfer(golfer => Manager.EndWaterHazardAnimation(golfer))),
            FailedAnimations = ByGender("failed", Tone.Ink, null),
            timeOverAnimation = timeOver[0],
            timeOverAnimationGirl = timeOver[1],

            shotMeetResultAnimations = [.. Enum.GetValues<MeetGuiBehaviour.MeetLevels>().SkipLast(1).Select(Impact)],
            goodPlay_perfectShotDisplay = Award(impactPoints, "perfect_shot", 0).Node,
            goodPlay_niceShotDisplay = Award(impactPoints, "nice_shot", 0).Node,
            goodPlayPointNumberDisplay = Points(impactPoints).Hidden(),

            groundTypeAnimations =
                [Lie("green", Tone.Green), Lie("fairway", Tone.Sea), Lie("rough", Tone.Ink), Lie("bunker", Tone.Sun)],
            onGreenAnimation = Lie("on_green", Tone.Sun),
            puttLieAnimation = Lie("putt_green", Tone.Green, PuttLieSize, lines.Aside, pops: false, text: "green"),
            lieDistanceDisplay = lieToPin.Node,
            lieDistanceNumber = Figure(lieToPin, decimalPlaces: 1),
            goodPlay_ChipIntDisplay_Approach = approach.Node,
            goodPlayPointNumberDisplay_Approach = Points(approach),
            goodPlayPointYardDisplay_Approach = Figure(approachYards, decimalPlaces: 1),

            holeInOneAnimation = holeInOne,
            goodStrokeScoreAnimations = goodScores,
            badStrokeScoreAnimations =
            [
                Falling("bogey", Tone.Sea).Node, Falling("double_bogey", Tone.Sea).Node, Falling("triple_bogey", Tone.Ink).Node,
                Falling("quadruple_bogey", Tone.Ink).Node, Falling("quintuple_bogey", Tone.Ink).Node,
            ],
            goodPlay_ChipIntDisplay_Result = chipIn.Node,
            goodPlayPointNumberDisplay_Result = Points(chipIn),
            nearPinDistanceNumberDisplay = toPin.Node,
            nearPinDistanceNumbe = Figure(toPin, decimalPlaces: 2),
            parSave_Display = parKept.Node,
            parSaveNumberDisplay = Figure(parKept, decimalPlaces: 0),
            parFail_Display = parLost.Node,
            parFailNumberDisplay = Figure(parLost, decimalPlaces: 0),
        });
    }

    private static Action<object?> WithGolfer(Action<PlayerKanrenMatomari> end) => argument =>
    {
        if (argument is PlayerKanrenMatomari golfer)
            end(golfer);
    };

    /// <summary>A caption, room for a figure, and the figure's unit, on glass.</summary>
    private static Sprite Plate(Component parent, string caption, float y, string unitPath)
    {
        var plate = parent.Glass(caption, 340, PlateHeight, PlateHeight / 2).At(0, y);
        plate.Text($"cutin/{caption}", Styles.Strong.Light(), 150, align: TextAlign.Left).Dock(Anchor.Left, 22);
        plate.Text(unitPath, Styles.Tag.Light(), 50, align: TextAlign.Left).Dock(Anchor.Right, 12, -3);
        return plate;
    }

    private static Sprite Award(Component parent, string name, float y) => Plate(parent, name, y, "cutin/points").Hidden();

    private static TextNumberCounter Figure(Component plate, int decimalPlaces) =>
        plate.Label("Figure", Styles.Heading.In(Palette.Sun), 100, align: TextAlign.Right).At(52, 0)
            .Counting(decimalPlaces: decimalPlaces);

    private static TextNumberCounter Points(Component plate)
    {
        var points = Figure(plate, decimalPlaces: 0);
        points.prefix = "+";
        return points;
    }

    private static ScaleBouncingAnimation Popping(Component cutIn, Action? completed = null) =>
        cutIn.Hidden().Node.Add(new ScaleBouncingAnimation { scalingTime = 0.4f, completed = completed });

    private Sprite Words(
        string name, Tone tone, float size, Component? parent = null, string? text = null, float width = LieWidth) =>
        (parent ?? root).Sprite(name, Lettering.CutIn(Texts.Get($"cutin/{text ?? name}"), tone, width, size));

    private Node Impact(MeetGuiBehaviour.MeetLevels level) =>
        Popping(root.Sprite($"Impact{(int)level}", "e_perfect").At(0, lines.Call)).Node;

    private Node Lie(string name, Tone tone) => Lie(name, tone, LieSize, new Vector2(0, lines.Call), pops: true);

    private Node Lie(string name, Tone tone, float size, Vector2 place, bool pops, string? text = null)
    {
        var words = Words(name, tone, size, text: text, width: pops ? LieWidth : PuttLieWidth).At(place.X, place.Y);
        var cutIn = (pops ? words.Popping() : words).Hidden().Node;
        cutIn.Add(new SpriteFader
        {
            fadeSeconds = 0.25f,
            completed = argument =>
            {
                if (argument is Ball ball)
                    Manager.EndGroundTypeAnimation(ball);
            },
        });
        return cutIn;
    }

    /// <summary>A headline that pops in before turning rays.</summary>
    private ScaleBouncingAnimation Cheering(string name, Tone tone, Action? completed = null)
    {
        var cutIn = root.Group(name, Ui.FullWidth, HeadlineSize).At(0, lines.Headline);
        cutIn.Rays(330);
        Words(name, tone, HeadlineSize, cutIn);
        return Popping(cutIn, completed);
    }

    /// <summary>A headline that drops from above the screen and bounces once.</summary>
    private FallBouncingAnimation Falling(string name, Tone tone, Action<object?>? completed = null, float? line = null)
    {
        var rest = new Vector2(0, line ?? lines.Headline);
        return Words(name, tone, HeadlineSize).At(0, rest.Y + 400).Hidden().Node.Add(new FallBouncingAnimation
        {
            targetPositions = [ToScreen(rest), ToScreen(rest + new Vector2(0, BounceHeight)), ToScreen(rest), ToScreen(rest)],
            moveTimes = [0.3f, 0.1f, 0.15f, 0.5f],
            easeType = Ease.InQuad,
            completed = completed,
        });
    }

    /// <summary>A headline that sweeps in from the right, lingers, and leaves to the left.</summary>
    private FallBouncingAnimation Sweeping(string name) =>
        Words(name, Tone.Sun, HeadlineSize).At(OffScreen, lines.Call).Hidden().Node.Add(new FallBouncingAnimation
        {
            targetPositions = [.. new[] { 14f, -14f, -OffScreen }.Select(x => ToScreen(new Vector2(x, lines.Call)))],
            moveTimes = [0.3f, 0.65f, 0.3f],
            easeType = Ease.InOutSine,
            completed = _ => Manager.EndGameStartAnimation(),
        });

    /// <summary>The man's cut-in, then the woman's.</summary>
    private FallBouncingAnimation[] ByGender(string name, Tone tone, Action<object?>? completed) =>
        [Falling(name, tone, completed), Falling(name, tone, completed)];

    /// <summary>
    /// Where things are said. A headline stays above a golfer's head in close-up; a call comments on a ball and stays
    /// clear of the panels at the top; an aside is said off to one side, over the far green, clear of the golfer, the
    /// ball, the cup and the controls.
    /// </summary>
    private sealed record Lines(float Headline, float UnderHeadline, float Call, float UnderCall, Vector2 Aside);
}
