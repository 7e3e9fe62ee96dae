namespace Brisomar.Play;

/// <summary>Lays a hole's course out in a scene.</summary>
public static partial class CourseLayout
{
    private const string CupName = "cup_000";

    /// <summary>How far above the turf a ball sits on its peg: enough to show over a driver's head.</summary>
    private const float PegHeight = 0.06f;

    /// <summary>The whole course: what the ball meets, what is seen, and the routes of the cameras.</summary>
    public static HoleGrounds Build(Scene scene, HoleDescription hole)
    {
        HoleModel model = HoleModel.Of(hole);

        // The plants are merged and the shadows painted on another core while the rest of the scene is put together. A fault
        // there is not lost: it is thrown again when the first frame asks for what failed.
        Task.Run(() => model.Scenery.Prepare(model.Tee));
        var root = new Node("map_hole");
        AddLooks(root, model);
        HoleGrounds grounds = AddPlayable(root, model);
        grounds.Tee.Add<StartPoint>();
        root.Add(new SightBlockers
        {
            trees = model.Trees,
            markers = TeeMarkers(model),
            buildings = BuildingFeet(model),
            looming = LoomingFeet(model)
        });
        scene.Add(root);
        scene.Add(CameraRouteLayout.Introduction(HoleRoutes.Introduction(model), HoleRoutes.IntroductionSeconds));
        if (hole.IsCurved)
        {
            scene.Add(CameraRouteLayout.DirectionPoints(
                HoleRoutes.AimPoints(model, hole.Line[1..^1]), HoleRoutes.AimPoints(model, hole.OtherLine)));
        }
        return grounds;
    }

    /// <summary>
    /// Builds a hole's model on other cores, with its plants as seen from a place, its ground cut into tiles and sorted for
    /// the ball, while the screen before it is still up, so that the scene that shows the hole next need not wait. A fault is
    /// not lost: it is thrown again when that scene asks for the model.
    /// </summary>
    /// <param name="isPlayed">Whether the ball will be played there, or the hole is only seen.</param>
    public static void PrepareInBackground(HoleDescription hole, Func<HoleModel, Vector3> eye, bool isPlayed)
    {
        // Only a game that draws needs the tiles.
        bool draws = World.Current.Rendering.Display is not null;
        Task.Run(() =>
        {
            HoleModel model = HoleModel.Of(hole);
            if (draws)
            {
                foreach ((Surface surface, Mesh mesh) in model.Surfaces.Where(ground => ground.Key != Surface.Bed))
                    TiledMeshRenderer.Prepare(mesh, GroundTile, model.CoarseSurfaces[surface]);
                TiledMeshRenderer.Prepare(model.Water, 2 * GroundTile, model.CoarseWater);
            }
            model.Scenery.Prepare(eye(model));
            if (isPlayed)
                PrepareColliders(model);
        });
    }

    /// <summary>Only what the ball meets, for simulating shots.</summary>
    public static HoleGrounds Colliders(Scene scene, HoleDescription hole)
    {
        var root = new Node("map_hole");
        HoleGrounds grounds = AddPlayable(root, HoleModel.Of(hole));
        scene.Add(root);
        return grounds;
    }

    /// <summary>Only what is seen, with the flag in the cup, as the set of a screen.</summary>
    public static HoleModel Scenery(Scene scene, HoleDescription hole)
    {
        HoleModel model = HoleModel.Of(hole);
        var root = new Node("Scenery");
        AddLooks(root, model);
        Node flag = root.AddChild(PinFlag(model));
        flag.LocalPosition = CupBottom(model);
        flag.LocalEulerAngles = new Vector3(0, 80, 0);
        scene.Add(root);
        return model;
    }

    private static Vector3 CupBottom(HoleModel model) => model.Cup + Vector3.Down * HoleModel.CupDepth;

    private static Node PinFlag(HoleModel model)
    {
        var flag = new Node("PinFlag");
        Node pin = flag.AddChild(new Node("Pin") { LocalRotation = Quaternion.LookAlong(model.TeeDirection) });
        pin.Add(new MeshRenderer(CourseFurniture.Pin, CourseFurniture.PinMaterial));
        return flag;
    }
}
