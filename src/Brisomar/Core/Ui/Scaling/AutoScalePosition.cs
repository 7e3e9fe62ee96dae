namespace Brisomar.Core;

/// <summary>Multiplies its node's local position by the resolution ratio.</summary>
public sealed class AutoScalePosition : PoseScaler
{
    protected override void Multiply(Vector3 factor) => Node.LocalPosition *= factor;
}
