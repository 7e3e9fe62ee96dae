namespace Brisomar.Platform;

/// <summary>
/// How finely a display that draws without a graphics card draws the 3D view, chosen from what its last frames cost: at full
/// size while they keep within a budget, coarser when they do not. It steps down at once and back up only after a calm spell,
/// so that a view near the limit does not flicker between sizes.
/// </summary>
public sealed class ViewDetail(double budgetMilliseconds)
{
    /// <summary>The scales of the view's width and height to choose from, finest first.</summary>
    public static readonly float[] Scales = [1, 0.9f, 0.8f, 0.7f];

    private const int FramesPerVerdict = Time.FramesPerSecond;

    /// <summary>The slowest frames of each second are left out of its verdict: loads and other work done once.</summary>
    private const int SlowFramesIgnored = 3;

    private const int CalmVerdictsBeforeFiner = 3;

    /// <summary>A finer step must be expected to leave this share of the budget unused, or stepping up would soon step back.</summary>
    private const double Headroom = 0.15;

    private readonly double[] costs = new double[FramesPerVerdict];
    private int measured;
    private int step;
    private int calmVerdicts;

    public float Scale => Scales[step];

    /// <summary>Counts what one frame cost, from the start of its work to its picture being shown.</summary>
    public void Measure(double milliseconds)
    {
        costs[measured++] = milliseconds;
        if (measured < FramesPerVerdict)
            return;

        measured = 0;
        Array.Sort(costs);
        double slow = costs[FramesPerVerdict - 1 - SlowFramesIgnored];
        if (slow > budgetMilliseconds)
        {
            // Not all of a frame's cost shrinks with its pixels, so this may fall short and step again next time.
            int coarser = step + 1;
            while (coarser < Scales.Length - 1 && Expected(slow, coarser) > budgetMilliseconds)
                coarser++;
            step = Math.Min(coarser, Scales.Length - 1);
            calmVerdicts = 0;
        }
        else if (step > 0 && Expected(slow, step - 1) < budgetMilliseconds * (1 - Headroom))
        {
            if (++calmVerdicts >= CalmVerdictsBeforeFiner)
                (step, calmVerdicts) = (step - 1, 0);
        }
        else
        {
            calmVerdicts = 0;
        }
    }

    /// <summary>The cost at another step if all of it went with the number of pixels, which overstates how it grows.</summary>
    private double Expected(double cost, int other) => cost * Scales[other] * Scales[other] / (Scale * Scale);
}
