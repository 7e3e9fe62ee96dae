namespace Brisomar.Hud;

/// <summary>Stands by the line of a shot, as a television camera would, and turns after the ball.</summary>
public sealed class MonitorBallCamera : CameraBase
{
    public float cameraPositionOffset_VelocityHorizontalForwardDirectionRatio = 0.15f;
    public float cameraPositionOffset_PlayerRightDirection = 8;
    public float cameraPositionOffset_Y = 6;

    public PlayerKanrenMatomari? Owner { get; set; }

    public Node? Target { get; set; }

    /// <summary>Takes a stand at random: halfway along the shot, or beyond its end.</summary>
    public void SetPosition(Vector3 ballStartPosition, Vector3 ballEndPosition, Vector3 right)
    {
        float along = Rng.Range(0, 2) == 1 ? 0.5f : 1 + cameraPositionOffset_VelocityHorizontalForwardDirectionRatio;
        Node.Position = Vector3.Lerp(ballStartPosition, ballEndPosition, along)
            + right * cameraPositionOffset_PlayerRightDirection
            + Vector3.Up * cameraPositionOffset_Y;
    }

    protected override void OnLateFrame()
    {
        if (Target is not null && Owner is not ({ IsOb: true } or { mIsGameOver: true }))
            Node.LookAt(Target.Position);
    }
}
