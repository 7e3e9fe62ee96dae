namespace Brisomar.Art;

/// <summary>
/// How large a view shows things against one that fills the screen with the usual field of view. A view in a corner of the
/// screen, or a wide one, shows them smaller and needs less detail; a narrow one is drawn no finer than a full one.
/// </summary>
internal static class Apparent
{
    private static readonly float UsualSpread = MathF.Tan(30 * Maths.DegreesToRadians);

    public static float Scale(CameraPass pass)
    {
        Camera camera = pass.Camera;
        float spread = camera.IsOrthographic ? UsualSpread : MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        return MathF.Min(1, camera.Viewport.Height * UsualSpread / spread);
    }
}
