namespace Brisomar.Hud;

/// <summary>The stamina bar, which shortens and turns from green to red as the golfer tires.</summary>
public sealed class GaugeManager : Behaviour
{
    public required Sprite horizontalBar;

    /// <summary>The bar's horizontal scale when stamina is low (min) and when it is full (max).</summary>
    public required RangeF barScaleRange;
    public required Label text;

    public float CurrentValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public void Show(float value)
    {
        CurrentValue = value;
        InnerUpdate();
    }

    public void InnerUpdate()
    {
        float ratio = Maths.Clamp01(CurrentValue / MaxValue);
        bool isLow = ratio <= Hole.Tuning.lowStaminaThreshold;
        horizontalBar.Node.SetLocalScaleX(isLow ? barScaleRange.min : ratio * barScaleRange.max);
        horizontalBar.SetSprite(ratio switch
        {
            < 0.1f => "bar_stamina_00",
            < 0.2f => "bar_stamina_01",
            < 0.3f => "bar_stamina_02",
            _ => "bar_stamina_03",
        });

        int max = Round(MaxValue);
        text.Text = FormattableString.Invariant($"{Math.Max(Math.Min(Round(CurrentValue), max), 1)}/{max:00}");
    }

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);
}
