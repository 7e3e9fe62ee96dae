/*
 * Solve starts from the figure's skeleton and turns the bones from the pelvis outward: spine,
 * legs, arms, then fingers. The order matters, because later steps read positions and rotations
 * that earlier ones have set in the same Pose. Without a stance, each wrist is placed from its
 * shoulder and the club follows the right hand; with one, the club's rotation comes first and both
 * hands follow it. Legs and arms alike end in BendLimb, which aims two bones at a goal for the
 * ankle or wrist.
 */
namespace Brisomar.Art;

/// <summary>
/// Turns a <see cref="Posture"/> into bone rotations. With a stance, both hands hold the club whatever the body does.
/// </summary>
internal sealed class Poser(Figure figure, Stance? stance)
{
    private const float ArmLength = Figure.UpperArmLength + Figure.ForearmLength;
    private const float ThighLength = Figure.HipHeight - Figure.KneeHeight;
    private const float ShinLength = Figure.KneeHeight - Figure.AnkleHeight;

    /// <summary>
    /// Degrees between the shaft and the thumb side of a hand that holds it: with the wrists straight, and cocked.
    /// </summary>
    private const float StraightGripAngle = 56;
    private const float CockedGripAngle = 18;
    /// <summary>
    /// Replaces those two when the club hangs from the right hand alone.
    /// </summary>
    private const float CarryingGripAngle = 34;

    /// <summary>Keeps an arm that reaches across the chest in front of it.</summary>
    private static readonly Vector3 ElbowAcrossChest = new(0.2f, -0.55f, 1);

    private readonly Skeleton skeleton = figure.Skeleton;

    public Pose Solve(Posture posture)
    {
        var pose = new Pose(skeleton);
        PoseSpine(pose, posture);
        foreach (int side in Joints.Sides)
            PoseLeg(pose, side, posture.Foot(side));

        if (stance is null)
            PoseFreeArms(pose, posture);
        else
            HoldClub(pose, posture, stance);

        foreach (int side in Joints.Sides)
            PoseFingers(pose, side, posture.Arm(side));

        return pose;
    }

    /// <summary>
    /// The twist comes first and the bow and lean then tip the twisted body, so that it stays a
    /// twist about the spine however far the golfer bows.
    /// </summary>
    private static Quaternion Turn(Vector3 turn) => Quaternion.Euler(turn.X, 0, turn.Z) * Quaternion.Euler(0, turn.Y, 0);

    /// <summary>
    /// Arm points are written for the right side, where side is 1; on the left X changes sign.
    /// </summary>
    private static Vector3 Mirror(Vector3 point, int side) => point with { X = point.X * side };

    private void PoseSpine(Pose pose, Posture posture)
    {
        (Quaternion hips, Quaternion chest, Quaternion head) =
            (Turn(posture.HipTurn), Turn(posture.ChestTurn), Turn(posture.HeadTurn));
        pose.Place(Joints.Hips, skeleton[Joints.Hips].Position + posture.Hips, hips);
        pose.Turn(Joints.Belly, Quaternion.Slerp(hips, chest, 0.5f));
        pose.Turn(Joints.Chest, chest);
        // The neck, and the hair with it, goes 45 percent of the way from chest to head: a head
        // turned 40 degrees from the chest takes them 18.
        pose.Turn(Joints.Neck, Quaternion.Slerp(chest, head, 0.45f));
        pose.Turn(Joints.Head, head);
        pose.Turn(Joints.Hair, Quaternion.Slerp(chest, head, 0.45f));
    }

    private void PoseLeg(Pose pose, int side, FootPosture foot)
    {
        Quaternion heading = Quaternion.Euler(0, foot.Yaw, 0);
        Quaternion sole = Quaternion.Euler(foot.Heel, foot.Yaw, 0);
        Vector3 ankleToToes = skeleton[Joints.Toes(side)].Position - skeleton[Joints.Foot(side)].Position;
        // Finds the toe joint of a flat foot that points forward, then steps back from it along
        // the turned sole, so that yaw and heel swing the ankle about a toe joint that stays put.
        // With both at 0 the two offsets cancel, and the ankle is AnkleHeight above Place.
        Vector3 ankle = foot.Place + Vector3.Up * Figure.AnkleHeight + ankleToToes - sole * ankleToToes;
        Vector3 kneeward = heading * Vector3.Forward + pose.Rotation(Joints.Hips) * Vector3.Forward * 0.8f;

        BendLimb(pose, Joints.Thigh(side), ankle, (ThighLength, ShinLength), kneeward, frontSign: 1);
        pose.Turn(Joints.Foot(side), sole * skeleton[Joints.Foot(side)].Rotation);
        // Toes on the ground take only 30 percent of the heel's pitch and so stay nearly flat. The
        // share grows with the foot's height, to 65 percent at 0.04 and all of it at 0.08.
        pose.Turn(Joints.Toes(side), Quaternion.Slerp(heading, sole, Maths.InverseLerp(0, 0.08f, foot.Place.Y) * 0.7f + 0.3f));
    }

    private static void PoseFreeArms(Pose pose, Posture posture)
    {
        Quaternion chest = pose.Rotation(Joints.Chest);
        foreach (int side in Joints.Sides)
        {
            ArmPosture arm = posture.Arm(side);
            // Taken before the collarbone turns, so that a shrug moves the shoulder but not the
            // wrist's goal.
            Vector3 wrist = pose.Position(Joints.UpperArm(side)) + chest * Mirror(arm.Wrist, side);
            // A raised hand lifts its shoulder: by nothing extra at 0.05 below it, 8 degrees at
            // 0.175 above and 16 from 0.4.
            float shrug = arm.Shrug + 16 * Maths.SmoothStep(-0.05f, 0.4f, arm.Wrist.Y);
            pose.Turn(Joints.Collarbone(side), chest * Quaternion.Euler(0, 0, shrug * side));
            BendArm(pose, side, wrist, arm);
            Quaternion wristTurn = Quaternion.Euler(0, arm.Twist * side, 0) * Quaternion.Euler(arm.Lean, 0, -arm.Bend * side);
            pose.Turn(Joints.Hand(side), pose.Rotation(Joints.Forearm(side)) * wristTurn);
        }

        int hand = Joints.Hand(Joints.Right);
        Vector3 fist = pose.Position(hand) + pose.Rotation(hand) * Figure.Fist(Joints.Right);
        pose.Place(Joints.Club, fist, pose.Rotation(hand) * Quaternion.Euler(CarryingGripAngle - 90, 0, 0));
    }

    private static void HoldClub(Pose pose, Posture posture, Stance stance)
    {
        Quaternion club = Quaternion.Euler(0, posture.ClubYaw, 0) * stance.ClubRotation(posture.ShaftAngle, posture.FaceRoll);
        // The wrists cock as the shaft travels either way: the angle is 56 degrees up to a shaft
        // angle of 20, 37 at 95 and 18 from 170.
        float gripAngle = float.Lerp(StraightGripAngle, CockedGripAngle, Maths.SmoothStep(20, 170, Math.Abs(posture.ShaftAngle)));
        Quaternion hands = club * Quaternion.Euler(90 - gripAngle, 0, 0);
        // Leads from the grip, where the right fist holds the shaft, to a wrist. The left fist
        // sits HandGap farther up.
        Vector3 ToWrist(int side) => club * Vector3.Up * (side == Joints.Left ? Stance.HandGap : 0) - hands * Figure.Fist(side);

        Vector3 grip = stance.Grip + posture.Grip;
        foreach (int side in Joints.Sides)
            ReachWithShoulder(pose, side, grip + ToWrist(side));

        // Hands that are asked to go too far stop where the arms end: that is what keeps the leading arm straight.
        for (int round = 0; round < 6; round++)
        {
            // Drawing the grip within reach of one arm can take it out of the other's, so the two
            // limits are applied in turn, several times over. A wrist already within reach leaves
            // the grip alone.
            foreach (int side in Joints.Sides)
            {
                Vector3 shoulder = pose.Position(Joints.UpperArm(side));
                grip = Vector3.MoveTowards(shoulder, grip + ToWrist(side), ArmLength * 0.995f) - ToWrist(side);
            }
        }

        foreach (int side in Joints.Sides)
        {
            ArmPosture arm = posture.Arm(side);
            Vector3 elbow = Vector3.Lerp(arm.Elbow, ElbowAcrossChest, Crossing(pose, side, grip));
            BendArm(pose, side, grip + ToWrist(side), arm with { Elbow = elbow });
            pose.Turn(Joints.Hand(side), hands);
        }

        // Uses the grip as the arms have limited it, so the club stays in hands that fell short
        // and keeps its rotation.
        pose.Place(Joints.Club, grip, club);
    }

    /// <summary>From 0 for a hand on its own side of the chest to 1 for one beyond the other shoulder.</summary>
    private static float Crossing(Pose pose, int side, Vector3 hand) => Maths.SmoothStep(
        0.04f, 0.24f, -side * Vector3.Dot(hand - pose.Position(Joints.Chest), pose.Rotation(Joints.Chest) * Vector3.Right));

    /// <summary>
    /// Brings the shoulder round for an arm that crosses the chest, and toward a hand that it would hardly reach.
    /// </summary>
    private static void ReachWithShoulder(Pose pose, int side, Vector3 wrist)
    {
        int collarbone = Joints.Collarbone(side);
        pose.Turn(collarbone, pose.Rotation(Joints.Chest) * Quaternion.Euler(0, -38 * side * Crossing(pose, side, wrist), 0));
        Vector3 shoulder = pose.Position(Joints.UpperArm(side));
        // Zero until the wrist is 95 percent of an arm's length away, then the excess, up to
        // 0.045.
        float strain = Math.Clamp(Vector3.Distance(shoulder, wrist) - ArmLength * 0.95f, 0, 0.045f);
        Vector3 along = shoulder - pose.Position(collarbone);
        Quaternion swing = Quaternion.Between(along, along + (wrist - shoulder).Normalized * strain);
        pose.Turn(collarbone, swing * pose.Rotation(collarbone));
    }

    private static void BendArm(Pose pose, int side, Vector3 wrist, ArmPosture arm)
    {
        Vector3 elbow = pose.Rotation(Joints.Chest) * Mirror(arm.Elbow, side);
        BendLimb(pose, Joints.UpperArm(side), wrist, (Figure.UpperArmLength, Figure.ForearmLength), elbow, frontSign: -1);
    }

    /// <summary>
    /// Aims the two bones of a limb about one hinge. A knee sticks out of the limb's front, an elbow out of its back.
    /// </summary>
    private static void BendLimb(
        Pose pose, int upper, Vector3 goal, (float Upper, float Lower) lengths, Vector3 bend, int frontSign)
    {
        Vector3 root = pose.Position(upper);
        (Vector3 middle, Vector3 end) = TwoBoneIk.Solve(root, goal, lengths.Upper, lengths.Lower, bend);
        // The hinge is square to both limb and bend, so bend must not run along the limb. For a
        // leg straight down with bend forward, (0, 1, 0) × (0, 0, 1) gives +x, and the cross
        // products below then face the bone's front to +z. A frontSign of -1 turns that front away
        // from the bend.
        Vector3 hinge = Vector3.Cross(root - end, bend * frontSign).Normalized;
        pose.Turn(upper, Quaternion.LookAlong(Vector3.Cross(hinge, root - middle), root - middle));
        // Relies on the lower bone's index coming right after the upper's.
        pose.Turn(upper + 1, Quaternion.LookAlong(Vector3.Cross(hinge, middle - end), middle - end));
    }

    private static void PoseFingers(Pose pose, int side, ArmPosture arm)
    {
        Quaternion hand = pose.Rotation(Joints.Hand(side));
        for (int pair = 0; pair < 2; pair++)
        {
            // Point straightens the first pair only. The power closes the second pair sooner: a
            // curl of 0.5 becomes 0.57.
            float curl = pair == 0 ? arm.Curl * (1 - arm.Point) : MathF.Pow(arm.Curl, 0.8f);
            pose.Turn(Joints.Fingers(side, pair), hand * Quaternion.Euler(0, 0, -82 * curl * side));
            // Measured from the hand like the joint before it, so at full curl this one bends 178
            // - 82 = 96 degrees beyond that.
            pose.Turn(Joints.Fingers(side, pair) + 1, hand * Quaternion.Euler(0, 0, -178 * curl * side));
        }

        float tuck = arm.Curl * (1 - arm.Thumb);
        pose.Turn(Joints.Thumb(side), hand * Quaternion.Euler(22 * tuck - 38 * arm.Thumb, 0, -38 * tuck * side));
    }
}
