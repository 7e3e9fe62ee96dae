namespace Brisomar.Debug;

/// <summary>
/// Casts a ray at the ground on every frame once the scene has settled: a place for a breakpoint or a profiler.
/// </summary>
public sealed class RaycastDebugger : Behaviour
{
    private const int FirstFrame = 10;

    private int c;

    protected override void OnFrame()
    {
        if (++c >= FirstFrame)
            Physics.Raycast(Node.Position, Vector3.Down, out _, float.PositiveInfinity, Layers.Ground);
    }
}
