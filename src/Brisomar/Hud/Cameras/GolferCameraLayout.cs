namespace Brisomar.Hud;

/// <summary>Lays out a golfer's camera folder. The golfer's +z points at the target, and the ball lies toward +x.</summary>
public static class GolferCameraLayout
{
    private const float PortraitFieldOfView = 42;
    private const float PortraitDistance = 4.3f;
    private const float PortraitHeight = 1.45f;

    /// <summary>A little below the chest, which leaves the top of the picture to the cut-ins.</summary>
    private const float PortraitLookHeight = 1.1f;

    public static GolferCameras Build(Node golfer, int golferIndex)
    {
        int seat = golferIndex % Quib2Define.HoleMember;
        LayerMask mask = seat == 0 ? CameraRigs.ViewOf(seat) : CameraRigs.ViewOf(seat) & ~Layers.ThisSide;
        Node folder = golfer.AddChild("CameraFolder");

        var chase = new BallCamera { cameraType = CameraTypes.BallCamera, ballCameraParams = CameraTuning.Current.Ball };
        var portrait = new GameEndCamera
        {
            cameraType = CameraTypes.GameEndCamera,
            distance = PortraitDistance,
            height = PortraitHeight,
            lookHeight = PortraitLookHeight,
        };
        var idle = new CameraBase();
        var wait = new CameraBase();
        CameraRigs.AddHidden(folder, "BallCamera", chase, mask);
        CameraRigs.AddHidden(folder, "GameEndCamera", portrait, mask & ~CameraRigs.NameTags, PortraitFieldOfView);
        CameraRigs.AddHidden(folder, "IdleCamera", idle, mask, PortraitFieldOfView);
        CameraRigs.AddHidden(folder, "WaitCamera", wait, mask, PortraitFieldOfView);

        // A penalty shows the game-end camera just as it stands here.
        Aim(portrait, new Vector3(0.7f, PortraitHeight + 0.3f, PortraitDistance), Vector3.Up * PortraitLookHeight);
        Aim(idle, new Vector3(1.1f, 1.9f, -4.1f), new Vector3(0.7f, 1.1f, 0));
        Aim(wait, new Vector3(3.4f, 1.4f, 1.2f), Vector3.Up * PortraitLookHeight);
        idle.Node.Add<KeepsClear>();
        wait.Node.Add<KeepsClear>();

        if (seat != 0)
        {
            foreach (Camera camera in folder.GetAllInTree<Camera>(includeHidden: true))
                CameraRigs.ShowInMonitor(camera);
        }
        return new GolferCameras(folder, chase, portrait, idle.Node, wait.Node);
    }

    private static void Aim(CameraBase rig, Vector3 from, Vector3 at)
    {
        rig.Node.LocalPosition = from;
        rig.Node.LocalRotation = Quaternion.LookAlong(at - from);
    }
}
