namespace Brisomar.Hud;

/// <summary>A rig that follows a golfer's ball, and takes over the view some time after a launch.</summary>
public abstract class BallCameraBase : WatchedCamera
{
    public PlayerKanrenMatomari? Owner { get; set; }

    /// <summary>The ball.</summary>
    public Node? Target { get; set; }

    /// <summary>Arms the cut to this camera for one shot.</summary>
    public abstract void StartStartBallCamera(bool isPutter, PlayerKanrenMatomari owner);

    /// <summary>Calls off a cut that is still to come, and lets the next shot arm it again.</summary>
    public abstract void StopStartBallCamera();
}
