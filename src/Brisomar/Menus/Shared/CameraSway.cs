namespace Brisomar.Menus;

/// <summary>Swings its node slowly to either side of a heading, which gives a still view its depth.</summary>
public sealed class CameraSway(float heading, float degrees) : Behaviour
{
    private const float SecondsPerSwing = 26;

    private float seconds;

    protected override void OnFrame()
    {
        seconds += Time.Delta;
        Node.LocalRotation = Quaternion.Euler(0, heading + degrees * MathF.Sin(seconds / SecondsPerSwing * MathF.Tau), 0);
    }
}
