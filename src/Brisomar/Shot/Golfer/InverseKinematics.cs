using static Brisomar.Art.GolferMotions;

namespace Brisomar.Shot;

/// <summary>Keeps the feet of one part of a golfer on uneven ground, and can turn its head to look at something.</summary>
public sealed class InverseKinematics : Behaviour
{
    private const float RayHeight = 10;
    private const float FootLength = 0.3f;

    public bool ikActive;
    public Node? lookObj;
    public FootForwardDirection footForwardDirection;

    /// <summary>How the playing clip wants the feet turned to the slope.</summary>
    public enum FootIkControlTypes
    {
        DISABLED,
        WEIGHT_CURVE_FINE_CONTROL,
        BOTH_ALWAYS,
    }

    public void SetFootForwardDirection(FootForwardDirection ffd) => footForwardDirection = ffd;

    public Vector3 GetHeelToToe(Node foot)
    {
        (Vector3 reference, Vector3 axis, float degrees) = footForwardDirection;
        return Quaternion.AroundAxis(foot.Rotation * axis, degrees) * (foot.Rotation * reference);
    }

    /// <summary>The rotation of a foot that lies on the ground from heel to toe.</summary>
    public static Quaternion GetFootRotation(Vector3 heelGroundPosition, Vector3 heelToToe, Vector3 heelGroundNormal)
    {
        Vector3 toe = heelGroundPosition + heelToToe.Normalized * FootLength;
        if (FindGround(toe, out RayHit hit))
            toe.Y = hit.Point.Y;

        return Quaternion.LookAlong(toe - heelGroundPosition, heelGroundNormal);
    }

    protected override void OnStart()
    {
        if (Node.Get<Animator>() is { } animator)
            animator.IkPass += goals => Steer(animator, goals);
    }

    private static bool FindGround(Vector3 point, out RayHit hit) =>
        Physics.Raycast(point + Vector3.Up * RayHeight, Vector3.Down, out hit, mask: Layers.Ground);

    private static float RotationWeight(Animator animator, string curve) => animator.GetFloat(FootIkControlType) switch
    {
        (int)FootIkControlTypes.WEIGHT_CURVE_FINE_CONTROL => animator.GetFloat(curve),
        (int)FootIkControlTypes.BOTH_ALWAYS => 1,
        _ => 0,
    };

    private void Steer(Animator animator, IkGoals goals)
    {
        if (!ikActive)
            return;

        if (lookObj.IfAlive() is { } sight)
            (goals.LookAtPosition, goals.LookAtWeight) = (sight.Position, 1);

        goals.LeftFoot = Plant(animator.GetBone(HumanBone.LeftFoot), RotationWeight(animator, LeftFootRotationWeight));
        goals.RightFoot = Plant(animator.GetBone(HumanBone.RightFoot), RotationWeight(animator, RightFootRotationWeight));
    }

    /// <summary>Keeps a foot as high above the ground under it as the clip has it above the golfer's root.</summary>
    private FootGoal Plant(Node foot, float rotationWeight)
    {
        if (!FindGround(foot.Position, out RayHit ground))
            return default;

        Vector3 heel = foot.Position with { Y = ground.Point.Y };
        Vector3 ankle = heel + Vector3.Up * (foot.Position.Y - Node.Position.Y);
        return new FootGoal(ankle, 1, GetFootRotation(heel, GetHeelToToe(foot), ground.Normal), rotationWeight);
    }

    /// <summary>The heel-to-toe direction in a foot bone's own frame: a reference axis, turned about another.</summary>
    public readonly record struct FootForwardDirection(
        Vector3 boneKijunAxis, Vector3 boneRotationAxis, float rotationDifferenceDegrees);
}
