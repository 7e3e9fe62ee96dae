/*
 * Builds tree and bush meshes in code and pairs them with a place, turn and size. A tree goes from
 * Plant through a cache to Build, which picks a shape by kind and thins it by detail level; the
 * meshes are shared, so a tree's own height and turn live in its matrix. Leaf colour is baked into
 * a tree's vertices, while bushes are built white at class load and tinted when planted. The Add
 * methods append to one MeshBuilder and find their vertices by counting from the index at which
 * they began, so the order of their AddVertex calls matters.
 */
using System.Collections.Concurrent;

namespace Brisomar.Art;

/// <summary>
/// Models trees and bushes, one unit tall. Their UVs tell the foliage shader how far they sway and how leafy they are.
/// </summary>
internal static class TreeArt
{
    private const float Sway = 0.1f;
    private const int PalmFronds = 9;

    private static readonly Color Bark = Color.Hex(0x8A5E3C);
    private static readonly Color PalmBark = Color.Hex(0xB99468);
    /// <summary>
    /// Static fields are set in the order they are written, so both balls must stay above the bush
    /// meshes, whose building reads them.
    /// </summary>
    private static readonly Mesh FineBall = Carpentry.Ball(fine: true);
    private static readonly Mesh CoarseBall = Carpentry.Ball(fine: false);
    /// <summary>
    /// Holds one mesh per detail level for a kind and shade. Threads that ask for the same new key
    /// together may each build it, but only one result is kept and shared.
    /// </summary>
    private static readonly ConcurrentDictionary<(TreeKind Kind, uint Shade), Mesh[]> Trees = new();
    private static readonly Mesh[] Bushes = [BuildBush(3, rounded: false), BuildBush(1, rounded: false)];
    private static readonly Mesh[] RoundedBushes = [BuildBush(3, rounded: true), BuildBush(1, rounded: false)];

    // Each is a ball of leaves, [x, y, z, radius], the biggest first.
    private static readonly Vector4[] Boughs =
    [
        new(0, 0.7f, 0, 0.3f),
        new(0.22f, 0.52f, 0.06f, 0.21f),
        new(-0.15f, 0.54f, 0.18f, 0.22f),
        new(-0.1f, 0.5f, -0.21f, 0.2f),
        new(0.15f, 0.72f, -0.17f, 0.17f),
    ];

    /// <summary>
    /// Variety must stay below 1, or the shade index runs off the end. With four shades, 0.6 gives
    /// 2.4 and so index 2.
    /// </summary>
    public static Planting Plant(Tree tree)
    {
        uint[] shades = Shades(tree.Kind);
        Mesh[] meshes = Trees.GetOrAdd(
            (tree.Kind, shades[(int)(tree.Variety * shades.Length)]),
            key => [.. Enum.GetValues<Detail>().Select(detail => Build(key.Kind, Color.Hex(key.Shade), detail))]);
        return new Planting(meshes, Matrix4x4.Compose(tree.Foot, tree.Turn, new Vector3(tree.Height)));
    }

    /// <param name="isRounded">Whether its main clump is rounded near at hand, as for a bush that a putt may look at.</param>
    public static Planting Bush(Landscape landscape, Vector3 foot, float variety, float size, bool isRounded = false)
    {
        // Only greens: a pink or orange bush of a few facets reads as a stone, or as litter, from the tee. The autumn
        // colours are the trees' to show.
        uint[] shades = landscape == Landscape.Seaside
            ? [0x4FA844, 0x6DBB48, 0x3E9A50, 0x2F8F5A]
            : [0x5A9C3E, 0x6E9A3C, 0x3E8A48, 0x2F7F4A];
        // Squaring variety favours the earlier shades: of the four, the first takes everything
        // below 0.5, the last only what is above about 0.87.
        Color shade = Color.Hex(shades[(int)(variety * variety * shades.Length)]);
        return new Planting(isRounded ? RoundedBushes : Bushes, Planting.At(foot, variety, size), shade);
    }

    /// <summary>Balls, [x, y, z, radius], whose shadows together make the tree's.</summary>
    public static IEnumerable<Vector4> Silhouette(TreeKind kind) => kind switch
    {
        TreeKind.Pine or TreeKind.Larch =>
            Enumerable.Range(0, 7).Select(i => new Vector4(0, 0.24f + 0.115f * i, 0, 0.24f - 0.035f * i)),
        TreeKind.Palm => Enumerable.Range(0, PalmFronds * 4)
            .Select(i => new Vector4(FrondPoint(i / 4, (i % 4 + 1) / 4f), 0.06f - 0.011f * (i % 4))),
        _ => Boughs,
    };

    /// <summary>
    /// Plant divides variety evenly among these, so adding or removing a shade recolours trees
    /// already placed.
    /// </summary>
    public static uint[] Shades(TreeKind kind) => kind switch
    {
        TreeKind.Pine => [0x2F8A4C, 0x37954E, 0x2A7F50, 0x439C4A],
        TreeKind.Larch => [0xE6B23E, 0xD89E36, 0xC8B246],
        TreeKind.Maple => [0xEA5338, 0xF2762E, 0xDB4238, 0xF59A30],
        TreeKind.Palm => [0x4DB548, 0x66C046],
        _ => [0x62B842, 0x7CC444, 0x4EAA46],
    };

    /// <summary>
    /// Oak and Maple both take the default shape and differ only in their leaves.
    /// </summary>
    private static Mesh Build(TreeKind kind, Color leaves, Detail detail)
    {
        var builder = new MeshBuilder();
        switch (kind)
        {
            case TreeKind.Pine or TreeKind.Larch:
                AddTrunk(builder, detail, 0.024f, 0.3f);
                AddConifer(builder, leaves, detail, kind == TreeKind.Pine ? 0.27f : 0.235f);
                break;
            case TreeKind.Palm:
                AddPalm(builder, leaves, detail switch { Detail.Fine => 4, Detail.Far => 1, _ => 2 });
                break;
            default:
                AddTrunk(builder, detail, 0.036f, 0.5f);
                AddBroadCrown(builder, leaves, detail);
                break;
        }
        return builder.Build();
    }

    // Leaves are cool and dark deep in a tree, warm and bright at its tips.
    private static Color Exposed(Color leaves, float exposure) =>
        leaves * Color.Lerp(new Color(0.6f, 0.66f, 0.8f), new Color(1.16f, 1.12f, 1), exposure);

    // A trunk's v is below 0, from -1 to -2 once round it, which the foliage shader reads as bark and its furrows.
    private static Vector2 BarkAround(float turn) => new(0, -1 - turn);

    /// <summary>
    /// Starts below the foot, so that sloping ground leaves no gap, and ends inside the crown. The
    /// two lowest details get no trunk; their crowns reach lower instead.
    /// </summary>
    private static void AddTrunk(MeshBuilder builder, Detail detail, float radius, float height)
    {
        (float, float, Color)[] profile = detail switch
        {
            Detail.Fine => [(radius * 2, -0.04f, Bark), (radius * 1.1f, 0.05f, Bark), (radius * 0.75f, height, Bark)],
            Detail.Coarse => [(radius * 1.5f, -0.04f, Bark), (radius, height, Bark)],
            _ => [],
        };
        if (profile.Length > 0)
            builder.Lathe(detail == Detail.Fine ? 6 : 3, profile, around: BarkAround);
    }

    /// <summary>
    /// Stacks cones from the bottom up, each an apex followed by its ring of rim vertices. Spread
    /// is the radius of the lowest hem.
    /// </summary>
    private static void AddConifer(MeshBuilder builder, Color leaves, Detail detail, float spread)
    {
        (int tiers, int points, float bottom) = detail switch
        {
            Detail.Fine => (5, 14, 0.17f),
            Detail.Coarse => (4, 6, 0.17f),
            Detail.Distant => (3, 5, 0.1f),
            _ => (2, 4, 0.1f),
        };
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = (float)tier / tiers;
            float hem = float.Lerp(bottom, 0.96f, share);
            // Cones overlap: with five tiers the first spans 0.17 to 0.52 and the second starts at
            // 0.328. The cap makes the last, which would reach 1.07, end at exactly 1.
            float top = MathF.Min(hem + 1.75f / tiers * (1 - 0.3f * share), 1);
            var leafiness = new Vector2(Sway * share, 0.45f);
            // A lower tier's apex is hidden inside the tier above, so it takes the darkest colour;
            // only the topmost shows.
            Color core = Exposed(leaves, tier == tiers - 1 ? 1 : 0);
            int apex = builder.AddVertex(Vector3.Up * top, Vector3.Up * 0.5f, leafiness, core);
            for (int i = 0; i < points; i++)
            {
                // Odd points are pulled in and up to make a ragged hem. The number of points must
                // be even, or two tips would meet where the ring closes.
                bool isNotch = detail == Detail.Fine && i % 2 == 1;
                Vector3 outward = Quaternion.Euler(0, 360f * i / points + 37 * tier, 0) * Vector3.Forward;
                Vector3 place = outward * spread * (1 - 0.82f * share) * (isNotch ? 0.78f : 1)
                    + Vector3.Up * (hem + (isNotch ? 0.028f : 0));
                Color color = Exposed(leaves, (isNotch ? 0.55f : 0.8f) + 0.2f * share);
                builder.AddVertex(place, (outward + Vector3.Up * 0.55f).Normalized, leafiness, color);
                // Names the next rim vertex before it is added, and wraps to the first at the end,
                // so nothing else may add vertices inside this loop.
                builder.AddTriangle(apex, apex + 1 + i, apex + 1 + (i + 1) % points);
            }

            if (detail != Detail.Fine)
                continue;
            Color gloom = Exposed(leaves, 0).Scaled(0.6f);
            int underside = builder.AddVertex(Vector3.Up * (hem + 0.05f), Vector3.Down, leafiness, gloom);
            // Reuses the rim in the opposite winding, so that this dark hollow faces down.
            for (int i = 0; i < points; i++)
                builder.AddTriangle(underside, apex + 1 + (i + 1) % points, apex + 1 + i);
        }
    }

    /// <summary>
    /// The order of Boughs matters here: the coarse crown keeps the first four, and only the
    /// leading ones get the fine ball.
    /// </summary>
    private static void AddBroadCrown(MeshBuilder builder, Color leaves, Detail detail)
    {
        (Vector4[] boughs, int roundBoughs) = detail switch
        {
            Detail.Fine => (Boughs, 4),
            Detail.Coarse => (Boughs[..4], 1),
            Detail.Distant => ([new(0, 0.68f, 0, 0.3f), new(0, 0.44f, 0, 0.35f)], 0),
            _ => ([new(0, 0.56f, 0, 0.4f)], 0),
        };
        foreach ((int index, Vector4 bough) in boughs.Index())
            AddLeafBall(builder, index < roundBoughs ? FineBall : CoarseBall, bough, leaves, 0.3f);
    }

    private static void AddLeafBall(MeshBuilder builder, Mesh ball, Vector4 bough, Color leaves, float shadedBelow)
    {
        // Seeding with the vertex count gives the balls of one mesh different bumps, yet the same
        // ones whenever it is rebuilt.
        var dice = new Noise(builder.VertexCount);
        int first = builder.VertexCount;
        foreach ((int i, Vector3 outward) in ball.Positions.Index())
        {
            float bulge = ball == FineBall ? 0.95f + 0.13f * dice.Pick(i, 0, 0) : 1.1f;
            // Balls are squashed to 0.88 of their height. The top bough on a coarse ball thus
            // reaches 0.7 + 0.3 * 0.88 * 1.1, about 0.99, just within the unit height.
            Vector3 place = bough.AsVector3() + outward * new Vector3(1, 0.88f, 1) * bough.W * bulge;
            // Blends height in the plant with how far the leaf faces up: 1.045 for one facing up
            // at 0.9, 0.045 for one facing down at shadedBelow.
            float exposure = 0.55f * Maths.InverseLerp(shadedBelow, 0.9f, place.Y) + 0.45f * (0.6f + 0.5f * outward.Y);
            builder.AddVertex(place, outward, new Vector2(Sway * place.Y, 0.8f), Exposed(leaves, exposure));
        }
        foreach (int[] face in ball.Indices.Chunk(3))
            builder.AddTriangle(first + face[0], first + face[1], first + face[2]);
    }

    /// <summary>
    /// Takes the first clumps of three, so the count may not exceed 3. The main ball reaches below
    /// height 0, which beds the bush in the ground.
    /// </summary>
    private static Mesh BuildBush(int clumps, bool rounded)
    {
        Vector4[] balls = [new(0, 0.3f, 0, 0.62f), new(0.6f, 0.15f, 0.2f, 0.45f), new(-0.4f, 0.12f, 0.45f, 0.42f)];
        var builder = new MeshBuilder();
        // A rounded main clump keeps a bush seen beyond a green from reading as a faceted block.
        foreach ((int index, Vector4 ball) in balls[..clumps].Index())
            AddLeafBall(builder, rounded && index == 0 ? FineBall : CoarseBall, ball, Color.White, 0);
        return builder.Build();
    }

    /// <summary>
    /// Bows sideways by 0.08 halfway up and returns above the foot at height 0.9, so the fronds
    /// spread evenly about the foot.
    /// </summary>
    private static Vector3 PalmTrunkPoint(float along) => new(0.16f * along * (1 - along) * 2, 0.93f * along - 0.03f, 0);

    /// <summary>
    /// Also places the shadow balls in Silhouette, so a change here moves both. Even fronds arch up
    /// and end 0.04 above the trunk's top; odd ones droop to 0.2 below it.
    /// </summary>
    private static Vector3 FrondPoint(int frond, float along)
    {
        float lift = frond % 2 == 0 ? 0.46f : 0.22f;
        var arch = new Vector3(0, along * (lift - 0.42f * along), 0.4f * along * (1 - 0.15f * along));
        return PalmTrunkPoint(1) + Quaternion.Euler(0, 360f * frond / PalmFronds, 0) * arch;
    }

    private static void AddPalm(MeshBuilder builder, Color leaves, int steps)
    {
        // Four steps make 7 joints, two make 3 and one makes 1: an odd count, so the paler bark is
        // at both ends.
        int joints = 2 * steps - 1;
        for (int joint = 0; joint < joints; joint++)
        {
            (Vector3 from, Vector3 to) = (PalmTrunkPoint((float)joint / joints), PalmTrunkPoint((joint + 1f) / joints));
            float radius = 0.027f - 0.012f * joint / joints;
            Color bark = PalmBark.Scaled(joint % 2 == 0 ? 1 : 0.88f);
            // Built upright at the origin, then turned along the trunk. The extra 3% of length
            // overlaps the next joint and hides the gap where the trunk bends.
            Mesh piece = new MeshBuilder()
                .Lathe(steps + 1, [(radius, 0, bark), (radius * 1.1f, (to - from).Length() * 1.03f, bark)])
                .Build();
            builder.Append(piece, Matrix4x4.Compose(from, Quaternion.Between(Vector3.Up, to - from), Vector3.One));
        }
        for (int frond = 0; frond < PalmFronds; frond++)
            AddFrond(builder, leaves, frond, steps);
    }

    // A spine with a drooping blade on either side, seen from above and below.
    private static void AddFrond(MeshBuilder builder, Color leaves, int frond, int steps)
    {
        Vector3 sideways = Quaternion.Euler(0, 360f * frond / PalmFronds, 0) * Vector3.Right;
        int first = builder.VertexCount;
        for (int step = 0; step <= steps; step++)
        {
            float along = (float)step / steps;
            // The sine leaves a narrow stem of about 0.015, is widest a little before the middle
            // and falls to 0 at the tip, closing the blade to a point.
            float width = 0.062f * MathF.Sin(MathF.PI * (0.08f + 0.92f * along));
            for (int side = -1; side <= 1; side++)
            {
                Vector3 place = FrondPoint(frond, along) + (sideways * side - Vector3.Up * 0.7f * Math.Abs(side)) * width;
                Color color = Exposed(leaves, 0.3f + 0.5f * along + (side == 0 ? 0.2f : 0));
                Vector3 normal = (Vector3.Up + sideways * side * 0.8f).Normalized;
                builder.AddVertex(place, normal, new Vector2(2 * Sway * along, 0.3f), color);
            }
        }
        // Rows hold left edge, spine and right edge. Skipping every third vertex avoids joining a
        // right edge to the next row's left one, and the last row has none beyond it.
        foreach (int corner in Enumerable.Range(first, 3 * steps).Where(corner => (corner - first) % 3 < 2))
        {
            builder.AddQuad(corner, corner + 3, corner + 4, corner + 1);
            builder.AddQuad(corner, corner + 1, corner + 4, corner + 3);
        }
    }
}
