/*
 * Works out the camera's distance from the quad's width and the field of view, then moves the
 * camera along the given direction and turns it to the quad.
 */
namespace Brisomar.Core;

/// <summary>Puts a perspective camera where a quad just fills the screen's width, at its first frame.</summary>
public sealed class MultiPlatformAspectRatioCameraDistanceAdjuster : Behaviour
{
    public required Camera camera;
    public required Node targetQuad;
    public Vector3 targetToCameraDirection;
    public bool targetToCameraDirectionIsLocalSpace;

    protected override void OnStart()
    {
        float halfViewAtOneUnit = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        // A quad 10 wide seen at 90 degrees gives 10 / 2 / 1 = 5, which height over width then
        // shortens on a wide screen.
        float distance = targetQuad.LocalScale.X / 2 / halfViewAtOneUnit * Screen.Height / Screen.Width;
        Vector3 direction = targetToCameraDirection.Normalized;
        if (targetToCameraDirectionIsLocalSpace)
            direction = targetQuad.ToWorldDirection(direction);
        camera.Node.Position = targetQuad.Position + direction * distance;
        camera.Node.LookAt(targetQuad.Position);
    }
}
