namespace Brisomar.Art;

/// <summary>
/// The build of the man or the girl, in metres, standing at the origin and facing +z. Both are as tall, so that they share
/// clubs and motions. An arm bone's −y runs down the limb, its +z toward the thumb; the palm faces the body.
/// </summary>
public sealed class Figure
{
    public const float AnkleHeight = 0.085f;
    public const float KneeHeight = 0.45f;
    public const float HipHeight = 0.80f;
    public const float ShoulderHeight = 1.18f;
    public const float UpperArmLength = 0.235f;
    public const float ForearmLength = 0.23f;
    public const float PalmLength = 0.078f;
    public const float FingerJointLength = 0.032f;

    /// <summary>How far the ball of the foot lies in front of the ankle.</summary>
    public const float FootLength = 0.105f;

    private const float ArmSpreadDegrees = 30;

    private Figure(bool isGirl, float shoulderWidth, float hipWidth, float limbScale, Quaternion footAxes)
    {
        (IsGirl, ShoulderWidth, HipWidth, LimbScale) = (isGirl, shoulderWidth, hipWidth, limbScale);
        Bone[] bones = [.. Spine(), .. Limbs(Joints.Right, footAxes), .. Limbs(Joints.Left, footAxes)];
        Bone club = bones[Joints.Hand(Joints.Right)] with { Name = "club_R", Parent = Joints.Hand(Joints.Right) };
        Skeleton = new Skeleton([.. bones, club], new Dictionary<HumanBone, int>
        {
            [HumanBone.LeftFoot] = Joints.Foot(Joints.Left),
            [HumanBone.RightFoot] = Joints.Foot(Joints.Right),
            [HumanBone.Head] = Joints.Head,
        });
    }

    public static Figure Man { get; } = new(false, 0.148f, 0.078f, 1.16f, Quaternion.Identity);

    /// <summary>Her foot bones point their −x at the toes, 26 degrees off the level.</summary>
    public static Figure Girl { get; } = new(true, 0.12f, 0.072f, 1, Quaternion.Euler(0, 90, -26));

    public bool IsGirl { get; }

    /// <summary>From the spine to a shoulder joint.</summary>
    public float ShoulderWidth { get; }

    /// <summary>From the spine to a hip joint.</summary>
    public float HipWidth { get; }

    /// <summary>The thickness of arms and neck, where the girl's is 1.</summary>
    public float LimbScale { get; }

    public Skeleton Skeleton { get; }

    /// <summary>Takes a point from a bone's own space into the bind pose.</summary>
    public Matrix4x4 SpaceOf(int bone) => Matrix4x4.Compose(Skeleton[bone].Position, Skeleton[bone].Rotation, Vector3.One);

    /// <summary>The middle of a closed fist, in the hand's space.</summary>
    public static Vector3 Fist(int side) => new(-0.024f * side, -0.070f, 0);

    /// <summary>Where the thumb grows from, in the hand's space.</summary>
    public static Vector3 ThumbRoot(int side) => new(-0.008f * side, -0.026f, 0.022f);

    private static Bone[] Spine() =>
    [
        new("kosi", -1, new Vector3(0, 0.84f, 0), Quaternion.Identity),
        new("hara", Joints.Hips, new Vector3(0, 0.95f, 0), Quaternion.Identity),
        new("mune", Joints.Belly, new Vector3(0, 1.06f, 0), Quaternion.Identity),
        new("kubi", Joints.Chest, new Vector3(0, 1.25f, -0.01f), Quaternion.Identity),
        new("atama", Joints.Neck, new Vector3(0, 1.33f, -0.01f), Quaternion.Identity),
        new("kami", Joints.Head, new Vector3(0, 1.42f, -0.04f), Quaternion.Identity),
    ];

    private Bone[] Limbs(int side, Quaternion footAxes)
    {
        string suffix = side == Joints.Right ? "R" : "L";
        Quaternion arm = Quaternion.Euler(0, 0, ArmSpreadDegrees * side);
        var shoulder = new Vector3(ShoulderWidth * side, ShoulderHeight, -0.005f);
        Vector3 DownArm(float length) => shoulder + arm * (Vector3.Down * length);
        const float Wrist = UpperArmLength + ForearmLength;
        const float Knuckles = Wrist + PalmLength;
        float leg = HipWidth * side;
        return
        [
            new("sakotu" + suffix, Joints.Chest, shoulder with { X = 0.02f * side }, Quaternion.Identity),
            new("jyowan" + suffix, Joints.Collarbone(side), shoulder, arm),
            new("hiji" + suffix, Joints.UpperArm(side), DownArm(UpperArmLength), arm),
            new("te" + suffix, Joints.Forearm(side), DownArm(Wrist), arm),
            new("oyayubi" + suffix, Joints.Hand(side), DownArm(Wrist) + arm * ThumbRoot(side), arm),
            new("yubiA1" + suffix, Joints.Hand(side), DownArm(Knuckles), arm),
            new("yubiA2" + suffix, Joints.Fingers(side, 0), DownArm(Knuckles + FingerJointLength), arm),
            new("yubiB1" + suffix, Joints.Hand(side), DownArm(Knuckles), arm),
            new("yubiB2" + suffix, Joints.Fingers(side, 1), DownArm(Knuckles + FingerJointLength), arm),
            new("momo" + suffix, Joints.Hips, new Vector3(leg, HipHeight, 0), Quaternion.Identity),
            new("hiza" + suffix, Joints.Thigh(side), new Vector3(leg, KneeHeight, 0), Quaternion.Identity),
            new("asi" + suffix, Joints.Shin(side), new Vector3(leg, AnkleHeight, 0), footAxes),
            new("tumasaki" + suffix, Joints.Foot(side), new Vector3(leg, 0.02f, FootLength), Quaternion.Identity),
        ];
    }
}
