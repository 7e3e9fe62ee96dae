namespace Brisomar.Menus;

/// <summary>A hole as the set of a menu, with a camera that sways about the spot where a golfer stands.</summary>
public sealed record MenuSet(Node Scenery, Node Camera, Node Spot)
{
    /// <summary>Below the cameras of a hole, so that a backdrop hole is drawn over the set.</summary>
    private const float CameraDepth = -5;

    public static MenuSet Build(Scene scene, MenuSetsFile.View view)
    {
        HoleModel hole = CourseLayout.Scenery(scene, HoleCatalog.Get(view.Course, view.Hole - 1));
        Node scenery = scene.Roots[^1];
        Vector3 feet = hole.OnGround(view.Spot);
        Quaternion heading = Quaternion.Euler(0, view.Heading, 0);

        scenery.AddChild(new Node("Gulls") { LocalPosition = feet, LocalRotation = heading }).Add(new Gulls());
        scenery.SetLayerOfTree(Layers.MenuSet);

        // The set has no colliders, but the golfer's shadow looks for ground.
        Node footing = scenery.AddChild(new Node("Footing") { Layer = Layers.Ground, LocalPosition = feet });
        footing.Add(new BoxCollider { Size = new Vector3(3, 0.04f, 3) });

        Node crane = scene.Add(new Node("Crane") { LocalPosition = feet, LocalRotation = heading });
        crane.Add(new CameraSway(view.Heading, view.Sway));
        Node camera = crane.AddChild(new Node("Main Camera") { Tag = Platform.Camera.MainTag, LocalPosition = view.Eye });
        camera.LocalEulerAngles = new Vector3(view.Pitch, 0, 0);
        camera.Add(new Camera { Mask = Layers.MenuSet | Layers.NPC, FieldOfView = view.FieldOfView, Depth = CameraDepth });

        Node spot = scene.Add(new Node("Spot")
        {
            LocalPosition = feet,
            LocalRotation = heading * Quaternion.Euler(0, view.Facing, 0)
        });
        return new MenuSet(scenery, camera, spot);
    }

    /// <summary>Where the camera stands when the set does not sway.</summary>
    public static Vector3 EyeOf(HoleModel hole, MenuSetsFile.View view) =>
        hole.OnGround(view.Spot) + Quaternion.Euler(0, view.Heading, 0) * view.Eye;

    /// <summary>Stands a golfer on the spot.</summary>
    public Player AddGolfer(Player.Gender gender)
    {
        Player golfer = GolferTemplate.ForDisplay(gender);
        Spot.AddChild(golfer.Node).SetLayerOfTree(Layers.NPC);
        return golfer;
    }
}
