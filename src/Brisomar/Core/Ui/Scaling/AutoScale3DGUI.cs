namespace Brisomar.Core;

/// <summary>Moves and scales a 3D object of the interface at its first frame.</summary>
public sealed class AutoScale3DGUI() : ModalScaler(PositionScalingMode.Global)
{
    /// <summary>Anything but 0 keeps the depth.</summary>
    public float mZpos;

    protected override void OnStart()
    {
        Position *= mZpos == 0 ? PositionFactor : new Vector3(Ratio, 1);
        Node.LocalScale *= new Vector3(SizeFactor, Is3D ? SizeFactor.X : (Ratio.X + Ratio.Y) / 2);
    }
}
