namespace Brisomar.Hud;

/// <summary>
/// The ruler down the pad's middle band: marks and figures for the powers that the band reaches, which scroll with the
/// window as a finger in a top or bottom band slides it. The knob's height read on it is the power.
/// </summary>
public sealed class PadScale : Behaviour
{
    /// <summary>The fewest screen units between two figures, so that they stand apart.</summary>
    private const float FigureSpacing = 30;

    /// <summary>Screen units kept between a figure and the bands, whose words it would otherwise touch.</summary>
    private const float BandMargin = 6;

    /// <summary>Screen units kept between a figure and the knob's rim.</summary>
    private const float Clearance = 3;

    private const float FigureAlpha = 0.9f;
    private const float FadeRate = 0.35f;

    /// <summary>Points between the figures, and between the marks, from the finest ruler to the coarsest.</summary>
    private static readonly (int Figure, float Mark)[] Rulings = [(1, 0.2f), (2, 0.5f), (5, 1), (10, 2), (20, 5), (50, 10)];

    private readonly Dictionary<int, Label> figures = [];
    private readonly List<Rect> figureBoxes = [];
    private readonly List<Sprite> longMarks = [];
    private readonly List<Sprite> shortMarks = [];

    public required ShotAreaButton pad;
    public required Node knob;

    /// <summary>Where the ruler's figures and marks go; its middle is the pad's.</summary>
    public required Box ruler;

    /// <summary>Where across the ruler the mark beside each figure stands.</summary>
    public required float figureMarkX;

    /// <summary>The middle band's foot and head, in the ruler's units.</summary>
    public required RangeF band;

    /// <summary>The figure for a power, made the first time it is shown.</summary>
    public required Func<Box, int, Label> makeFigure;

    /// <summary>A mark, long for a figure and short between figures.</summary>
    public required Func<Box, bool, Sprite> makeMark;

    public static string MarkName(bool isLong) => isLong ? "FigureMark" : "Mark";

    /// <summary>The boxes of the figures shown this frame, about the pad's middle.</summary>
    public IReadOnlyList<Rect> FigureBoxes => figureBoxes;

    protected override void OnLateFrame()
    {
        (float Foot, float Head) rates = pad.BandRates;
        float span = 100 * (rates.Head - rates.Foot);
        if (span <= 0)
            return;

        (int step, float markStep) = Ruling((band.max - band.min) / span);
        Vector2 knobAt = knob.LocalPosition.XY;
        Vector2 knobHalf = knob.Require<Box>().Size / 2;
        var shown = new HashSet<int>();
        figureBoxes.Clear();
        (int longUsed, int shortUsed) = (0, 0);
        float least = MathF.Max(0, 100 * rates.Foot);
        float most = MathF.Min(100, 100 * rates.Head);
        for (float percent = MathF.Ceiling(least / markStep - 0.001f) * markStep; percent <= most + 0.001f;
             percent += markStep)
        {
            float y = float.Lerp(band.min, band.max, (percent - 100 * rates.Foot) / span);
            int whole = Maths.RoundToInt(percent);
            bool isFigure = MathF.Abs(percent - whole) < 0.01f && whole % step == 0;
            Sprite mark = isFigure ? Mark(longMarks, longUsed++, isLong: true) : Mark(shortMarks, shortUsed++, isLong: false);
            mark.Node.MoveLocallyTo(new Vector2(0, y));
            if (isFigure && y >= band.min + BandMargin && y <= band.max - BandMargin)
            {
                shown.Add(Show(whole, y, knobAt, knobHalf));
                Mark(shortMarks, shortUsed++, isLong: false).Node.MoveLocallyTo(new Vector2(figureMarkX, y));
            }
        }

        foreach ((List<Sprite> pool, int used) in (ReadOnlySpan<(List<Sprite>, int)>)
            [(longMarks, longUsed), (shortMarks, shortUsed)])
        {
            for (int i = used; i < pool.Count; i++)
                pool[i].Node.SetActive(false);
        }
        foreach ((int percent, Label figure) in figures)
        {
            if (!shown.Contains(percent))
                figure.Node.SetActive(false);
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

    private int Show(int percent, float y, Vector2 knobAt, Vector2 knobHalf)
    {
        if (!figures.TryGetValue(percent, out Label? figure))
            figures[percent] = figure = makeFigure(ruler, percent);

        bool wasShown = figure.Node.IsActive;
        figure.Node.SetActive(true);
        Vector3 place = figure.Node.LocalPosition;
        figure.Node.MoveLocallyTo(new Vector2(place.X, y));

        // A figure under the knob gives way, as the pad's words do; the knob's own figure says the power there.
        Vector2 reach = knobHalf + figure.Block.Size / 2 + new Vector2(Clearance);
        Vector2 apart = Vector2.Abs(knobAt - new Vector2(place.X, y));
        float wanted = apart.X < reach.X && apart.Y < reach.Y ? 0 : FigureAlpha;
        figure.Alpha = wasShown ? float.Lerp(figure.Alpha, wanted, FadeRate) : wanted;
        figureBoxes.Add(Rect.Around(new Vector2(place.X, y), figure.Block.Size));
        return percent;
    }

    private Sprite Mark(List<Sprite> pool, int index, bool isLong)
    {
        while (pool.Count <= index)
            pool.Add(makeMark(ruler, isLong));
        pool[index].Node.SetActive(true);
        return pool[index];
    }
}
