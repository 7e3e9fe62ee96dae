namespace Brisomar.Hud;

/// <summary>Keeps cameras out of the ground, and hills out of their way.</summary>
public static class Sightline
{
    private const float Headroom = 0.8f;
    private const float Sky = 500;
    private const int Samples = 8;

    /// <summary>How far short of the subject the ground may come without hiding it: a ball lies on the ground.</summary>
    private const float SubjectClearance = 0.35f;

    /// <summary>
    /// The eye, raised as far as it must be to stand clear of the ground and of the water, which lies at height 0.
    /// </summary>
    public static Vector3 AboveGround(Vector3 eye) => eye with { Y = MathF.Max(eye.Y, SurfaceUnder(eye) + Headroom) };

    /// <summary>
    /// The eye, raised until it sees the subject over the ground between them. The rise follows the ground smoothly,
    /// so a moving camera does not jump.
    /// </summary>
    public static Vector3 Clear(Vector3 eye, Vector3 subject)
    {
        // A ball in the cup or under water is hidden whatever the camera does: look at the place above it.
        subject.Y = MathF.Max(subject.Y, SurfaceUnder(subject));
        for (int sample = 1; sample <= Samples; sample++)
        {
            float along = (float)sample / Samples;
            float rise = SurfaceUnder(Vector3.Lerp(subject, eye, along)) - subject.Y;
            eye.Y = MathF.Max(eye.Y, subject.Y + rise / along + Headroom);
        }
        return eye;
    }

    /// <summary>Whether the ground stands between the eye and the subject.</summary>
    public static bool IsHidden(Vector3 eye, Vector3 subject) =>
        Physics.Raycast(eye, subject - eye, out _, Vector3.Distance(subject, eye) - SubjectClearance, Layers.Ground);

    private static float SurfaceUnder(Vector3 point) =>
        Physics.Raycast(point with { Y = Sky }, Vector3.Down, out RayHit hit, Sky, Layers.Ground) ? hit.Point.Y : 0;
}
