/*
 * Stacks three captioned bars and hands them to a ClubBars, whose Show fills them.
 */
namespace Brisomar.Profile;

/// <summary>Lays out a club set's three bars.</summary>
public static class ClubBarsLayout
{
    private const float CaptionWidth = 76;
    private const float NumberWidth = 48;
    private const float Gap = 4;

    public static ClubBars Build(Component parent, float width, float gap, bool withNumbers = false)
    {
        Box column = parent.Column("Bars", gap);
        List<TextNumberCounter> numbers = [];
        // Runs before the corrections are copied below, because Bar also collects the numbers; the
        // order 0, 1, 2 must match power, impact and control in ClubBars.Show.
        ProgressBar[] bars = [Bar(0), Bar(1), Bar(2)];
        return column.Node.Add(new ClubBars
        {
            powerBar = bars[0],
            impactBar = bars[1],
            controlBar = bars[2],
            corrections = [.. numbers],
        });

        ProgressBar Bar(int ability)
        {
            Box line = column.Row($"Bar{ability}", Gap);
            line.Text($"profile/ability_{ability}", Styles.Small, CaptionWidth, align: TextAlign.Left);
            // The bar takes what the caption and number leave: of a width of 300, 220 without
            // numbers and 168 with them.
            float length = width - CaptionWidth - Gap - (withNumbers ? NumberWidth + Gap : 0);
            ProgressBar bar = line.Gauge("Gauge", length, tone: AbilityLayout.Looks[ability].Tone);
            if (withNumbers)
                numbers.Add(line.Label("Correction", Styles.Small, NumberWidth, align: TextAlign.Right).Counting("(+", ")"));
            return bar;
        }
    }
}
