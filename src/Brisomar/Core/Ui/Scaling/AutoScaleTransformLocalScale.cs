namespace Brisomar.Core;

/// <summary>Multiplies its node's local scale by the resolution ratio.</summary>
public sealed class AutoScaleTransformLocalScale : PoseScaler
{
    protected override void Multiply(Vector3 factor) => Node.LocalScale *= factor;
}
