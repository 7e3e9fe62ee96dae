namespace Brisomar.Hud;

/// <summary>Frames a golfer who has holed out. Until it is given a target and an offset, it stays where it was put.</summary>
public sealed class GameEndCamera : CameraBase
{
    public float distance = 10;
    public float height = 5;
    public float lookHeight = 5;
    public Node? mTarget;

    /// <summary>Metres behind the golfer, to the side and up, from which a penalty is watched.</summary>
    private const float CauseBack = 5.2f, CauseSide = 0.7f, CauseHeight = 2;

    /// <summary>How far past the golfer, toward what went wrong, the penalty view looks, and how high there.</summary>
    private const float CauseLookAhead = 10, CauseLookHeight = 0.9f;

    private CameraOffset? cameraOffset;

    // While a penalty is shown: the golfer who took it, and where the ball was lost.
    private (Node Golfer, Vector3 Place)? cause;

    public void SetCameraOffset(CameraOffset offset) => (cameraOffset, cause) = (offset, null);

    /// <summary>
    /// Shows a golfer's penalty against what caused it: the camera stands behind the golfer's shoulder and looks past
    /// them toward the water or the trees where the ball was lost.
    /// </summary>
    public void ShowCause(Node golfer, Vector3 lostAt)
    {
        cause = (golfer, lostAt with { Y = MathF.Max(lostAt.Y, 0) });
        InnerUpdate();
    }

    public override void SetActive(bool active)
    {
        if (!active)
            cause = null;
        base.SetActive(active);
    }

    public void InnerUpdate()
    {
        if (cause is ({ } golfer, Vector3 lostAt))
        {
            FaceCause(golfer.Position, lostAt);
            return;
        }
        if (mTarget is null || cameraOffset is null)
            return;

        Vector3 inFront = Quaternion.Euler(0, mTarget.EulerAngles.Y + cameraOffset.AddRot, 0) * Vector3.Forward * distance;
        Vector3 lookPoint = mTarget.Position + Vector3.Up * lookHeight + mTarget.ToWorldDirection(cameraOffset.AddLookAt);
        Vector3 eye = mTarget.Position + inFront + Vector3.Up * (height + cameraOffset.AddHeight);
        eye -= (lookPoint - eye).Normalized * cameraOffset.AddFar;
        Node.Position = Sightline.Clear(eye, lookPoint, mayTurn: true);
        Node.LookAt(lookPoint);
    }

    protected override void OnFrame() => InnerUpdate();

    // The golfer stands in the lower left of the frame, seen over the shoulder, with the water or the woods beyond.
    private void FaceCause(Vector3 golfer, Vector3 lostAt)
    {
        Vector3 toCause = (lostAt - golfer).Flat is { } way && way.Length() > 1 ? way.Normalized : Node.Parent!.Forward.Flat;
        Vector3 side = Vector3.Cross(Vector3.Up, toCause).Normalized;
        Vector3 eye = golfer - toCause * CauseBack + side * CauseSide + Vector3.Up * CauseHeight;
        Node.Position = Sightline.Clear(eye, golfer + Vector3.Up * CauseLookHeight, mayTurn: true);
        Node.LookAt(golfer + toCause * CauseLookAhead + Vector3.Up * CauseLookHeight);
    }

    /// <summary>How one reaction is framed.</summary>
    /// <param name="AddRot">Degrees round the golfer; 0 is straight in front.</param>
    /// <param name="AddFar">Metres to back off after aiming.</param>
    /// <param name="AddLookAt">Moves the point looked at, along the golfer's own axes.</param>
    public sealed record CameraOffset(string Name, float AddHeight, float AddRot, float AddFar, Vector3 AddLookAt);
}
