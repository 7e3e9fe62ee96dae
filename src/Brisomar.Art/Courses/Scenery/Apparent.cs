namespace Brisomar.Art;

/// <summary>
/// How large a view shows things against one that fills the screen with the usual field of view. A view in a corner of the
/// screen, or a wide one, shows them smaller and needs less detail; a narrow one, such as the putting view, shows them larger.
/// </summary>
internal static class Apparent
{
    private static readonly float UsualSpread = MathF.Tan(30 * Maths.DegreesToRadians);

    /// <summary>How large the view shows things, but never above 1: for what a narrow view need not draw finer.</summary>
    public static float Scale(CameraPass pass) => MathF.Min(1, Magnification(pass));

    public static float Magnification(CameraPass pass)
    {
        Camera camera = pass.Camera;
        float spread = camera.IsOrthographic ? UsualSpread : MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        return camera.Viewport.Height * UsualSpread / spread;
    }
}
