namespace Brisomar.Tests;

/// <summary>What a putt looks out at beyond the cup, and that the wood planted for it stays out of play.</summary>
public sealed class GreenBackdropTests
{
    public static TheoryData<int> Courses => [0, 1];

    // A putt is looked at from a few paces behind the ball. From every side of the green but the one that looks back down
    // the hole, the narrow view beyond the cup holds trees, a landmark or open water, not a bare rise of grass and sky.
    [Theory]
    [MemberData(nameof(Courses))]
    public void EveryPuttLooksOutAtScenery(int course)
    {
        float tan = MathF.Tan(11 * Maths.DegreesToRadians);
        List<string> bare = [];
        foreach ((int index, HoleDescription hole) in HoleCatalog.Course(course).Index())
        {
            HoleModel model = HoleModel.Of(hole);
            Vector2 approach = (hole.Cup - hole.Line[^2]).Normalized;
            for (int side = 0; side < 8; side++)
            {
                Vector2 look = new(MathF.Cos(side * MathF.PI / 4), MathF.Sin(side * MathF.PI / 4));
                Vector2 eye = hole.Cup - look * 10;
                if (Vector2.Dot(look, approach) < -0.5f
                    || model.GroundAt(hole.Cup - look * 6).Surface is not (Surface.Green or Surface.Fairway))
                    continue;

                bool InView(Vector2 point, float far)
                {
                    Vector2 offset = point - eye;
                    float along = Vector2.Dot(offset, look);
                    return along > 15 && along < far && MathF.Abs(Vector2.Cross(offset, look)) < along * tan;
                }
                int trees = model.Trees.Count(tree => InView(tree.Foot.XZ, 220));
                bool landmark = hole.Landmarks.Any(mark => InView(mark.At, 400));
                bool sea = Enumerable.Range(0, 10).Count(i =>
                    model.GroundAt(hole.Cup + look * (40 + 10 * i)).Surface == Surface.Bed) > 5;
                if (trees < 2 && !landmark && !sea)
                    bare.Add($"hole {index + 1} looking {side * 45}° ({trees} trees)");
            }
        }
        Assert.True(bare.Count == 0, $"Course {course}: bare putting views: {string.Join(", ", bare)}");
    }

    // Looked at from the green, the skyline all round is the sea, rock, a landmark or trees. Where a grassy rise beyond the
    // boundary would meet the sky, something grows on or behind it that tops it; rises in bounds are left as play has them.
    [Theory]
    [MemberData(nameof(Courses))]
    public void NoBareRiseBeyondTheBoundaryMeetsTheSky(int course)
    {
        const int Bearings = 72;
        List<string> bare = [];
        foreach ((int index, HoleDescription hole) in HoleCatalog.Course(course).Index())
        {
            HoleModel model = HoleModel.Of(hole);
            Vector3 eye = model.Cup + Vector3.Up * 2.6f;
            Tree[] near = [.. model.Trees.Where(tree => Vector2.Distance(tree.Foot.XZ, eye.XZ) is > 14 and < 330)];
            for (int bearing = 0; bearing < Bearings; bearing++)
            {
                float angle = bearing * MathF.Tau / Bearings;
                Vector2 way = new(MathF.Cos(angle), MathF.Sin(angle));
                (float rise, float crest) = Enumerable.Range(4, 77)
                    .Select(step => step * 4f)
                    .Select(metres => (Rise: (model.GroundAt(eye.XZ + way * metres).Position.Y - eye.Y) / metres, At: metres))
                    .MaxBy(point => point.Rise);
                GroundPoint top = model.GroundAt(eye.XZ + way * crest);
                if (rise < 0.01f || top.Outside < 3 || top.Surface != Surface.Rough || crest > 300)
                    continue;

                bool topped = near.Any(tree =>
                {
                    Vector2 offset = tree.Foot.XZ - eye.XZ;
                    float along = Vector2.Dot(offset, way);
                    return along > 0 && MathF.Abs(Vector2.Cross(offset, way)) < MathF.Max(3, 0.05f * along)
                        && (tree.Foot.Y + tree.Height - eye.Y) / along > rise - 0.01f;
                });
                if (!topped)
                    bare.Add($"hole {index + 1} at {bearing * 360 / Bearings}° ({crest} m)");
            }
        }
        Assert.True(bare.Count == 0, $"Course {course}: bare rises behind the green: {string.Join(", ", bare)}");
    }

    // The belt is scenery: it stands out of bounds, and the trees of play are the ones that a hole had without it.
    [Theory]
    [MemberData(nameof(Courses))]
    public void TheBeltStandsOutOfBoundsAndOutOfPlay(int course)
    {
        Tree[] backdrop = [.. HoleCatalog.Course(course).SelectMany(hole =>
            HoleModel.Of(hole).Trees.Where(tree => tree.IsBackdrop))];
        Assert.NotEmpty(backdrop);
        Assert.All(backdrop, tree => Assert.True(tree.Outside > 2, $"A backdrop tree {tree.Outside:F1} m beyond the boundary."));
    }
}
