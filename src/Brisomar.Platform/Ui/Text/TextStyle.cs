namespace Brisomar.Platform;

/// <summary>How a text is set and inked. Outline and drop are fractions of the size, so they shrink with the text.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    /// <summary>When set, each line fades from <see cref="Color"/> at its top to this at its foot.</summary>
    public Color? FootColor { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>A second outline around the first.</summary>
    public float Rim { get; init; }

    public Color RimColor { get; init; }

    /// <summary>How far the outlined shape is repeated below itself, which makes the letters stand up.</summary>
    public float Drop { get; init; }

    public Color DropColor { get; init; }

    /// <summary>The forward lean, as run over rise.</summary>
    public float Slant { get; init; }

    /// <summary>Extra room after each character.</summary>
    public float Tracking { get; init; }

    public float LineHeight { get; init; } = 1.35f;

    /// <summary>
    /// The least share of <see cref="Size"/> to which a text that would wrap shrinks on one line instead, in a box tall
    /// enough for two; 1 wraps it at once.
    /// </summary>
    public float OneLineDownTo { get; init; } = 1;

    public FontSet Fonts { get; init; } = FontSet.Default;
}
