namespace Brisomar.Hud;

/// <summary>What the layouts of all camera rigs share: who sees what, and the node that carries a rig.</summary>
public static class CameraRigs
{
    /// <summary>The corner of the screen in which opponents are watched while the human is still playing.</summary>
    public static readonly Rect MonitorViewport =
        new(190f / Screen.Width, 694f / Screen.Height, 336f / Screen.Width, 252f / Screen.Height);

    /// <summary>The names over the opponents' balls are turned and sized for the views that the human plays by.</summary>
    public static readonly LayerMask NameTags = Layers.ThisSide;

    /// <summary>The course with everybody on it.</summary>
    public static readonly LayerMask Everybody = ~(Layers.GUI | NameTags);

    /// <summary>The course without golfers and balls.</summary>
    public static readonly LayerMask CourseOnly = Everybody & ~(Layers.NPC | LayersOf(0) | LayersOf(1) | LayersOf(2));

    /// <summary>The course with one golfer. Golfers share the tee and may share a lie, so each is filmed alone.</summary>
    public static LayerMask ViewOf(int golfer) => CourseOnly | LayersOf(golfer) | (golfer == 0 ? NameTags : LayerMask.None);

    /// <summary>Puts a camera and its rig on a node.</summary>
    public static T Mount<T>(Node node, T rig, LayerMask mask, float fieldOfView = 60) where T : Component
    {
        node.Add(new Camera { Mask = mask, FieldOfView = fieldOfView, Depth = -1 });
        return node.Add(rig);
    }

    /// <summary>Like <see cref="Mount"/>, on a new child that starts switched off.</summary>
    public static T AddHidden<T>(Node parent, string name, T rig, LayerMask mask, float fieldOfView = 60) where T : Component =>
        Mount(parent.AddChild(new Node(name) { IsActive = false }), rig, mask, fieldOfView);

    /// <summary>Makes a camera draw into the monitor inset, over the human's view and under the interface.</summary>
    public static void ShowInMonitor(Camera camera) => (camera.Viewport, camera.Depth) = (MonitorViewport, -0.5f);

    private static LayerMask LayersOf(int golfer) => Layers.Player(golfer) | Layers.GolfBall(golfer);
}
