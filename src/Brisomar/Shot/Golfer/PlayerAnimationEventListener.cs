namespace Brisomar.Shot;

/// <summary>Sits on a part of a golfer's model, and places the end-of-hole camera when a hole-out reaction asks for it.</summary>
public sealed class PlayerAnimationEventListener : Component
{
    public GameEndCamera? gameEndCamera;

    /// <summary>The golfer chooses the setting, whatever index the event carries.</summary>
    public void SetGameEndCameraSettingIndex(int cameraSettingIndex)
    {
        if (gameEndCamera is not null && Node.GetInParents<Player>() is { } golfer)
            GameEndCameraSettingTable.InstanceOrNull?.SetCameraOffset(golfer.EventAnimationNum, gameEndCamera);
    }

    protected override void OnCreate() => Node.Require<Animator>().EventRaised += moment =>
    {
        if (moment.Name == GolferMotions.CameraEvent)
            SetGameEndCameraSettingIndex(moment.Argument);
    };
}
