/*
 * Builds one Cameras node with a hole's shared cameras under it and returns them in a record. Each
 * camera goes through CameraRigs, either mounted or added hidden, with a mask for its view. Two
 * further cameras, for the monitor, get a node of their own and no place in the record, so its
 * holder can reach them only by way of the root.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the cameras that the golfers of a hole share.</summary>
public static class HoleCameraLayout
{
    private const float LookdownHeight = 140;

    public static HoleCameras Build(Scene scene)
    {
        CameraTuning tuning = CameraTuning.Current;
        // Shared by the player, bird, lookdown and monitor cameras, so a change here alters them
        // together; the introduction keeps to CourseOnly.
        LayerMask humanView = CameraRigs.ViewOf(0);
        Node root = scene.Add("Cameras");
        root.Add(new GameEndCameraSettingTable { cameraOffsetTable = tuning.GameEnd });

        var player = CameraRigs.Mount(
            root.AddChild(new Node(nameof(PlayerCamera)) { Tag = Camera.MainTag }),
            new PlayerCamera
            {
                cameraType = CameraTypes.PlayerCamera,
                tuning = tuning.Player,
                CenterPoint = root.AddChild("CenterPoint"),
            },
            humanView);
        var birdView = CameraRigs.AddHidden(
            root, nameof(BirdViewCamera), new BirdViewCamera { cameraType = CameraTypes.BirdViewCamera }, humanView);

        // Menus that show the hole behind them look through this one, so it starts switched on.
        var introduction = CameraRigs.Mount(
            root.AddChild(nameof(HoleIntroductionCamera)),
            new HoleIntroductionCamera
            {
                cameraType = CameraTypes.HoleIntroductionCamera,
                waitTime = tuning.IntroductionWaitTime,
            },
            CameraRigs.CourseOnly);

        // Pitched 70 degrees from level at a height of 140, it centres on level ground about 51
        // ahead (140 / tan 70).
        var lookdown = CameraRigs.Mount(
            root.AddChild(new Node(nameof(LookdownCamera))
            {
                LocalPosition = Vector3.Up * LookdownHeight,
                LocalEulerAngles = new Vector3(70, 0, 0),
            }),
            new LookdownCamera(),
            humanView);
        // One less than the depth it was mounted with, so it ranks just below a camera left at
        // that depth.
        lookdown.Camera.Depth--;

        AddMonitors(root.AddChild("MonitorCameraManager"), humanView);
        return new HoleCameras(root, player, birdView, introduction, lookdown);
    }

    private static void AddMonitors(Node parent, LayerMask mask)
    {
        CameraRigs.ShowInMonitor(CameraRigs.AddHidden(parent, nameof(MonitorBallCamera), new MonitorBallCamera(), mask).Camera);
        CameraRigs.ShowInMonitor(
            CameraRigs.AddHidden(parent, nameof(MonitorMarkerChaseCamera), new MonitorMarkerChaseCamera(), mask).Camera);
    }
}
