namespace Brisomar.Tests;

/// <summary>What makes a green read as one: the fringe about it and a cup that shows as a hole from near and far.</summary>
public sealed class GreenLookTests
{
    /// <summary>The width of the fringe that the ground's shaders paint, in metres from the green's edge.</summary>
    private const float Fringe = 1.7f;

    public static TheoryData<int> Courses => [0, 1];

    // Every vertex on a green's edge has grass beside it that is painted as fringe, unless sand or water meets the green there.
    [Theory]
    [MemberData(nameof(Courses))]
    public void EveryGreenOfTheCourseWearsAFringe(int course)
    {
        foreach ((int index, HoleDescription hole) in HoleCatalog.Course(course).Index())
        {
            HoleModel model = HoleModel.Of(hole);
            Mesh green = model.Surfaces[Surface.Green];
            Vector2[] edge = [.. green.Positions.Where((_, i) => green.Uvs![i].X < 0.05f).Select(point => point.XZ)];
            List<Vector2> fringe = [.. Marked(model.Surfaces[Surface.Fairway], (uv, _) => uv.Y < Fringe)];
            fringe.AddRange(Marked(model.Surfaces[Surface.Rough], (_, color) => color.A < 0.5f + 0.5f * Fringe / 4));
            List<Vector2> other = [.. model.Surfaces[Surface.Bunker].Positions.Concat(model.Surfaces[Surface.Bed].Positions)
                .Concat(model.Surfaces[Surface.Rock].Positions).Concat(model.Surfaces[Surface.Beach].Positions)
                .Select(point => point.XZ)];

            Assert.NotEmpty(edge);
            float fringed = edge.Count(point => fringe.Exists(near => Vector2.Distance(near, point) < 1.5f));
            float bare = edge.Count(point => !fringe.Exists(near => Vector2.Distance(near, point) < 1.5f)
                && !other.Exists(near => Vector2.Distance(near, point) < 1.5f));
            Assert.True(bare == 0 && fringed / edge.Length > 0.5f,
                $"Hole {index + 1} of course {course}: {bare} points of the green's edge have no fringe, "
                + $"{fringed} of {edge.Length} do.");
        }

        static IEnumerable<Vector2> Marked(Mesh mesh, Func<Vector2, Color, bool> isFringe) =>
            mesh.Positions.Where((_, i) => isFringe(mesh.Uvs![i], mesh.Colors![i])).Select(point => point.XZ);
    }

    [Fact]
    public void TheCupHasABrightLinerAndADarkInside()
    {
        Mesh cup = CourseFurniture.Cup;
        float top = cup.Positions.Max(point => point.Y);
        float bottom = cup.Positions.Min(point => point.Y);
        float Brightness(int i) => (cup.Colors![i].R + cup.Colors[i].G + cup.Colors[i].B) / 3;

        int[] lip = [.. Enumerable.Range(0, cup.Positions.Length).Where(i => cup.Positions[i].Y > top - 0.004f)];
        int[] deep = [.. Enumerable.Range(0, cup.Positions.Length).Where(i => cup.Positions[i].Y < (top + bottom) / 2)];
        Assert.All(lip, i => Assert.True(Brightness(i) > 0.9f));
        Assert.All(deep, i => Assert.True(Brightness(i) < 0.15f));
    }

    // Close by the cup itself is seen; from a putt's length it lies nearly edge on, and from an approach it is a speck. Up to
    // twenty yards the mark stands some twelve units high on the screen, so that its liner and its inside read as a hole.
    [Theory]
    [InlineData(2, 1.5f, false, false)]
    [InlineData(14, 1.3f, false, true)]
    [InlineData(17, 1.6f, false, true)]
    [InlineData(80, 1.6f, true, true)]
    public void TheCupMarkKeepsAFindableSizeFromAfar(float metres, float eyeHeight, bool widened, bool stretched)
    {
        const float pixelsHigh = 960;
        var cup = new Vector3(0, 0, metres);
        float spread = metres > 20 ? 30 : 20;
        float metresPerUnit = 2 * metres * MathF.Tan(spread * Maths.DegreesToRadians) / pixelsHigh;

        Vector2 scale = CupMark.EnlargementFor(cup, Vector3.Up, new Vector3(0, eyeHeight, 0), metresPerUnit);

        Assert.Equal(widened, scale.X > 1);
        Assert.Equal(stretched, scale.Y > 1.01f);
        Assert.InRange(scale.Y / scale.X, 1, CupMark.MostStretch);
        float facing = eyeHeight / MathF.Sqrt(metres * metres + eyeHeight * eyeHeight);
        float seenHigh = 2 * HoleModel.CupRadius * CupMark.Reach * scale.Y * facing / metresPerUnit;
        if (metres < 20)
            Assert.True(seenHigh > 12, $"The mark is {seenHigh} units high.");
    }
}
