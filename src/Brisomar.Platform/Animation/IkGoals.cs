/*
 * Holds the world-space goals for feet and gaze, and bends a model-space pose toward them. An
 * animator clears the goals, lets its IkPass handlers fill them in, then applies them to the pose
 * it shows. Feet come first and the head last, each step reading the pose as the previous one left
 * it.
 */
namespace Brisomar.Platform;

/// <summary>What one IK pass asks of a pose. Every weight starts at 0, which leaves the animation as it is.</summary>
public sealed class IkGoals
{
    public FootGoal LeftFoot { get; set; }

    public FootGoal RightFoot { get; set; }

    public Vector3 LookAtPosition { get; set; }

    public float LookAtWeight { get; set; }

    /// <summary>
    /// LookAtPosition may keep its old value, since Apply ignores it while the weight is 0.
    /// </summary>
    internal void Clear() => (LeftFoot, RightFoot, LookAtWeight) = (default, default, 0);

    internal void Apply(Pose pose, Node root)
    {
        PlaceFoot(pose, root, pose.Skeleton.IndexOf(HumanBone.LeftFoot), LeftFoot);
        PlaceFoot(pose, root, pose.Skeleton.IndexOf(HumanBone.RightFoot), RightFoot);
        if (LookAtWeight > 0)
        {
            int head = pose.Skeleton.IndexOf(HumanBone.Head);
            TurnToward(pose, head, Quaternion.LookAlong(root.ToLocalPoint(LookAtPosition) - pose.Position(head)), LookAtWeight);
        }
    }

    private static void PlaceFoot(Pose pose, Node root, int foot, FootGoal goal)
    {
        // The weight shifts the target, not the result: at 0.5 the foot reaches for the point
        // halfway between its animated place and the goal.
        if (goal.PositionWeight > 0)
            TwoBoneIk.Reach(pose, foot, Vector3.Lerp(pose.Position(foot), root.ToLocalPoint(goal.Position), goal.PositionWeight));

        // Undoing the root's rotation takes the goal from world space into the pose's model space.
        if (goal.RotationWeight > 0)
            TurnToward(pose, foot, Quaternion.Conjugate(root.Rotation) * goal.Rotation, goal.RotationWeight);
    }

    /// <summary>
    /// The wanted rotation is a turn away from the bind pose, so it is put on top of the bone's
    /// bind rotation. An identity goal thus gives the bind rotation, whatever way the bone's own
    /// axes point.
    /// </summary>
    private static void TurnToward(Pose pose, int bone, Quaternion fromBindPose, float weight) =>
        pose.Turn(bone, Quaternion.Slerp(pose.Rotation(bone), fromBindPose * pose.Skeleton[bone].Rotation, weight));
}
