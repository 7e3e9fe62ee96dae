namespace Brisomar.Platform;

/// <summary>The joints that inverse kinematics can steer on any two-legged skeleton.</summary>
public enum HumanBone
{
    LeftFoot,
    RightFoot,
    Head,
}
