namespace Brisomar.Art;

/// <summary>A timeline with what it takes to make a clip of it.</summary>
internal sealed record Performance(Timeline Timeline)
{
    /// <summary>The hair's spring, per frame.</summary>
    private const float HairStiffness = 0.16f;
    private const float HairDamping = 0.76f;
    private const float HairSlack = 0.085f;

    /// <summary>A foot whose heel is raised this many degrees no longer lies against the slope.</summary>
    private const float TiptoeDegrees = 4;

    /// <summary>With one, the golfer holds the club in both hands and faces the ball, which lies toward +x.</summary>
    public Stance? Stance { get; init; }

    public int? LoopFrame { get; init; }

    /// <summary>A parameter that the clip raises from 0 to 1 on a frame.</summary>
    public (string Parameter, int Frame)? Signal { get; init; }

    public AnimationEvent[] Events { get; init; } = [];

    public AnimationClip ToClip(Figure figure)
    {
        Dictionary<string, ParameterCurve> curves = new()
        {
            [GolferMotions.AtBall] = new((0, Stance is null ? 0 : 1)),
            [GolferMotions.FootIkControlType] = new((0, 1)),
            [GolferMotions.LeftFootRotationWeight] = FlatFooted(Joints.Left),
            [GolferMotions.RightFootRotationWeight] = FlatFooted(Joints.Right),
        };
        if (Signal is var (parameter, frame))
            curves[parameter] = new(((frame - 1) * Time.Step, 0), ((frame - 0.5f) * Time.Step, 1));

        return new AnimationClip(Timeline.LastFrame * Time.Step, () => Bake(figure))
        {
            LoopStart = LoopFrame * Time.Step,
            Curves = curves,
            Events = Events,
        };
    }

    private ParameterCurve FlatFooted(int side) => new([.. Timeline.Keys.Select(key =>
        (key.Frame * Time.Step, 1 - Maths.InverseLerp(0, TiptoeDegrees, key.Posture.Foot(side).Heel)))]);

    private Pose[] Bake(Figure figure)
    {
        var poser = new Poser(figure, Stance);
        Pose[] frames = [.. Enumerable.Range(0, Timeline.LastFrame + 1).Select(frame => poser.Solve(Timeline.At(frame)))];
        if (Stance is not null)
        {
            Quaternion towardBall = Quaternion.Euler(0, 90, 0);
            foreach (Pose pose in frames)
                pose.Place(Joints.Hips, towardBall * pose.Position(Joints.Hips), towardBall * pose.Rotation(Joints.Hips));
        }

        TrailHair(frames);
        return frames;
    }

    /// <summary>
    /// Hangs the ends of the hair on a spring, which comes to rest by the last frame so that the clip can loop.
    /// </summary>
    private void TrailHair(Pose[] frames)
    {
        static Vector3 Ends(Pose pose) => pose.Position(Joints.Hair) + pose.Rotation(Joints.Hair) * new Vector3(0, -0.15f, -0.2f);

        (Vector3 position, Vector3 velocity) = (Ends(frames[0]), Vector3.Zero);
        for (int frame = 0; frame < frames.Length; frame++)
        {
            Pose pose = frames[frame];
            velocity = velocity * HairDamping + (Ends(pose) - position) * HairStiffness;
            position += velocity;
            float freedom = Maths.SmoothStep(0, 8, Math.Min(Timeline.LastFrame - frame, Math.Abs(frame - (LoopFrame ?? 0))));
            Vector3 lag = Vector3.MoveTowards(Vector3.Zero, position - Ends(pose), HairSlack) * freedom;
            pose.Place(Joints.Hair, pose.Position(Joints.Hair) + lag, pose.Rotation(Joints.Hair));
        }
    }
}
