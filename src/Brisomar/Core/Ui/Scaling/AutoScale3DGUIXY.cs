namespace Brisomar.Core;

/// <summary>Moves a 3D object of the interface and stretches it per axis at its first frame.</summary>
public sealed class AutoScale3DGUIXY() : ModalScaler(PositionScalingMode.Global)
{
    protected override void OnStart()
    {
        Position *= PositionFactor;
        Node.LocalScale *= new Vector3(Ratio, ThicknessFactor);
    }
}
