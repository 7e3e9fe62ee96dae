namespace Brisomar.Platform;

/// <summary>Bends an arm or a leg so that its end reaches a point.</summary>
public static class TwoBoneIk
{
    /// <summary>A limb never locks quite straight, so the side that it bends to stays defined.</summary>
    private const float MaxExtension = 0.9995f;

    /// <summary>
    /// Finds the elbow or knee, on the side of <paramref name="bendToward"/>, and how near the end gets to the goal.
    /// </summary>
    public static (Vector3 Middle, Vector3 End) Solve(Vector3 root, Vector3 goal, float upper, float lower, Vector3 bendToward)
    {
        var along = (goal - root).Normalized;
        float reach = Math.Clamp(Vector3.Distance(root, goal), Math.Abs(upper - lower) + 0.01f, (upper + lower) * MaxExtension);
        float toMiddle = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var aside = (bendToward - along * Vector3.Dot(bendToward, along)).Normalized;
        float bulge = MathF.Sqrt(Math.Max(upper * upper - toMiddle * toMiddle, 0));
        return (root + along * toMiddle + aside * bulge, root + along * reach);
    }

    /// <summary>Moves a posed hand or foot to the goal, keeping its rotation and the side that the limb bends to.</summary>
    public static void Reach(Pose pose, int endBone, Vector3 goal)
    {
        int middleBone = pose.Skeleton[endBone].Parent;
        int rootBone = pose.Skeleton[middleBone].Parent;
        var (root, middle, end) = (pose.Position(rootBone), pose.Position(middleBone), pose.Position(endBone));
        var endRotation = pose.Rotation(endBone);

        var bend = middle - Vector3.Lerp(root, end, 0.5f);
        var solved = Solve(root, goal, Vector3.Distance(root, middle), Vector3.Distance(middle, end), bend);
        pose.Turn(rootBone, Quaternion.Between(middle - root, solved.Middle - root) * pose.Rotation(rootBone));
        var swing = Quaternion.Between(pose.Position(endBone) - solved.Middle, solved.End - solved.Middle);
        pose.Turn(middleBone, swing * pose.Rotation(middleBone));
        pose.Turn(endBone, endRotation);
    }
}
