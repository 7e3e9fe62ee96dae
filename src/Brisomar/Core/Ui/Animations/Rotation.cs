namespace Brisomar.Core;

/// <summary>Spins a marker about its own vertical axis.</summary>
public sealed class Rotation : Behaviour
{
    public required Node marker;

    /// <summary>Degrees per second.</summary>
    public float MARKER_ROTATION_SPEED_DEGREE;

    protected override void OnFrame() => marker.Rotate(Vector3.Up * (MARKER_ROTATION_SPEED_DEGREE * Time.Delta));
}
