namespace Brisomar.Hud;

/// <summary>A camera rig. Those that displays follow tell when they have moved or turned, once for each change.</summary>
public class CameraBase : Behaviour
{
    public CameraTypes cameraType = CameraTypes.Unknown;

    public CameraTypes CameraType => cameraType;

    public Camera Camera => Node.Require<Camera>();

    public virtual void SetActive(bool active) => Node.SetActive(active);

    public virtual bool PositionHasChanged() => false;

    public virtual bool RotationHasChanged() => false;

    public virtual void UpdatePreviousPosition() { }

    public virtual void UpdatePreviousRotation() { }
}
