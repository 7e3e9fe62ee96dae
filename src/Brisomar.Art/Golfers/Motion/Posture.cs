namespace Brisomar.Art;

/// <summary>
/// A pose in an animator's terms, for a golfer who faces +z. It holds nothing but floats, so that a <see cref="Timeline"/>
/// can ease every one of them. A turn is degrees of (bow, twist to the right about the spine, lean to the left).
/// </summary>
internal readonly record struct Posture
{
    /// <summary>How far the pelvis is from where it stands at rest.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 HipTurn { get; init; }

    public Vector3 ChestTurn { get; init; }

    public Vector3 HeadTurn { get; init; }

    public ArmPosture LeftArm { get; init; }

    public ArmPosture RightArm { get; init; }

    public FootPosture LeftFoot { get; init; }

    public FootPosture RightFoot { get; init; }

    /// <summary>With both hands on a club: how far they are from where they would put its face to the ball.</summary>
    public Vector3 Grip { get; init; }

    /// <summary>Degrees that the shaft has travelled round the swing plane, away from the target.</summary>
    public float ShaftAngle { get; init; }

    /// <summary>Degrees by which the club face is rolled open.</summary>
    public float FaceRoll { get; init; }

    /// <summary>
    /// Degrees by which the club is turned about the upright through the hands, off the plane it swings in: late in the
    /// follow-through it wraps round behind the head instead of carrying on along that plane.
    /// </summary>
    public float ClubYaw { get; init; }

    public ArmPosture Arm(int side) => side == Joints.Right ? RightArm : LeftArm;

    public FootPosture Foot(int side) => side == Joints.Right ? RightFoot : LeftFoot;

    public Posture WithArms(ArmPosture both) => WithArms(both, both);

    public Posture WithArms(ArmPosture left, ArmPosture right) => this with { LeftArm = left, RightArm = right };

    public Posture Looking(float down, float right, float tilt = 0) => this with { HeadTurn = new Vector3(down, right, tilt) };

    /// <summary>Turns the chest, and lets the pelvis follow it part of the way.</summary>
    public Posture Turned(float bow, float twist = 0, float lean = 0) =>
        this with { ChestTurn = new Vector3(bow, twist, lean), HipTurn = HipTurn with { X = bow * 0.45f, Y = twist * 0.4f } };

    public Posture Shifted(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };
}
