namespace Brisomar.Platform;

/// <summary>A bar that is filled from the left.</summary>
public sealed class ProgressBar(Sprite bar) : Component
{
    public Sprite Bar { get; } = bar;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Bar.Fill;
        set => Bar.Fill = Maths.Clamp01(value);
    }
}
