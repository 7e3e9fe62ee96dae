/*
 * Builds the club selector, the shot button and the aiming pad, and connects them to the
 * components that run them. Pad needs the finished shot button and meet gauge, so those come
 * first. Inside the pad, the knob, ruler, words and readout are separate components that share the
 * same nodes and the same size ratio from HudTuning, which keeps the drawing and the input in
 * agreement.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the controls along the foot of the screen: the club, the aiming pad, and the shot button.</summary>
public static class AimControlsLayout
{
    /// <summary>The shot button and the meet gauge's button share one place, so the pointer need not move between them.</summary>
    public static readonly Vector2 ShotButtonCentre = new(201, -411);

    private static readonly Vector2 PadSize = new(252, 156);

    /// <summary>The aim words stand over the arrows, clear of the ruler's figures.</summary>
    private const float AimWordInset = 16;

    private const float AimWordRise = 20;
    private const float AimWordWidth = 40;

    /// <summary>The ruler's figures stand right of its marks.</summary>
    private const float ScaleFigureX = 40;

    private const float ScaleFigureWidth = 26;

    public static ClubSelect Clubs(Box parent)
    {
        Sprite panel = parent.Glass("ClubSelect", 124, 110, 22).Dock(Anchor.BottomLeft);
        ClubSelect select = panel.Node.Add(new ClubSelect
        {
            clubSprite = panel.Sprite("ClubSprite", ClubSelect.SpriteNames[0]),
            previousButton = Arrow("PreviousClub", "left", -1),
            nextButton = Arrow("NextClub", "right", 1),
        });
        // The handlers are methods of the selector, which itself needs the buttons in its
        // initialiser, so they can be attached only once it exists.
        select.previousButton.Require<SpriteButton>().OnPress(select.PressPrevClub, "Decide");
        select.nextButton.Require<SpriteButton>().OnPress(select.PressNextClub, "Decide");
        return select;

        Node Arrow(string name, string icon, int side)
        {
            // Each touch zone is 56 wide and centred 34 from the middle, so it spans 6 to 62 and
            // ends at the edge of the 124 wide panel. The icon sits 11 further out, at 45.
            Box button = panel.Group(name, 56, 110).At(side * 34, 0);
            button.Icon(icon, 26, Palette.Sun).At(side * 11, 0);
            button.Pressable(grows: false).pressedWaitTime = 0;
            return button.Node;
        }
    }

    public static Button ShotButton(Box parent, out Node waitCover)
    {
        Button button = BigButton(parent, "Shot", "hud/shot", Tone.Sun);
        button.eventCallTiming = Button.EventCallTimings.EndOfSyukusyou;
        // A child of the button with a disc of the same size, so once shown it covers the button's
        // face exactly.
        waitCover = Face(button, "WaitCover", "hud/wait", Tone.Stone).Hidden().Node;
        return button;
    }

    public static Button BigButton(Component parent, string name, string captionPath, Tone tone) =>
        Face(parent, name, captionPath, tone).At(ShotButtonCentre.X, ShotButtonCentre.Y)
            .Node.Add(new Button { targetScale = 1.1f });

    public static ShotAreaButton Pad(Box parent, ParabolaTrail trail, MeetGuiBehaviour meetGauge, Button shotButton)
    {
        HudTuning.ShotAreaValues tuning = HudTuning.Values.ShotArea;
        Box root = parent.Group("ShotArea", PadSize.X, PadSize.Y).Dock(Anchor.Bottom);
        SpriteButton area = root.Sprite("Pad", ControlArt.Pad(PadSize, tuning.SideSizeRatio)).Pressable(grows: false);
        Box ruler = root.Group("Scale", PadSize.X, PadSize.Y);
        // The lower edge of the middle band, measured from the pad's centre. With a ratio of 0.25
        // it is 156 * -0.25 = -39, so the band runs from -39 to 39 and is 78 high. The ratio must
        // stay below 0.5 for the band to have any height.
        float bandFoot = PadSize.Y * (tuning.SideSizeRatio - 0.5f);
        TextStyle caption = Styles.Small.Light();
        (int figureCount, int longCount, int shortCount) = PadScale.Counts(-2 * bandFoot);

        // The ruler is made before the knob, which is drawn over it.
        Sprite[] figureMarks = Made(longCount, () => ruler.Sprite("FigureMark", ControlArt.ScaleMark(isLong: true)));
        Sprite[] marks = Made(shortCount, () => ruler.Sprite("Mark", ControlArt.ScaleMark(isLong: false)));
        // Figure i reads i steps, so the first one is 0.
        Label[] figures = [.. Enumerable.Range(0, figureCount).Select(i => ScaleFigure(ruler, caption, i * PadScale.FigureStep))];
        // The middle of the outer strip: with a ratio of 0.25 that strip runs from 39 to 78, and
        // this gives 156 * 0.75 / 2 = 58.5.
        float bandY = PadSize.Y * (1 - tuning.SideSizeRatio) / 2;
        (Label Word, Label Sign) more = BandWords(root, "MorePower", "+", caption.In(Palette.Gold), bandY);
        (Label Word, Label Sign) less = BandWords(root, "LessPower", "-", caption, -bandY);
        float aimX = ControlArt.ArrowReach(PadSize) - AimWordInset;
        Label aimLeft = root.Label("AimLeft", caption, AimWordWidth).Saying("hud/aim").At(-aimX, AimWordRise);
        Label aimRight = root.Label("AimRight", caption, AimWordWidth).Saying("hud/aim").At(aimX, AimWordRise);
        SpriteButton cursor = root.Sprite("Cursor", Surfaces.Disc(Tone.Sea, 50)).Pressable(grows: false);
        // Area and knob get the same wait of zero, so a press feels alike wherever the finger
        // lands.
        area.pressedWaitTime = cursor.pressedWaitTime = 0;
        // SIDE_SIZE_RATIO must be the value that the pad's picture and the ruler's band were made
        // with, or the touch bands would not match the drawn ones.
        ShotAreaButton pad = root.Node.Add(new ShotAreaButton
        {
            parabolaTrail = trail,
            shotAreaButton = area,
            cursorSprite = cursor.Node,
            meetGui = meetGauge,
            shotButton = shotButton,
            lerpCoeff = tuning.LerpCoeff,
            idleCameraRotationSpeedDegree = tuning.AimDegrees,
            repeatCoefficient = tuning.RepeatCoefficient,
            maxDegreeSpeed = tuning.MaxDegreeSpeed,
            MIN_SHOT_POWER_RATE = tuning.MinShotPowerRate,
            SIDE_SIZE_RATIO = tuning.SideSizeRatio,
            INNER_SCALE_OFFSET_SPEED = tuning.WindowSpeed,
        });
        // A child of the knob, so the percentage travels with it.
        Label percent = cursor.Label("Percent", Styles.Small.On(Tone.Sea), 42).At(0, 1);
        // The marks beside figures go 4 left of the label's edge: 40 - 26 / 2 - 4 = 23.
        PadScale scale = root.Node.Add(new PadScale
        {
            pad = pad,
            knob = cursor.Node,
            band = new RangeF(bandFoot, -bandFoot),
            figureMarkX = ScaleFigureX - ScaleFigureWidth / 2 - 4,
            figures = figures,
            figureMarks = figureMarks,
            marks = marks,
        });
        root.Node.Add(new PowerReadout { shotArea = pad, percent = percent.Counting(suffix: "%") });
        // The half width follows the pad's taper: at the top (y = 78) it is the full 126, at the
        // centre 126 * (1 - ClampTaper / 2), and at the foot 126 * (1 - ClampTaper).
        root.Node.Add(new PadBandWords
        {
            knob = cursor.Node,
            scale = scale,
            words = [aimLeft, aimRight],
            bands = [more, less],
            halfWidthAt = y => PadSize.X / 2 * (1 - ShotAreaButton.ClampTaper * (0.5f - y / PadSize.Y)),
        });
        return pad;
    }

    /// <summary>
    /// Calls make once for each item, so every element is its own sprite. They start hidden, and a
    /// count of 0 gives an empty array.
    /// </summary>
    private static Sprite[] Made(int count, Func<Sprite> make) =>
        [.. Enumerable.Range(0, count).Select(_ => make().Hidden())];

    /// <summary>
    /// The percent goes into the node's name as well as its text, which keeps the names distinct.
    /// </summary>
    private static Label ScaleFigure(Box ruler, TextStyle style, int percent) =>
        ruler.Label($"Figure{percent}", style, ScaleFigureWidth).Showing(FormattableString.Invariant($"{percent}"))
            .At(ScaleFigureX, 0).Hidden();

    /// <summary>A power band's word and its sign, side by side in the band's middle.</summary>
    private static (Label Word, Label Sign) BandWords(Box pad, string name, string sign, TextStyle style, float y)
    {
        Label word = pad.Label(name, style, 90).Saying("hud/power");
        Label mark = pad.Label(name + "Sign", style, 16).Showing(sign);
        // Word, gap and sign are centred as one block. With a word of 60, a gap of 4 and a sign of
        // 10 the width is 74: the word is centred at -7 and spans -37 to 23, and the sign is
        // centred at 32 and spans 27 to 37.
        float width = word.Block.Size.X + PadBandWords.SignGap + mark.Block.Size.X;
        word.At(word.Block.Size.X / 2 - width / 2, y);
        mark.At(width / 2 - mark.Block.Size.X / 2, y);
        return (word, mark);
    }

    /// <summary>
    /// The caption is a child of the disc, so moving, scaling or hiding the disc takes the words
    /// along.
    /// </summary>
    private static Sprite Face(Component parent, string name, string captionPath, Tone tone)
    {
        Sprite disc = parent.Sprite(name, Surfaces.Disc(tone, 110)).Blocking();
        disc.Text(captionPath, Styles.Heading.On(tone), 90).At(0, 2);
        return disc;
    }
}
