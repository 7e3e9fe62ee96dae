namespace Brisomar.Hud;

/// <summary>
/// The ruler down the pad's middle band: marks and figures for the powers that the band reaches, which scroll with the
/// window as a finger in a top or bottom band slides it. The knob's height read on it is the power.
/// </summary>
/// <remarks>
/// Its figures and marks are all made with the pad, before the knob, so that the knob is drawn over them; the ruler only
/// places and shows them.
/// </remarks>
public sealed class PadScale : Behaviour
{
    /// <summary>Points between two figures at the finest.</summary>
    public const int FigureStep = 5;

    /// <summary>The fewest screen units between two figures, so that they stand apart.</summary>
    private const float FigureSpacing = 30;

    /// <summary>Screen units kept between a figure and the bands, whose words it would otherwise touch.</summary>
    private const float BandMargin = 6;

    /// <summary>Screen units kept between a figure and the knob's rim.</summary>
    private const float Clearance = 3;

    private const float FigureAlpha = 0.9f;
    private const float FadeRate = 0.35f;

    /// <summary>Points between the figures, and between the marks, from the finest ruler to the coarsest.</summary>
    private static readonly (int Figure, float Mark)[] Rulings = [(FigureStep, 1), (10, 2), (20, 5), (50, 10)];

    private readonly List<Rect> figureBoxes = [];

    public required ShotAreaButton pad;
    public required Node knob;

    /// <summary>Where across the ruler the mark beside each figure stands.</summary>
    public required float figureMarkX;

    /// <summary>The middle band's foot and head, in the ruler's units.</summary>
    public required RangeF band;

    /// <summary>The figures 0, 5, 10 and so on up to 100.</summary>
    public required Label[] figures;

    /// <summary>The long marks, across the ruler where a figure stands.</summary>
    public required Sprite[] figureMarks;

    /// <summary>The short marks, between figures and beside each.</summary>
    public required Sprite[] marks;

    /// <summary>How many figures, long marks and short marks the ruler may show at once.</summary>
    public static (int Figures, int Long, int Short) Counts(float bandHeight) =>
        (100 / FigureStep + 1, (int)(bandHeight / FigureSpacing) + 2, (int)(bandHeight / FigureSpacing * FigureStep) + 6);

    /// <summary>The boxes of the figures shown this frame, about the pad's middle.</summary>
    public IReadOnlyList<Rect> FigureBoxes => figureBoxes;

    protected override void OnLateFrame()
    {
        figureBoxes.Clear();
        (float Foot, float Head) rates = pad.BandRates;
        float span = 100 * (rates.Head - rates.Foot);
        (int longUsed, int shortUsed) = (0, 0);
        var shown = new bool[figures.Length];
        if (span > 0)
        {
            (int step, float markStep) = Ruling((band.max - band.min) / span);
            Vector2 knobAt = knob.LocalPosition.XY;
            Vector2 knobHalf = knob.Require<Box>().Size / 2;
            float most = MathF.Min(100, 100 * rates.Head);
            for (float percent = MathF.Ceiling(MathF.Max(0, 100 * rates.Foot) / markStep - 0.001f) * markStep;
                 percent <= most + 0.001f;
                 percent += markStep)
            {
                float y = float.Lerp(band.min, band.max, (percent - 100 * rates.Foot) / span);
                int whole = Maths.RoundToInt(percent);
                bool isFigure = MathF.Abs(percent - whole) < 0.01f && whole % step == 0;
                Place(isFigure ? figureMarks : marks, isFigure ? longUsed++ : shortUsed++, 0, y);
                if (isFigure && y >= band.min + BandMargin && y <= band.max - BandMargin)
                {
                    shown[whole / FigureStep] = true;
                    ShowFigure(figures[whole / FigureStep], y, knobAt, knobHalf);
                    Place(marks, shortUsed++, figureMarkX, y);
                }
            }
        }

        HideFrom(figureMarks, longUsed);
        HideFrom(marks, shortUsed);
        for (int i = 0; i < figures.Length; i++)
        {
            if (!shown[i])
                figures[i].Node.SetActive(false);
        }
    }

    private static (int Figure, float Mark) Ruling(float unitsPerPoint)
    {
        foreach ((int figure, float mark) in Rulings)
        {
            if (figure * unitsPerPoint >= FigureSpacing)
                return (figure, mark);
        }

        return Rulings[^1];
    }

    private static void Place(Sprite[] pool, int index, float x, float y)
    {
        if (index >= pool.Length)
            return;
        pool[index].Node.SetActive(true);
        pool[index].Node.MoveLocallyTo(new Vector2(x, y));
    }

    private static void HideFrom(Sprite[] pool, int used)
    {
        for (int i = used; i < pool.Length; i++)
            pool[i].Node.SetActive(false);
    }

    private void ShowFigure(Label figure, float y, Vector2 knobAt, Vector2 knobHalf)
    {
        bool wasShown = figure.Node.IsActive;
        figure.Node.SetActive(true);
        float x = figure.Node.LocalPosition.X;
        figure.Node.MoveLocallyTo(new Vector2(x, y));

        // A figure under the knob gives way, as the pad's words do; the knob's own figure says the power there.
        Vector2 reach = knobHalf + figure.Block.Size / 2 + new Vector2(Clearance);
        Vector2 apart = Vector2.Abs(knobAt - new Vector2(x, y));
        float wanted = apart.X < reach.X && apart.Y < reach.Y ? 0 : FigureAlpha;
        figure.Alpha = wasShown ? float.Lerp(figure.Alpha, wanted, FadeRate) : wanted;
        figureBoxes.Add(Rect.Around(new Vector2(x, y), figure.Block.Size));
    }
}
