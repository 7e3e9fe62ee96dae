namespace Brisomar.Shot;

/// <summary>
/// Points down at a ball that has come down from its flight or come to rest, away from its golfer, so that it can be found
/// in any view: over grass or sand, behind a tuft or a trunk, or far off. In the player's own view it fades out as it
/// nears the interface, rather than being cut by a control or a panel.
/// </summary>
public sealed class RestMarker(Ball ball) : Renderer
{
    /// <summary>In logical screen units.</summary>
    private const float Width = 22;

    private const float Lift = 20;
    private const float Bob = 4;
    private const float RimWidth = 3;

    /// <summary>The arrow's height, as a share of its width.</summary>
    private const float ArrowHeight = 0.8f;

    /// <summary>Screen units off the cup over which the arrow comes back.</summary>
    private const float CupFeather = 6;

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

    /// <summary>Metres per second under which a rolling putt is as good as stopped, and is looked for.</summary>
    public const float AlmostStill = 1.5f;

    /// <summary>
    /// Whether the ball lies still or runs out along the ground, out of the cup and away from its golfer. A ball that has
    /// come down from its flight is looked for at once, however fast it runs on: in any one picture it is a small white dot
    /// in the grass. A putt, seen close from behind all the way, is marked only once it has all but stopped.
    /// </summary>
    public bool IsShowing => IsLookedFor && !IsAddressed;

    /// <summary>
    /// Whether a view marks the ball: as <see cref="IsShowing"/>, and also while its golfer stands at it in a view that
    /// leaves the golfer out (the player's view shows no opponent, and an opponent's view not the player), where nothing else
    /// tells where the ball lies.
    /// </summary>
    public bool IsShowingIn(Camera camera) =>
        IsLookedFor && (!IsAddressed || !camera.Mask.Contains(ball.Owner.FigureLayer));

    private bool IsLookedFor => (ball.ballRigidbody.IsSleeping || IsOnTheGround()) && !ball.IsCupIn && ball.Model.IsShown
        && ball.HasOwner;

    private bool IsAddressed => (ball.Owner.player.Node.Position - ball.Node.Position).Flat.Length() <= AddressReach;

    private bool IsOnTheGround()
    {
        bool putt = ball.HasOwner && ball.Owner.IsPutting;
        return ball.ballRigidbody.Velocity.Length() < AlmostStill || !putt && ball.BoundCount >= 1;
    }

    protected override void Draw(CameraPass pass)
    {
        Camera camera = pass.Camera;
        if (!IsShowingIn(camera))
            return;

        float unit = camera.ScreenUnitAt(ball.Node.Position);
        float bob = Bob * (0.5f + 0.5f * MathF.Sin(pass.Time * 4));
        Vector3 tip = ball.Node.Position + camera.Node.Up * (unit * (Lift + bob));
        float shown = IsPlayersView(camera) && ScreenBox(camera) is { } box ? ClearOfInterfaceAndCup(camera, box) : 1;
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

    /// <summary>The arrow's box on a view's screen, with its rim and its bob, while it is shown.</summary>
    public Rect? ScreenBox(Camera camera)
    {
        if (!IsShowingIn(camera) || !TargetMarks.TryProject(camera, ball.Node.Position, out Vector3 spot))
            return null;
        float half = (Width + 2 * RimWidth) / 2;
        float top = Lift + Bob + 2 * half * ArrowHeight;
        return Rect.FromCorners(spot.XY + new Vector2(-half, Lift), spot.XY + new Vector2(half, top));
    }

    /// <summary>The player's own view, which the interface covers whole; a view in an inset has a frame of its own.</summary>
    private static bool IsPlayersView(Camera camera) =>
        camera.Target is null && camera.PixelRect == Rect.FromCorners(Vector2.Zero, Screen.Size)
        && camera.Mask.Contains(Layers.ThisSide);

    /// <summary>
    /// How much of the arrow shows: none under the interface or on the cup, whole some units off them, so that it is neither
    /// cut by a control nor laid over the hole the player putts at.
    /// </summary>
    private static float ClearOfInterfaceAndCup(Camera camera, Rect box)
    {
        Room.Refresh();
        float shown = Room.ClearOfInterface(box.Centre);
        if (StageFlowBase.Instance is { HasCup: true } stage && TargetMarks.Cup(camera, stage.GoalPosition) is { } cup)
        {
            Vector2 apart = Vector2.Max(Vector2.Max(cup.Min - box.Max, box.Min - cup.Max), Vector2.Zero);
            shown *= Maths.SmoothStep(0, CupFeather, MathF.Max(apart.X, apart.Y));
        }
        return shown;
    }

    /// <summary>A triangle pointing down, its tip at the origin.</summary>
    private static Mesh BuildArrow()
    {
        var builder = new MeshBuilder();
        int tip = builder.AddVertex(Vector3.Zero, Vector3.Back);
        int left = builder.AddVertex(new Vector3(-0.5f, ArrowHeight, 0), Vector3.Back);
        int right = builder.AddVertex(new Vector3(0.5f, ArrowHeight, 0), Vector3.Back);
        builder.AddTriangle(tip, left, right);
        return builder.Build("RestMarker");
    }
}
