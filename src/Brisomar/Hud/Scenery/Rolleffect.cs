namespace Brisomar.Hud;

/// <summary>Turns its node about its own z axis, a degree a frame.</summary>
public sealed class Rolleffect : Behaviour
{
    protected override void OnFrame() => Node.Rotate(Vector3.UnitZ);
}
