namespace Brisomar.Shot;

/// <summary>Draws a ball larger than life for a camera that would otherwise see less than a dot of it.</summary>
public sealed class DistantBall(Mesh unitBall) : Renderer
{
    /// <summary>In logical screen units.</summary>
    public const float LeastRadius = 3.2f;

    private static readonly Material Core = new(Material.Unlit) { Queue = AimArt.TargetQueue };
    private static readonly Material Rim =
        new(Material.Unlit) { Color = Palette.Ink, Cull = Cull.Front, Queue = AimArt.TargetQueue };

    /// <summary>Whether a camera would see a ball at a point as less than the least size, a speck, at its own size.</summary>
    public static bool IsSpeckIn(Camera camera, Vector3 position) =>
        camera.ScreenUnitAt(position) * LeastRadius > BallMotion.DefaultRadius;

    protected override void Draw(CameraPass pass)
    {
        float radius = pass.Camera.ScreenUnitAt(Node.Position) * LeastRadius;
        float growth = radius - BallMotion.DefaultRadius;
        if (growth <= 0)
            return;

        // It grows upward, so that it still sits on the ground; the dark rim keeps it apart from sand and sky.
        Vector3 centre = Node.Position + Vector3.Up * growth;
        pass.Add(new DrawCall(unitBall, Core, Matrix4x4.Compose(centre, Quaternion.Identity, new Vector3(radius))));
        pass.Add(new DrawCall(unitBall, Rim, Matrix4x4.Compose(centre, Quaternion.Identity, new Vector3(radius * 1.25f))));
    }
}
