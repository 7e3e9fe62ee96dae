namespace Brisomar.Art;

/// <summary>
/// How large a view shows things against one that fills the screen with the usual field of view. A view in a corner of the
/// screen, or a wide one, shows them smaller and needs less detail; a narrow one, such as the putting view, shows them larger.
/// </summary>
internal static class Apparent
{
    /// <summary>The vertical angle of view of the usual view, in degrees.</summary>
    public const float UsualFieldOfView = 60;

    private static readonly float UsualSpread = MathF.Tan(UsualFieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>How large the view shows things, but never above 1: for what a narrow view need not draw finer.</summary>
    public static float Scale(CameraPass pass) => MathF.Min(1, Magnification(pass));

    public static float Magnification(CameraPass pass)
    {
        Camera camera = pass.Camera;
        return camera.Viewport.Height * (camera.IsOrthographic ? 1 : Magnification(camera.FieldOfView));
    }

    /// <summary>How large a view that fills the screen with this vertical angle of view shows things.</summary>
    public static float Magnification(float fieldOfView) => UsualSpread / MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);
}
