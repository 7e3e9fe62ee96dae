/*
 * Checks the golfers' clothes, hair and skin as raw geometry, without drawing a scene. Meshes are
 * fetched by name through Part, bent into a pose by Posed where a test needs one, and compared by
 * Crosses, which tells whether a line segment passes through a mesh. Points are tracked by vertex
 * index, so a vertex can be followed from one pose to the next. The remaining tests add up
 * triangles and compare rasterised skin pictures.
 */
namespace Brisomar.Tests;

public class WardrobeTests
{
    /// <summary>The moments at which limbs are bent furthest.</summary>
    private static readonly (string State, int Frame)[] HardPoses =
    [
        ("wood_swing_strong", 0), ("wood_swing_strong", 26), ("wood_swing_strong", 35), ("wood_swing_strong", 60), ("Wait", 0),
        ("Happiest", 9), ("Happiest", 18), ("Mortifying", 10), ("Worse", 40), ("OB", 30), ("C_04", 30),
    ];

    [Theory]
    [InlineData("m", 5)]
    [InlineData("g", 6)]
    public void TheHeaviestOutfitIsUnder8000Triangles(string golfer, int hats)
    {
        // Takes the worst case over models times variants, so hair with 6 and 4 weighs 24 meshes
        // and keeps one count. With the default of one variant, only variant 0 is weighed.
        int Heaviest(string kind, int models, int variants = 1) => (
            from model in Enumerable.Range(0, models)
            from variant in Enumerable.Range(0, variants)
            select Part(golfer, kind, model, variant).TriangleCount).Max();

        // Skin variants are summed, not compared, so the total counts every one of them at once:
        // four for the girl, three for the man.
        int skin = Enumerable.Range(0, golfer == "g" ? 4 : 3).Sum(variant => Part(golfer, "skin", 0, variant).TriangleCount);
        int head = Heaviest("hair", 6, 4) + Heaviest("hat", hats) + Heaviest("glasses", 3);
        // Both bounds are inclusive, so 7999 passes and 8000 fails. The lower bound fails the test
        // if meshes come out almost empty.
        Assert.InRange(skin + head + Heaviest("tops", 5) + Heaviest("bottoms", 5) + Heaviest("glove", 1), 4000, 7999);
    }

    [Theory]
    [InlineData("m", 0, 1)]
    [InlineData("m", 1, 2)]
    [InlineData("m", 3, 2)]
    [InlineData("m", 4, 2)]
    [InlineData("g", 0, 1)]
    [InlineData("g", 1, 2)]
    [InlineData("g", 2, 2)]
    [InlineData("g", 3, 2)]
    [InlineData("g", 4, 2)]
    public void NoHairComesThroughTheCrownOfAHat(string golfer, int hat, int hairVariant)
    {
        Mesh crown = Part(golfer, "hat", hat);
        // The hat's axis leans 13 degrees about X, and the middle lies 0.035 along it from the
        // base point. Hair below the plane through that middle is ignored, since it may show under
        // the hat.
        Vector3 up = Quaternion.Euler(-13, 0, 0) * Vector3.Up;
        Vector3 middle = new Vector3(0, 1.495f, 0) + up * 0.035f;
        for (int style = 0; style < 6; style++)
        {
            // A hair point is outside the crown when the segment from the middle to that point has
            // to pass through a triangle of the hat.
            Assert.DoesNotContain(Part(golfer, "hair", style, hairVariant).Positions, hair =>
                Vector3.Dot(hair - middle, up) > 0 && Crosses(middle, hair - middle, crown.Positions, crown.Indices));
        }
    }

    [Theory]
    [InlineData("m", "tops", 2, new[] { 0, 1 })]
    [InlineData("g", "tops", 3, new[] { 0, 1 })]
    [InlineData("m", "bottoms", 1, new[] { 0, 1, 2, 3, 4 })]
    [InlineData("g", "bottoms", 1, new[] { 0, 2 })]
    [InlineData("g", "bottoms", 2, new[] { 1 })]
    public void SkinThatAGarmentCoversStaysInsideIt(string golfer, string kind, int skinVariant, int[] models)
    {
        Figure figure = golfer == "g" ? Figure.Girl : Figure.Man;
        Mesh skin = Part(golfer, "skin", 0, skinVariant);
        foreach (int model in models)
        {
            Mesh cloth = Part(golfer, kind, model);
            var pose = new Pose(figure.Skeleton);
            // Must run before any clip is sampled into the pose, because it records which vertices
            // the cloth covers on the unposed skeleton.
            int[] covered = Covered(pose, reach: 0.035f);
            // Without a covered vertex the loop below would pass while checking nothing.
            Assert.NotEmpty(covered);
            foreach ((string state, int frame) in HardPoses)
            {
                GolferMotions.For(figure).Find(state)!.Clip.Sample(frame * Time.Step, pose);
                // The reach grows from 0.035 to 0.3 so that cloth hanging away from a bent limb
                // still counts as covering it. What remains are vertices with no cloth in front of
                // them.
                int bared = covered.Except(Covered(pose, reach: 0.3f)).Count();
                Assert.True(bared == 0, $"{bared} points of skin come through {kind} {model} in {state} at frame {frame}.");
            }

            int[] Covered(Pose pose, float reach)
            {
                Vector3[] surface = Posed(cloth, cloth.Positions, pose);
                Vector3[] points = Posed(skin, skin.Positions, pose);
                // The normal is added before skinning, so the outer end turns with the bones just
                // as the skin point does.
                Vector3[] outside =
                    Posed(skin, [.. skin.Positions.Zip(skin.Normals!, (point, normal) => point + normal * reach)], pose);
                return [.. Enumerable.Range(0,
                    points.Length).Where(i => Crosses(points[i], outside[i] - points[i], surface, cloth.Indices))];
            }
        }
    }

    [Fact]
    public void EveryFaceOfEverySkinIsPaintedDifferently()
    {
        string[] faces = ["00", "01", "02", "03", "04", "05", "00_ma"];
        List<int> looks = [];
        // Two golfers, six skins and seven faces make 84 pictures.
        var names = from golfer in "mg" from skin in "012345" from face in faces select $"{golfer}_skin_0{skin}_{face}";
        foreach (string name in names)
        {
            using SkiaSharp.SKBitmap picture = Assert.IsType<PaintedTexture>(Wardrobe.FindTexture(name)).Rasterise();
            var hash = new HashCode();
            // Equal pixels give equal hashes within one run, so distinct hashes prove that the
            // pictures differ.
            hash.AddBytes(picture.GetPixelSpan());
            looks.Add(hash.ToHashCode());
        }

        Assert.Distinct(looks);
    }

    /// <summary>
    /// Both numbers are padded to two digits: girl, hair, 3, 2 becomes "g_hair_03_02".
    /// </summary>
    private static Mesh Part(string golfer, string kind, int model, int variant = 0) =>
        Wardrobe.FindPart($"{golfer}_{kind}_{model:00}_{variant:00}")!.Mesh;

    /// <summary>
    /// Blends each point over its vertex's four bone slots, weighting each bone's transform and
    /// adding the results. The points needn't be the mesh's own positions, but must come in vertex
    /// order, one for each vertex.
    /// </summary>
    private static Vector3[] Posed(Mesh mesh, Vector3[] points, Pose pose) =>
    [
        .. points.Zip(mesh.BoneIndices!, mesh.BoneWeights!).Select(vertex => Enumerable.Range(0, 4)
            .Select(slot => Vector3.Transform(vertex.First, pose.SkinMatrix((int)vertex.Second[slot])) * vertex.Third[slot])
            .Aggregate(Vector3.Add)),
    ];

    /// <summary>
    /// Solves for the hit on each triangle: X and Y are its coordinates along the two edges, Z the
    /// fraction of the span. A span parallel to a triangle divides by zero, which leaves Z infinite
    /// or not a number, and so counts as no hit.
    /// </summary>
    private static bool Crosses(Vector3 start, Vector3 span, Vector3[] corners, int[] indices)
    {
        // Widens each triangle slightly, so that a segment through an edge shared by two triangles
        // can't slip between them.
        const float Slack = 1e-3f;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 origin = corners[indices[i]];
            (Vector3 first, Vector3 second) = (corners[indices[i + 1]] - origin, corners[indices[i + 2]] - origin);
            (Vector3 p, Vector3 q) = (Vector3.Cross(span, second), Vector3.Cross(start - origin, first));
            Vector3 hit =
                new Vector3(Vector3.Dot(start - origin, p), Vector3.Dot(span, q), Vector3.Dot(second, q)) / Vector3.Dot(first, p);
            if (hit is { X: >= -Slack, Y: >= -Slack, Z: >= 0 and <= 1 } && hit.X + hit.Y <= 1 + Slack)
                return true;
        }

        return false;
    }
}
