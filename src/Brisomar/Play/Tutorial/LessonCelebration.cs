namespace Brisomar.Play;

/// <summary>
/// The lesson's closing pages: the golfer celebrates on the green beside the cup just holed, with the flag back in
/// it, seen whole below the coach's card. The view turns about the cup to the first side from which no tree, building or
/// bank stands in the way.
/// </summary>
public sealed class LessonCelebration : Behaviour
{
    public const float FieldOfView = 42;

    /// <summary>Where the golfer stands from the cup, in metres: to its left as seen, and a little nearer the camera.</summary>
    private const float GolferAside = 0.85f, GolferNearer = 1.3f;

    /// <summary>
    /// The camera frames the point between golfer and flag from this far off, this high, looking at this height.
    /// </summary>
    private const float Distance = 5.55f, Height = 1.8f, LookHeight = 1.52f;

    /// <summary>Degrees the golfer turns from the camera toward the flag.</summary>
    private const float TurnToFlag = 14;

    /// <summary>A green is not flat: further above or below the cup than this, the golfer's spot is no place to stand.</summary>
    private const float MostRise = 0.35f;

    /// <summary>Turns of the view about the cup, from looking along the putt first.</summary>
    private static readonly float[] Swings = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    public required CameraBase camera;

    /// <summary>Stands the golfer by the cup and films the scene; the golfer's own hole-out camera gives way.</summary>
    public void Stage(PlayerKanrenMatomari golfer)
    {
        StageFlowBase stage = StageFlowBase.Instance;
        Vector3 cup = stage.GoalPosition;
        Vector3 putt = cup - golfer.player.Node.Position;
        float along = putt.Flat.Length() > 0.5f ? putt.Flat.Yaw : golfer.player.Node.EulerAngles.Y;
        Shot shot = Swings.Select(swing => Frame(cup, along + swing)).FirstOrDefault(IsClear, Frame(cup, along));

        stage.ReplacePinFlag();
        // The flag flies away from the golfer, so that its cloth stands clear of the raised hands.
        stage.SetPinFlagAngle(shot.Yaw + 30);
        golfer.currentCamera?.SetActive(false);
        golfer.player.gameEndCamera.SetActive(false);

        Player player = golfer.player;
        player.Node.Position = shot.Golfer;
        player.StandUpGroundOffset();
        player.Node.Rotation = Quaternion.Euler(0, (shot.Eye - shot.Golfer).Yaw + TurnToFlag, 0);
        camera.Node.Position = shot.Eye;
        camera.Node.LookAt(shot.LookAt);
        camera.SetActive(true);
    }

    private static Shot Frame(Vector3 cup, float yaw)
    {
        Quaternion turn = Quaternion.Euler(0, yaw, 0);
        Vector3 forward = turn * Vector3.Forward, right = turn * Vector3.Right;
        Vector3 golfer = OnGround(cup - right * GolferAside - forward * GolferNearer);
        Vector3 between = (golfer + cup) / 2;
        Vector3 eye = Sightline.AboveGround(between - forward * Distance + Vector3.Up * Height);
        return new Shot(yaw, golfer, eye, between + Vector3.Up * LookHeight, cup);
    }

    private bool IsClear(Shot shot)
    {
        Quaternion view = Quaternion.LookAlong(shot.LookAt - shot.Eye);
        bool isOpen = SightBlockers.Current is not { } blockers
            || !blockers.Crowds(shot.Eye) && !blockers.Clutters(camera.Camera, shot.Eye, view);
        return isOpen
            && MathF.Abs(shot.Golfer.Y - shot.Cup.Y) < MostRise
            && !Sightline.IsHidden(shot.Eye, shot.Golfer + Vector3.Up * 1.2f)
            && !Sightline.IsHidden(shot.Eye, shot.Cup + Vector3.Up * 0.3f);
    }

    private static Vector3 OnGround(Vector3 place) =>
        Physics.Raycast(place + Vector3.Up * 5, Vector3.Down, out RayHit ground, 10, Layers.Ground) ? ground.Point : place;

    /// <summary>One way of filming the scene: the yaw it looks along, where the golfer stands and the camera.</summary>
    private readonly record struct Shot(float Yaw, Vector3 Golfer, Vector3 Eye, Vector3 LookAt, Vector3 Cup);
}
