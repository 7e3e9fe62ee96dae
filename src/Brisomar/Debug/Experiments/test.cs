namespace Brisomar.Debug;

/// <summary>Turns its node about the z axis.</summary>
public sealed class @test : Behaviour
{
    private const float DegreesPerSecond = 90;

    protected override void OnFrame() => Node.Rotate(Vector3.Forward * (DegreesPerSecond * Time.Delta));
}
