namespace Brisomar.Core;

/// <summary>Turns its node clockwise in the plane of the screen, whatever the time scale.</summary>
public sealed class Spinner(float degreesPerSecond) : Behaviour
{
    protected override void OnFrame() => Node.Rotate(Vector3.Back * (degreesPerSecond * Time.Step));
}
