namespace Brisomar.Shot;

/// <summary>
/// Points down at a ball that has come to rest away from its golfer, so that it can be found in any view: over grass or
/// sand, behind a tuft or a trunk, or far off. In the player's own view it fades out as it nears the interface, rather than
/// being cut by a control or a panel.
/// </summary>
public sealed class RestMarker(Ball ball) : Renderer
{
    /// <summary>In logical screen units.</summary>
    private const float Width = 22;

    private const float Lift = 20;
    private const float Bob = 4;
    private const float RimWidth = 3;

    /// <summary>The height of the arrow's middle over its tip, as a share of its width.</summary>
    private const float ArrowMiddle = 0.4f;

    /// <summary>A golfer nearer than this stands at the ball, and is marker enough.</summary>
    private const float AddressReach = 2.5f;

    private static readonly Mesh Arrow = BuildArrow();

    /// <summary>The interface of the hole's screen, which the arrow keeps off.</summary>
    private static readonly OverlayRoom Room = new();

    // Drawn over everything, so that a ball in the trees or beyond a brow is still pointed out.
    private static readonly Material Fill = new(Material.Unlit)
    {
        Color = Palette.Sun,
        Cull = Cull.None,
        TestsDepth = false,
        Blend = Blend.Alpha,
        Queue = Material.TransparentQueue + 20,
    };

    private static readonly Material Rim = new(Material.Unlit)
    {
        Color = Palette.Ink,
        Cull = Cull.None,
        TestsDepth = false,
        Blend = Blend.Alpha,
        Queue = Material.TransparentQueue + 10,
    };

    /// <summary>Metres per second under which a rolling ball is as good as stopped, and is looked for.</summary>
    public const float AlmostStill = 1.5f;

    /// <summary>Whether the ball lies still, or all but, away from its golfer and out of the cup.</summary>
    public bool IsShowing => !ball.IsOnItsWay
        && !ball.IsCupIn
        && ball.Model.IsShown
        && ball.HasOwner
        && (ball.Owner.player.Node.Position - ball.Node.Position).Flat.Length() > AddressReach;

    protected override void Draw(CameraPass pass)
    {
        if (!IsShowing)
            return;

        Camera camera = pass.Camera;
        float unit = camera.ScreenUnitAt(ball.Node.Position);
        float bob = Bob * (0.5f + 0.5f * MathF.Sin(pass.Time * 4));
        Vector3 tip = ball.Node.Position + camera.Node.Up * (unit * (Lift + bob));
        float shown = ClearOfInterface(camera, tip + camera.Node.Up * (unit * Width * ArrowMiddle));
        if (shown <= 0)
            return;

        Quaternion facing = camera.Node.Rotation;
        Color tint = Color.White.WithAlpha(shown);
        pass.Add(new DrawCall(Arrow, Rim, Matrix4x4.Compose(tip, facing, new Vector3(unit * (Width + 2 * RimWidth))))
        {
            Tint = tint,
        });
        pass.Add(new DrawCall(Arrow, Fill, Matrix4x4.Compose(tip + camera.Node.Up * (unit * RimWidth * 0.7f), facing,
            new Vector3(unit * Width)))
        {
            Tint = tint,
        });
    }

    /// <summary>
    /// How much of the arrow shows at a point for the interface of the player's view, which covers the whole screen; a view
    /// in an inset has its own frame, and the arrow shows whole there.
    /// </summary>
    private static float ClearOfInterface(Camera camera, Vector3 middle)
    {
        if (camera.Target is not null || camera.PixelRect != Rect.FromCorners(Vector2.Zero, Screen.Size)
            || !camera.Mask.Contains(Layers.ThisSide))
            return 1;
        Room.Refresh();
        return Room.ClearOfInterface(camera.WorldToScreen(middle).XY);
    }

    /// <summary>A triangle pointing down, its tip at the origin.</summary>
    private static Mesh BuildArrow()
    {
        var builder = new MeshBuilder();
        int tip = builder.AddVertex(Vector3.Zero, Vector3.Back);
        int left = builder.AddVertex(new Vector3(-0.5f, 0.8f, 0), Vector3.Back);
        int right = builder.AddVertex(new Vector3(0.5f, 0.8f, 0), Vector3.Back);
        builder.AddTriangle(tip, left, right);
        return builder.Build("RestMarker");
    }
}
