namespace Brisomar.Results;

/// <summary>
/// The three steps that the golfers of a podium stand on: the winner's highest, in the middle. Each is a block set into
/// the turf, so a slope shows no gap under it, and the golfers stand on its top as on the ground.
/// </summary>
public sealed class PodiumStand : Behaviour
{
    public const float StepWidth = 0.95f;
    private const float StepDepth = 0.9f;

    /// <summary>How far each block reaches below the turf.</summary>
    private const float Sunk = 0.6f;

    private const float Trim = 0.06f;

    private static readonly Material Painted = new("painted") { Cull = Cull.None };

    /// <summary>By place: the winner's, the second's and the third's.</summary>
    private static readonly float[] Heights = [0.55f, 0.36f, 0.2f];

    private static readonly Color[] Faces = [Palette.Sun, Palette.Sea, Palette.Coral];

    /// <summary>The block of each place, shared by the stands of a world.</summary>
    private static Mesh[] Blocks => World.Current.State<BlockCache>().Blocks;

    private Node[] steps = [];
    private int[] ranks = ResultDirection.UntiedPlaces;

    /// <summary>
    /// Sets the steps into the turf at these places, each turned by the yaw, each as high as its golfer's place: golfers who
    /// tie stand on steps of one height.
    /// </summary>
    public void Set(Vector3[] places, float yaw, int[] ranks)
    {
        // Out of the way first, so that the turf under each place is measured rather than a step.
        foreach (Node step in steps)
            step.Position = Vector3.Down * 1000;

        this.ranks = ranks;
        for (int slot = 0; slot < steps.Length; slot++)
        {
            Vector3 place = places[slot];
            float ground = Physics.Raycast(place with { Y = place.Y + 50 }, Vector3.Down, out RayHit hit, 100, Layers.Ground)
                ? hit.Point.Y
                : place.Y;
            int rank = ranks[slot];
            steps[slot].Require<MeshRenderer>().Mesh = Blocks[rank];
            steps[slot].Require<BoxCollider>().Size = SizeOf(rank);
            steps[slot].Position = place with { Y = ground + (Heights[rank] - Sunk) / 2 };
            steps[slot].Rotation = Quaternion.Euler(0, yaw, 0);
        }
    }

    /// <summary>How much higher a slot's step stands than it would if nobody tied.</summary>
    public float RaisedBy(int slot) => Heights[ranks[slot]] - Heights[ResultDirection.UntiedPlaces[slot]];

    public static PodiumStand AddTo(Node parent)
    {
        Node root = parent.AddChild("Stand");
        var stand = root.Add(new PodiumStand());
        stand.steps = [.. Enumerable.Range(0, Heights.Length).Select(slot => Step(root, slot))];
        return stand;
    }

    private static Vector3 SizeOf(int rank) => new(StepWidth, Heights[rank] + Sunk, StepDepth);

    /// <summary>A slot's step, at first that of the place it has when nobody ties.</summary>
    private static Node Step(Node stand, int slot)
    {
        int rank = ResultDirection.UntiedPlaces[slot];
        Node step = stand.AddChild(new Node($"Step{slot}") { Layer = Layers.Ground });
        step.Add(new MeshRenderer(Blocks[rank], Painted));
        step.Add(new BoxCollider { Size = SizeOf(rank) });
        return step;
    }

    /// <summary>A block of the face colour with a paper top, whose edge folds a little way down the sides.</summary>
    private static Mesh Block(Vector3 size, Color face)
    {
        var builder = new MeshBuilder();
        Vector3 half = size / 2;
        AddBox(builder, -half, half with { Y = half.Y - Trim }, face);
        AddBox(builder, new Vector3(-half.X, half.Y - Trim, -half.Z), half, Palette.Paper);
        return builder.Build("PodiumStep");
    }

    private sealed class BlockCache
    {
        public Mesh[] Blocks { get; } = [.. Enumerable.Range(0, Heights.Length).Select(rank => Block(SizeOf(rank), Faces[rank]))];
    }

    private static void AddBox(MeshBuilder builder, Vector3 min, Vector3 max, Color color)
    {
        // Each face from four corners given anticlockwise as seen from outside.
        Face(new(min.X, min.Y, min.Z), new(min.X, max.Y, min.Z), new(max.X, max.Y, min.Z), new(max.X, min.Y, min.Z),
            Vector3.Back);
        Face(new(max.X, min.Y, max.Z), new(max.X, max.Y, max.Z), new(min.X, max.Y, max.Z), new(min.X, min.Y, max.Z),
            Vector3.Forward);
        Face(new(min.X, min.Y, max.Z), new(min.X, max.Y, max.Z), new(min.X, max.Y, min.Z), new(min.X, min.Y, min.Z),
            Vector3.Left);
        Face(new(max.X, min.Y, min.Z), new(max.X, max.Y, min.Z), new(max.X, max.Y, max.Z), new(max.X, min.Y, max.Z),
            Vector3.Right);
        Face(new(min.X, max.Y, min.Z), new(min.X, max.Y, max.Z), new(max.X, max.Y, max.Z), new(max.X, max.Y, min.Z), Vector3.Up);

        void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
        {
            int first = builder.AddVertex(a, normal, color: color);
            builder.AddVertex(b, normal, color: color);
            builder.AddVertex(c, normal, color: color);
            builder.AddVertex(d, normal, color: color);
            builder.AddQuad(first, first + 1, first + 2, first + 3);
        }
    }
}
