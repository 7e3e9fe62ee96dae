/*
 * Builds what the ball meets on a hole, and the nodes where play starts and ends. AddPlayable
 * attaches the ground surface by surface from the Grounds table, then adds the trees, the starts,
 * the hazards and the sea's triggers, and returns the nodes needed later as HoleGrounds.
 * PrepareColliders goes through the same meshes ahead of time, so the two must stay in step.
 */
namespace Brisomar.Play;

// What the ball meets.
public static partial class CourseLayout
{
    /// <summary>How far a ball may fly beyond the boundary before it is given up.</summary>
    private const float Runoff = 120;

    /// <summary>
    /// The height of the top of the InBounds volume, so a high shot stays within it up to 400.
    /// </summary>
    private const float Ceiling = 400;

    /// <summary>The sea's triggers begin this far under the surface, clear of a ball on the beach.</summary>
    private const float SeaTriggerDepth = 0.25f;

    /// <summary>
    /// Gives each surface its node name and the type it plays as, which can differ from what it is:
    /// the tee counts as green and the beach as bunker. The green's node bears CupName, by which
    /// AddPlayable finds it again.
    /// </summary>
    private static readonly (Surface Surface, string Name, Ground.Type Type)[] Grounds =
    [
        (Surface.Tee, Ground.TeeBoxName, Ground.Type.Green),
        (Surface.Green, CupName, Ground.Type.Green),
        (Surface.Fairway, "fairway", Ground.Type.Fairway),
        (Surface.Rough, "rough", Ground.Type.Rough),
        (Surface.Bunker, "bunker", Ground.Type.Bunker),
        (Surface.Beach, "beach", Ground.Type.Bunker),
        (Surface.Rock, "rock", Ground.Type.Rock),
        (Surface.Bed, "bed", Ground.Type.Water),
    ];

    /// <summary>
    /// Sorts the triangles of every mesh that the ball meets, which otherwise waits for the hole's first frame.
    /// </summary>
    private static void PrepareColliders(HoleModel model)
    {
        // A mesh that gains a collider in AddPlayable or AddHazards belongs here too, or its
        // sorting falls in the first frame.
        foreach ((Surface surface, _, _) in Grounds)
            MeshCollider.Prepare(model.Surfaces[surface]);
        MeshCollider.Prepare(model.Water);
        MeshCollider.Prepare(model.OutOfBounds);
    }

    private static HoleGrounds AddPlayable(Node root, HoleModel model)
    {
        Node surfaces = root.AddChild("colision_map");
        foreach ((Surface surface, string name, Ground.Type type) in Grounds)
        {
            // A hole may lack a surface; a mesh without triangles gets neither node nor collider.
            if (model.Surfaces[surface] is { TriangleCount: > 0 } mesh)
                Ground.Attach(surfaces.AddChild(name), mesh, type);
        }
        // This is the node attached for the green just above, so the green must have triangles.
        surfaces.Child(CupName).Tag = "CupCollider";

        AddTrees(root.AddChild(new Node("Trees") { Layer = Layers.Obstacle }), model);
        root.AddChild($"null_{CupName}", CupBottom(model)).Tag = "Goal";
        Node tee = AddStart(root, "null_tee", model.Tee + Vector3.Up * PegHeight, model.TeeDirection);
        // A par 3 gets no chip start. On longer holes the ball starts one radius above the ground,
        // so that it rests on it, and faces the cup along the level.
        if (model.Description.Par > 3)
        {
            Vector3 chip = HoleRoutes.ChipStart(model);
            AddStart(root, "null_chip", chip + Vector3.Up * BallMotion.DefaultRadius, (model.Cup - chip).Flat);
        }

        Bounds field = model.PlayArea.Grown(Runoff);
        AddHazards(root, model, field);
        // Keeps the sides and floor of the field and lowers the top to −0.25. Both triggers below
        // fill this same box and differ in their tags, one for a water hazard and one for out of
        // bounds.
        Bounds sea = field with { Max = field.Max with { Y = -SeaTriggerDepth } };
        Node seaSurface = AddVolume(root, "SeaSurfaceTrigger", sea, "WaterHazard");
        Node seaOutOfBounds = AddVolume(root, "SeaSurfaceOBTrigger", sea, "OB");
        // The flag goes in as a function, so PinFlag runs when it is called and not during the
        // build.
        return new HoleGrounds(model, tee, seaSurface, seaOutOfBounds, () => PinFlag(model));
    }

    private static Node AddStart(Node root, string name, Vector3 position, Vector3 direction) => root.AddChild(
        new Node(name) { LocalPosition = position, LocalRotation = Quaternion.LookAlong(direction) });

    private static void AddHazards(Node root, HoleModel model, Bounds field)
    {
        // The field is already grown by Runoff, so leaving this volume means being far beyond the
        // boundary. The boundary itself is the OutOfBounds mesh below.
        AddVolume(root, "InBounds", field with { Max = field.Max with { Y = Ceiling } }, "InBounds");
        if (model.Water.TriangleCount > 0)
            root.AddChild(new Node("WaterSurface") { Layer = Layers.WaterHazard })
                .Add(new MeshCollider(model.Water) { IsTrigger = true });

        // The skin reaches down to the land, where it hides a landing circle that lies out of bounds.
        root.AddChild(new Node("OutOfBounds") { Layer = Layers.OBPolygon, Tag = "OB" })
            .Add(new MeshCollider(model.OutOfBounds) { IsTrigger = true, TriggerSkin = HoleModel.OutOfBoundsLift });
    }

    private static void AddTrees(Node wood, HoleModel model)
    {
        foreach (Tree tree in model.Trees.Where(tree => tree.IsSolid))
        {
            // Trunk and crown are both triggers, told apart by their component: ObjectWood on the
            // box of the trunk, ObjectTree on each sphere of the crown.
            AddVolume(wood, "Trunk", tree.Trunk).Add<ObjectWood>();
            foreach ((Vector3 centre, float radius) in tree.Crown)
            {
                Node crown = wood.AddChild("Crown", centre);
                crown.Add(new SphereCollider { Radius = radius, IsTrigger = true });
                crown.Add<ObjectTree>();
            }
        }
    }

    private static Node AddVolume(Node parent, string name, Bounds bounds, string? tag = null)
    {
        // The box is given only a size and so lies centred on its node, which is why the node goes
        // to the centre of the bounds.
        Node volume = parent.AddChild(name, bounds.Centre);
        volume.Tag = tag;
        volume.Add(new BoxCollider { Size = bounds.Size, IsTrigger = true });
        return volume;
    }
}
