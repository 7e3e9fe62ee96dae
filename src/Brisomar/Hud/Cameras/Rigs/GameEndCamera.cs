namespace Brisomar.Hud;

/// <summary>Frames a golfer who has holed out. Until it is given a target and an offset, it stays where it was put.</summary>
public sealed class GameEndCamera : CameraBase
{
    public float distance = 10;
    public float height = 5;
    public float lookHeight = 5;
    public Node? mTarget;

    private CameraOffset? cameraOffset;

    public void SetCameraOffset(CameraOffset offset) => cameraOffset = offset;

    public void InnerUpdate()
    {
        if (mTarget is null || cameraOffset is null)
            return;

        Vector3 inFront = Quaternion.Euler(0, mTarget.EulerAngles.Y + cameraOffset.AddRot, 0) * Vector3.Forward * distance;
        Vector3 lookPoint = mTarget.Position + Vector3.Up * lookHeight + mTarget.ToWorldDirection(cameraOffset.AddLookAt);
        Node.Position = Sightline.AboveGround(mTarget.Position + inFront + Vector3.Up * (height + cameraOffset.AddHeight));
        Node.LookAt(lookPoint);
        Node.Position -= Node.Forward * cameraOffset.AddFar;
    }

    protected override void OnFrame() => InnerUpdate();

    /// <summary>How one reaction is framed.</summary>
    /// <param name="AddRot">Degrees round the golfer; 0 is straight in front.</param>
    /// <param name="AddFar">Metres to back off after aiming.</param>
    /// <param name="AddLookAt">Moves the point looked at, along the golfer's own axes.</param>
    public sealed record CameraOffset(string Name, float AddHeight, float AddRot, float AddFar, Vector3 AddLookAt);
}
