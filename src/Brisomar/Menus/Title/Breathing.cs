namespace Brisomar.Menus;

/// <summary>Lets its node swell and sink a little, to draw the eye.</summary>
public sealed class Breathing(float depth, float secondsPerBreath) : Behaviour
{
    protected override void OnFrame() =>
        Node.ScaleTo(new Vector2(1 + depth * MathF.Sin(Time.RealNow / secondsPerBreath * MathF.Tau)));
}
