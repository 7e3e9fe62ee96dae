namespace Brisomar.Core;

/// <summary>Makes its node's sprite or label blink, rising and falling evenly.</summary>
public sealed class SpriteAlphaSet : Behaviour
{
    /// <summary>Rises or falls per second.</summary>
    public float AlphaRate { get; set; } = 1;

    protected override void OnFrame() => Node.Require<Graphic>().Alpha = 1 - MathF.Abs(Maths.Wrap(Time.Now * AlphaRate, 2) - 1);
}
