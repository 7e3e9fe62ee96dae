/*
 * Builds what is seen of a hole from its HoleModel: ground, water, cup, tee markers, plants, sky
 * and landmarks. AddLooks is the way in and hangs everything under the given root, leaving the sky
 * to AddSky and each landmark to AddLandmark. Show is their common way to place a mesh. Nothing
 * here adds a collider; AddPlayable does that from the same model.
 */
namespace Brisomar.Play;

// What is seen.
public static partial class CourseLayout
{
    private const float TeeMarkerAhead = 1.6f;

    /// <summary>
    /// Each tee marker's way to the side of the line: near enough that, from the aiming view, the one on the right stands
    /// on open grass rather than under the camera slider.
    /// </summary>
    private const float TeeMarkerAside = 1.3f;
    private const float GroundTile = 90;
    private const float HorizonTile = 1500;

    private static readonly Material Painted = new("painted");
    private static readonly Material Shaded = new(Material.Unlit);

    private static void AddLooks(Node root, HoleModel model)
    {
        HoleScenery scenery = model.Scenery;
        Node map = root.AddChild("map");
        // The bed is left out because it is not drawn, although AddPlayable gives it a collider.
        foreach ((Surface surface, Mesh mesh) in model.Surfaces.Where(ground => ground.Key != Surface.Bed))
        {
            // The rough is plain "ground"; another surface appends its name, as in
            // "groundFairway".
            map.AddChild(surface == Surface.Rough ? "ground" : $"ground{surface}")
                .Add(new TiledMeshRenderer(mesh, scenery.GroundMaterial(surface), GroundTile, model.CoarseSurfaces[surface]));
        }
        Node cup = Show(map, CupName, CourseFurniture.Cup, Shaded, model.Cup);
        cup.Tag = "CupRenderer";
        cup.AddChild("CupMark").Add(new CupMark(model.GroundAt(model.Description.Cup).Normal));
        map.AddChild("Water").Add(new TiledMeshRenderer(model.Water, scenery.WaterMaterial(), 2 * GroundTile, model.CoarseWater));
        if (scenery.OpenSea is { } sea)
            Show(map, "OpenSea", sea, scenery.WaterMaterial());
        map.AddChild("DistantLand").Add(new TiledMeshRenderer(scenery.DistantLand, HoleScenery.DistantLandMaterial, HorizonTile));
        map.AddChild("Plants").Add(new SceneryRenderer(scenery));

        foreach (Vector3 marker in TeeMarkers(model))
            Show(map, "TeeMarker", CourseFurniture.TeeMarker, Painted, marker).Layer = Layers.TeeMarker;

        AddSky(root, scenery.Atmosphere);
        Node landmarks = root.AddChild("Landmarks");
        foreach (Landmark landmark in model.Description.Landmarks)
            AddLandmark(landmarks, model, landmark);
    }

    private static Vector3[] TeeMarkers(HoleModel model)
    {
        Vector3 ahead = model.TeeDirection * TeeMarkerAhead;
        // The cross product with up gives the sideways direction. For a tee facing (0, 0, 1) it is
        // (1, 0, 0), which puts the markers at (1.3, 0, 1.6) and (−1.3, 0, 1.6) from the tee.
        Vector3 across = Vector3.Cross(Vector3.Up, model.TeeDirection) * TeeMarkerAside;
        return [model.Tee + ahead + across, model.Tee + ahead - across];
    }

    private static Vector3[] BuildingFeet(HoleModel model) =>
        [.. model.Description.Landmarks.Where(landmark => landmark.IsBuilding).Select(landmark => model.OnGround(landmark.At))];

    /// <summary>The buildings and the sails, which a close framing keeps away from the edges of its picture.</summary>
    private static Vector3[] LoomingFeet(HoleModel model) =>
    [
        .. model.Description.Landmarks
            .Where(landmark => landmark.IsBuilding || landmark.Kind == LandmarkKind.Sailboat)
            .Select(landmark => model.OnGround(landmark.At)),
    ];

    private static void AddSky(Node root, Atmosphere air)
    {
        Node sky = Show(root, "Sky", SkyArt.Dome, SkyArt.DomeMaterial(air));
        // Enum.GetValues sorts by value, so a texture's index equals its Daylight value only while
        // that enum counts up from 0 without gaps.
        sky.Add(new SkyBox { weatherTextures = [.. Enum.GetValues<Daylight>().Select(daylight => Atmosphere.Of(daylight).Sky)] });
        sky.Add(new LightSource(air.Lighting));
        Show(sky, "Clouds", SkyArt.Clouds, SkyArt.CloudMaterial(air));
    }

    private static void AddLandmark(Node parent, HoleModel model, Landmark landmark)
    {
        Vector3 foot = model.OnGround(landmark.At);
        switch (landmark.Kind)
        {
            case LandmarkKind.Lighthouse:
                Stand(Buildings.Lighthouse, foot);
                break;
            case LandmarkKind.Cottage:
                Stand(Buildings.Cottage, foot);
                break;
            case LandmarkKind.Chalet:
                Stand(Buildings.Chalet, foot);
                break;
            case LandmarkKind.Bridge:
                // The foot is flattened, so the bridge does not take the height of the ground
                // beneath it as the other buildings do.
                Stand(Buildings.Bridge, foot.Flat);
                break;
            case LandmarkKind.Windmill:
                // The sails are a child of the windmill, placed at the hub in its space, so they
                // share its heading while Rolleffect acts on them alone.
                Show(Stand(Buildings.Windmill, foot), "Sails", Buildings.Sails, Painted, Buildings.SailHub).Add<Rolleffect>();
                break;
            case LandmarkKind.Parasols:
                // The first three offsets are (0, −7), (2, 0) and (0, 7): a row whose middle
                // parasol stands 2 to the side. Each finds the ground at its own spot, so a slope
                // leaves none in the air.
                foreach ((int index, Mesh parasol) in Pastimes.Parasols.Index())
                    Stand(parasol, model.OnGround(landmark.At + new Vector2(index % 2 * 2, (index - 1) * 7)));
                break;
            case LandmarkKind.Sailboat:
                // A heading turns a boat from the course that the others hold, so that a green sees its sails broadside
                // rather than edge on, as a lone spike.
                Quaternion course = Quaternion.Euler(0, landmark.Heading, 0);
                // The heading goes into both the way and the angle, because Drift overwrites the
                // rotation that Stand has just set.
                Drift(Stand(Pastimes.Sailboat, foot), course * new Vector3(14, 0, 6), 75 + landmark.Heading);
                break;
            case LandmarkKind.Balloon:
                // Starts 55 above the ground and drifts 40 across and 14 up. The angle is fixed,
                // so every balloon faces the same way whatever its landmark's heading.
                Drift(Stand(Pastimes.Balloon, foot + Vector3.Up * 55), new Vector3(40, 14, 0), 40);
                break;
        }

        Node Stand(Mesh mesh, Vector3 place)
        {
            Node node = Show(parent, mesh.Name, mesh, Painted, place);
            node.LocalEulerAngles = new Vector3(0, landmark.Heading, 0);
            return node;
        }
    }

    // To and fro for ever, swinging a little on the way.
    private static void Drift(Node vessel, Vector3 way, float heading)
    {
        // Begins 20 degrees short of the target's heading, and that difference is the swing.
        vessel.LocalEulerAngles = new Vector3(0, heading - 20, 0);
        // The target is a sibling of the vessel, since a child would be carried along and never
        // reached. The vessel must therefore already have a parent, and the way is measured in
        // that parent's space.
        Node target = vessel.Parent!.AddChild($"{vessel.Name}Target", vessel.LocalPosition + way);
        target.LocalEulerAngles = new Vector3(0, heading, 0);
        vessel.Add(new MoveIsland { moveTargets = [new(target, time: 50, loopType: LoopType.PingPong)] });
    }

    /// <summary>
    /// Returns the node, so that callers can tag it, set its layer or hang more on it. Without a
    /// position it stays at its parent's origin, as for meshes already laid out in course
    /// coordinates.
    /// </summary>
    private static Node Show(Node parent, string name, Mesh mesh, Material material, Vector3 position = default) =>
        parent.AddChild(name, position).Add(new MeshRenderer(mesh, material)).Node;
}
