namespace Brisomar.Shot;

/// <summary>Draws a ball larger than life for a camera that would otherwise see less than a dot of it.</summary>
public sealed class DistantBall(Mesh unitBall) : Renderer
{
    /// <summary>In logical screen units.</summary>
    public const float LeastRadius = 3.2f;

    private static readonly Material Core = new(Material.Unlit) { Queue = AimArt.TargetQueue };
    private static readonly Material Rim =
        new(Material.Unlit) { Color = Palette.Ink, Cull = Cull.Front, Queue = AimArt.TargetQueue };

    /// <summary>The ball drawn; none for a ball that belongs to nobody, such as the trial ball's.</summary>
    public Ball? Ball { get; set; }

    protected override void Draw(CameraPass pass)
    {
        float radius = pass.Camera.ScreenUnitAt(Node.Position) * LeastRadius;
        float growth = radius - BallMotion.DefaultRadius;
        if (growth <= 0 || IsLoose(pass.Camera))
            return;

        // It grows upward, so that it still sits on the ground; the dark rim keeps it apart from sand and sky.
        Vector3 centre = Node.Position + Vector3.Up * growth;
        pass.Add(new DrawCall(unitBall, Core, Matrix4x4.Compose(centre, Quaternion.Identity, new Vector3(radius))));
        pass.Add(new DrawCall(unitBall, Rim, Matrix4x4.Compose(centre, Quaternion.Identity, new Vector3(radius * 1.25f))));
    }

    /// <summary>
    /// Whether an opponent's ball would stand alone in a view that the human plays by: on its way, with neither its name nor
    /// its resting marker beside it. Such a dot, far off in the sky, tells nothing, so the ball is drawn at its own size, and
    /// its trail alone shows where it flies.
    /// </summary>
    private bool IsLoose(Camera camera) =>
        Ball is { HasOwner: true, Owner: { IsPlayer: false } owner } ball
        && camera.Mask.Contains(Layers.ThisSide)
        && owner.NameTextOnBallScreenPosition is not { Node.IsShown: true, Alpha: > 0 }
        && ball.Model.Get<RestMarker>() is not { IsShowing: true };
}
