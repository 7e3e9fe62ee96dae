/*
 * Checks the catalogue of holes in two ways: the descriptions are compared as plain data, and each
 * hole is then built into a scene and examined. The scene checks share one staged game per hole
 * and find its parts by name, tag or raycast, so they must run while that game is alive. The last
 * of them plays simulated strokes towards the hole's aim points to see that par can be made.
 */
using System.Diagnostics;

namespace Brisomar.Tests;

/// <summary>Walks every hole as it is built, to catch a design that cannot be played.</summary>
public sealed class HoleContentTests
{
    /// <summary>Metres that a new player drives.</summary>
    private const float Drive = 195;

    /// <summary>Well under the slope that a green's grip can hold a ball on.</summary>
    private const float SteepestGreen = 0.15f;

    /// <summary>
    /// Swing rates tried with each club; the second gives a length between those of full swings.
    /// </summary>
    private static readonly float[] Swings = [1, 0.9f];

    /// <summary>
    /// Pairs every course with every hole index, so that each hole is a test case of its own and a
    /// failure names the hole.
    /// </summary>
    public static IEnumerable<object[]> Holes => Enumerable.Range(0, HoleCatalog.CourseCount)
        .SelectMany(course => Enumerable.Range(0, HoleCatalog.HolesPerCourse).Select(index => new object[] { course, index }));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachNineIsAParOf36OfLengthsThatSuitANewPlayer(int course)
    {
        List<HoleDescription> holes = [.. HoleCatalog.Course(course)];

        Assert.All(holes.Chunk(9), nine => Assert.Equal(36, nine.Sum(hole => hole.Par)));
        // Yardage is judged by par, and any par other than 3 or 4 falls to the last range.
        // Together with the sum of 36, this means that changing one hole's par calls for a change
        // to another in its nine.
        Assert.All(holes, hole =>
        {
            (int shortest, int longest) = hole.Par switch { 3 => (100, 190), 4 => (270, 390), _ => (430, 520) };
            Assert.InRange(hole.Yards, shortest, longest);
        });
    }

    [Fact]
    public void EveryHoleHasANameAndAnIdeaOfItsOwn()
    {
        List<HoleDescription> holes = [.. Enumerable.Range(0, HoleCatalog.CourseCount).SelectMany(HoleCatalog.Course)];

        Assert.All(holes, hole => Assert.False(string.IsNullOrWhiteSpace(hole.Name) || string.IsNullOrWhiteSpace(hole.Idea)));
        Assert.Distinct(holes.Select(hole => hole.Name));
        Assert.Distinct(holes.Select(hole => hole.Idea));
    }

    /// <summary>The highland course is longer, with narrower fairways, smaller greens, steeper ground and more water.</summary>
    [Fact]
    public void TheHighlandCourseIsTheHarder()
    {
        // Each measure grows with difficulty. Widths are negated, so a narrower average gives the
        // greater number: -12 beats -15. The comparison is strict, so a tie on any measure fails.
        Func<HoleDescription[], float>[] hardships =
        [
            holes => holes.Sum(hole => hole.Yards),
            holes => -holes.SelectMany(hole => hole.Fairways.SelectMany(beads => beads)).Average(bead => bead.Z),
            holes => -holes.SelectMany(hole => hole.Green.Shape).Average(bead => bead.Z),
            holes => holes.Sum(hole => hole.Heights.Max(spot => spot.Z) - hole.Heights.Min(spot => spot.Z)),
            holes => holes.Sum(hole => hole.Waters.Length),
        ];
        (HoleDescription[] seaside, HoleDescription[] highland) = ([.. HoleCatalog.Course(0)], [.. HoleCatalog.Course(1)]);
        Assert.All(hardships, hardship => Assert.True(hardship(highland) > hardship(seaside)));
    }

    /// <summary>
    /// The holes with the most ground to shape, built from nothing: the best of three, as other work shares the cores.
    /// </summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(1, 16)]
    public void AHoleIsBuiltInUnderASecond(int course, int index)
    {
        HoleDescription hole = HoleCatalog.Get(course, index);
        // Taking the minimum drops runs slowed by other work. The constructor is called directly,
        // rather than HoleModel.Of, so that each run pays for a new model; scenery and colliders
        // are timed with it.
        double best = Enumerable.Range(0, 3).Min(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            var model = new HoleModel(hole);
            model.Scenery.Prepare(model.Tee);
            using GameDriver game = GameDriver.Stage(scene => CourseLayout.Colliders(scene, hole));
            return Stopwatch.GetElapsedTime(start).TotalSeconds;
        });
        Assert.InRange(best, 0, 1);
    }

    [Theory]
    [MemberData(nameof(Holes))]
    public void AHoleIsCompleteAndPlayable(int course, int index)
    {
        HoleDescription hole = HoleCatalog.Get(course, index);
        using GameDriver game = GameDriver.Stage(scene =>
        {
            SceneBasics.Add(scene);
            CourseLayout.Build(scene, hole);
        });
        HoleModel model = HoleModel.Of(hole);

        HasItsNamedParts(model);
        HasGroundOrWaterEverywhereInBounds(model);
        HasAGreenThatHoldsABall(model);
        HasItsLandmarksOutOfPlay(model);
        CanBeReachedInRegulation(hole);
    }

    /// <summary>
    /// Compares the model that HoleModel.Of hands out with one built anew. Anything random in the
    /// building has to be repeatable, or the green's vertices and the trees would differ.
    /// </summary>
    [Fact]
    public void ADescriptionAlwaysBuildsTheSameHole()
    {
        HoleModel shared = HoleModel.Of(HoleCatalog.Tutorial);
        var again = new HoleModel(HoleCatalog.Tutorial);

        Assert.Equal(shared.Surfaces[Surface.Green].Positions, again.Surfaces[Surface.Green].Positions);
        Assert.Equal(shared.Trees, again.Trees);
    }

    private static void HasItsNamedParts(HoleModel model)
    {
        Node root = Scenes.Require("map_hole");
        IReadOnlyList<Node> surfaces = root.Child("colision_map").Children;
        Assert.NotNull(root.Child("map/ground").Get<MeshRenderer>());
        Assert.Distinct(surfaces.Select(surface => surface.Name));
        Assert.All(surfaces, surface => Assert.NotNull(surface.Get<Ground>()));
        Assert.Equal("cup_000", Assert.Single(Scenes.FindAllTagged("CupRenderer")).Name);
        Assert.Equal("cup_000", Assert.Single(Scenes.FindAllTagged("CupCollider")).Name);

        Node goal = Assert.Single(Scenes.FindAllTagged("Goal"));
        // The ray starts above the goal and meets the cup's own ground piece first, so the goal
        // lies 0.1473 below the surface that is hit.
        RayHit green = GroundUnder(goal.Position);
        Assert.Equal(("null_cup_000", "cup_000"), (goal.Name, green.Node.Name));
        Assert.Equal(0.1473f, green.Point.Y - goal.Position.Y, 0.001f);

        Node tee = root.Child("null_tee");
        Assert.Equal("green", GroundUnder(tee.Position).Node.Name);
        // A normal with Y of 1 points straight up, so the tee has to be level.
        Assert.Equal(1, GroundUnder(tee.Position).Normal.Y, 0.0001f);
        // Only holes over par 3 have a chip point, and it must lie on fairway. On a par 3 the node
        // must be absent, which leaves null on both sides of the comparison.
        string? underChip = root.FindChild("null_chip") is { } chip ? GroundUnder(chip.Position).Node.Name : null;
        Assert.Equal(model.Description.Par > 3 ? "fairway" : null, underChip);

        // The card's length is that of the line which the scene's own points mark out.
        Node? aims = Scenes.Find("IdleCameraDirectionPoints");
        Assert.Equal(model.Description.IsCurved, aims is not null);
        Node[] marks = [tee, .. aims?.Require<IdleCameraDirectionPoints>().aRoutePoints ?? [], goal];
        Vector2[] line = [.. marks.Select(mark => mark.Position.XZ)];
        // Adds up the legs from tee through the aim points to the goal, seen from above, and turns
        // metres into yards: 300 m gives 328.08. The tolerance leaves room for a card rounded to
        // whole yards.
        Assert.Equal(line.Zip(line.Skip(1), Vector2.Distance).Sum() * 1.0936f, model.Description.Yards, 0.6f);
        Assert.NotNull(Scenes.Find("HoleIntroductionCameraBezierCurveTransforms"));
    }

    private static void HasGroundOrWaterEverywhereInBounds(HoleModel model)
    {
        Bounds field = Scenes.FindTagged("InBounds")!.Require<Collider>().Bounds;
        Bounds area = model.PlayArea;
        LayerMask sheets = Layers.Ground | Layers.WaterHazard | Layers.OBPolygon;
        // Samples the play area on a 3.7 m grid, comparing what the model says of each point with
        // what a ray from above really hits.
        for (float z = area.Min.Z; z < area.Max.Z; z += 3.7f)
        {
            for (float x = area.Min.X; x < area.Max.X; x += 3.7f)
            {
                GroundPoint expected = model.GroundAt(new Vector2(x, z));
                // Points within half a metre of the boundary, or almost at water level, are
                // skipped, as the model and the mesh may fall on different sides there.
                if (MathF.Abs(expected.Outside) < 0.5f || MathF.Abs(expected.Position.Y) < 0.05f)
                    continue;

                Assert.True(Physics.Raycast(new(x, 200, z), Vector3.Down, out RayHit hit, 300, sheets));
                // Height below zero decides first: such a point must show water whether it is in
                // bounds or not. Only dry points are split into ground and out of bounds.
                Layer land = expected.Outside > 0 ? Layers.OBPolygon : Layers.Ground;
                Layer layer = expected.Position.Y < 0 ? Layers.WaterHazard : land;
                Assert.True(hit.Node.Layer == layer, $"{hit.Node} lies at {hit.Point}.");
                Assert.True(field.Contains(hit.Point) && hit.Point.Y is > -10 and < 70, $"{hit.Point} is out of range.");
            }
        }
    }

    // With the game's own physics, a new golfer plays at each aim point and then at the cup, with the club that does best.
    private static void CanBeReachedInRegulation(HoleDescription hole)
    {
        // A straight par 4 has no aim point of its own, so one is set a drive's length from the
        // origin towards the cup. Other holes use their line without its first point, the start.
        Vector2[] targets =
            hole is { Par: 4, IsCurved: false } ? [Vector2.Normalize(hole.Cup) * Drive, hole.Cup] : hole.Line[1..];
        // Regulation leaves two putts, so a par 3 has one target, a par 4 two and a par 5 three.
        Assert.Equal(hole.Par - 2, targets.Length);

        PracticeBall ball = PracticeBall.On(hole);
        Lie lie = ball.OnPeg;
        foreach (Vector2 target in targets)
        {
            float yaw = (target - lie.Position.XZ).AtHeight(0).Yaw;
            // Tries every club below the putter at both swing rates and keeps the stroke that
            // stops nearest the target; the next stroke starts from that lie. The driver is
            // allowed only from the peg. Strokes that end otherwise than at rest or holed are
            // dropped, and if none is left the test fails with an exception.
            lie = Enumerable.Range(0, (int)Club.Type.Patter)
                .Where(club => club != (int)Club.Type.Wood1 || lie == ball.OnPeg)
                .SelectMany(club => Swings.Select(rate => ball.Play(lie, new Stroke((Club.Type)club, yaw, rate))))
                .Where(result => result.End is StrokeEnd.Rest or StrokeEnd.Holed)
                .MinBy(result => Vector2.Distance(result.Lie.Position.XZ, target)).Lie;
            Surface reached = HoleModel.Of(hole).GroundAt(lie.Position.XZ).Surface;
            Assert.Equal(target == hole.Cup ? Surface.Green : Surface.Fairway, reached);
        }
    }

    private static void HasAGreenThatHoldsABall(HoleModel model)
    {
        Mesh green = model.Surfaces[Surface.Green];
        // Three indices in a row make one triangle of the green's mesh.
        foreach (Vector3[] face in green.Indices.Select(corner => green.Positions[corner]).Chunk(3))
        {
            Vector3 normal = Vector3.Cross(face[1] - face[0], face[2] - face[0]);
            float limit = Vector3.Distance(face[0], model.Cup) < 2.5f ? 0.04f : SteepestGreen;
            bool isSliver = normal.Length() < 0.001f;
            // The horizontal part of the normal over its vertical part is the slope, so 0.15 means
            // 15 cm of rise per metre, and 0.04 applies within 2.5 m of the cup. Multiplying
            // instead of dividing also fails faces that are upright or turned downwards. Slivers
            // are passed over because their normal is too short to give a dependable direction.
            Assert.True(isSliver || normal.XZ.Length() < limit * normal.Y, $"The green is too steep at {face[0]}.");
        }
        // Distances to the green's edge are negative inside it, so the cup must be at least 7 from
        // the edge and at most 20.
        Assert.InRange(model.GroundAt(model.Cup.XZ).Green, -20, -7);
    }

    /// <summary>
    /// Each assertion reads as "if it is of this kind, then": landmarks that are neither buildings
    /// nor sailboats pass both.
    /// </summary>
    private static void HasItsLandmarksOutOfPlay(HoleModel model) => Assert.All(model.Description.Landmarks, mark =>
    {
        GroundPoint ground = model.GroundAt(mark.At);
        Assert.True(!mark.IsBuilding || ground.Outside > 6, "A ball could lie inside this building.");
        Assert.True(mark.Kind != LandmarkKind.Sailboat || ground.Water < -10, "This boat is aground.");
    });

    /// <summary>
    /// The ray runs from 5 above the point to 5 below it, and finding no ground there fails the
    /// test.
    /// </summary>
    private static RayHit GroundUnder(Vector3 point)
    {
        Assert.True(Physics.Raycast(point + Vector3.Up * 5, Vector3.Down, out RayHit hit, 10, Layers.Ground));
        return hit;
    }
}
