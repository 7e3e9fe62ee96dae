/*
 * Measures how far a point lies from each area of the hole and hands back a GroundPoint. The
 * constructor turns the description into regions once; At then queries them in order of
 * dependence: tee, green, fairway, sand and boundary first, then water, which yields to those,
 * then the height, and last the mown grass and beach, which need the bank's width or the height.
 * Noise shifts most lookups, so that outlines wander while the same point still gives the same
 * answer.
 */
namespace Brisomar.Art;

/// <summary>Works out the ground of a hole at any point from its description: first the outlines, then the height.</summary>
internal sealed partial class Landform
{
    private const float TeeHalfWidth = 3.6f;
    private const float TeeHalfLength = 6;
    private const float TeeCornerRadius = 2;
    /// <summary>
    /// The tee's middle lies this far behind the tee point, so the box reaches 3 m ahead of it and
    /// 9 m back.
    /// </summary>
    private const float TeeSetBack = 3;
    private const float FringeWidth = 1.6f;
    private const float PlotRadius = 17;
    private const float WalkwayRadius = 1.1f;
    private const float LongestWalk = 76;

    private readonly HoleDescription hole;
    private readonly Region fairways;
    private readonly Region green;
    private readonly Region bunkers;
    private readonly Region land;
    private readonly Region waters;
    private readonly Region plots;
    private readonly Region walkway;
    /// <summary>
    /// The three directions part on a hole that bends: the first leg turns the tee box, the
    /// straight line from tee to cup places the mounds behind bunkers, and the last leg aims the
    /// vista behind the green.
    /// </summary>
    private readonly Vector2 teeDirection;
    private readonly Vector2 playDirection;
    private readonly Vector2 approachDirection;

    public Landform(HoleDescription hole)
    {
        this.hole = hole;
        // Seeded from the cup, so a hole gets the same ground each time. It must come before the
        // walkway and the crags, which draw on it.
        Noise = new Noise(Maths.RoundToInt(hole.Cup.X * 131 + hole.Cup.Y));
        // Pairs each point with the next, so the line needs at least two points, as do the
        // directions below.
        Line = new Region(hole.Line.Zip(hole.Line.Skip(1), (from, to) => new Vector3[] { new(from, 0), new(to, 0) }));
        fairways = new Region(hole.Fairways);
        green = new Region(hole.AboutCup([hole.Green.Shape]));
        bunkers = new Region([.. hole.Bunkers, .. hole.AboutCup(hole.Green.Bunkers)]);
        land = new Region(hole.Land);
        waters = new Region(hole.Waters);
        teeDirection = (hole.Line[1] - hole.Tee).Normalized;
        playDirection = (hole.Cup - hole.Tee).Normalized;
        approachDirection = (hole.Cup - hole.Line[^2]).Normalized;
        plots = new Region(hole.Landmarks.Where(mark => mark.IsBuilding)
            .Select(mark => new Vector3[] { new(mark.At, PlotRadius) }));
        // Only the first fairway gets a path; an empty one, from a walk that is too long, is
        // dropped here.
        walkway = new Region(hole.Fairways.Take(1).Select(Walkway).Where(beads => beads.Length > 0));
        spotHeights = new SpotHeights(hole.Heights);
        crags = [.. hole.Crags.Select(crag => new Crag(crag, Noise))];
        teeHeight = spotHeights.At(hole.Tee) + TeeRise;
        cupHeight = spotHeights.At(hole.Cup) + MoundsAt(hole.Cup) + GreenRise;
    }

    public Noise Noise { get; }

    /// <summary>The line of play, as a region without width.</summary>
    public Region Line { get; }

    public bool IsSeaside => hole.Landscape == Landscape.Seaside;

    /// <summary>Everything about a point but its normal and <see cref="GroundPoint.Rock"/>, which come from the mesh.</summary>
    public GroundPoint At(Vector2 point)
    {
        float toTee = TeeDistance(point);
        float toGreen = green.DistanceTo(point + 1.5f * Noise.Drift(point, 17));
        float toFairway = fairways.DistanceTo(point + 4.2f * Noise.Drift(point, 44)) + 1.8f * Noise.At(point, 27);
        // Sand is cut back to about 2.5 m from the green's edge, which leaves room for the fringe.
        float toBunker = Region.Without(BunkerDistance(point), toGreen - FringeWidth - 0.9f, 1.5f);
        float outside = Region.Join(MathF.Min(Line.DistanceTo(point) - 44, toGreen - 34), toFairway - 30, 20);
        var ground = new GroundPoint
        {
            Tee = toTee,
            Green = toGreen,
            Bunker = toBunker,
            Fairway = toFairway,
            Outside = outside,
        };
        // Water is measured last of the outlines because it reads the others to keep its distance
        // from them.
        ground = ground with { Water = WaterDistance(point, ground) };

        // The height must be found while Fairway still holds the plain outline; the result below
        // overwrites it with the mown distance. Beach turns negative only on low ground less than
        // 15 m from the water.
        float height = HeightAt(point, ground, out float bankWidth);
        return ground with
        {
            Position = point.AtHeight(height),
            Rock = Region.Nowhere,
            Fairway = MownDistance(point, ground, bankWidth),
            Beach = IsSeaside ? MathF.Max((height - 0.85f + 0.2f * Noise.At(point, 19)) * 9, ground.Water - 15) : Region.Nowhere,
        };
    }

    // The fairway runs into the green's fringe, and leaves a collar of rough round sand and along banks.
    private float MownDistance(Vector2 point, in GroundPoint ground, float bankWidth)
    {
        float fringe = ground.Green - FringeWidth;
        float mown = Region.Join(Region.Join(ground.Fairway, fringe, 7), walkway.DistanceTo(point), 4);
        mown = Region.Without(mown, ground.Bunker - 1.2f, 3);
        mown = Region.Without(mown, ground.Water - bankWidth, 4);
        // Taking the fringe again restores what the collars of sand and bank have just cut from
        // it.
        return MathF.Min(mown, fringe);
    }

    // A mown path winds from the tee to the start of the fairway, unless that is too far off.
    private Vector3[] Walkway(Vector3[] fairway)
    {
        Vector2 way = fairway[0].XY - hole.Tee;
        // The sway grows with the walk: over 50 m the path swings 0.9 m to one side, then 0.72 m
        // to the other.
        var aside = new Vector2(way.Y, -way.X) * MathF.CopySign(0.018f, Noise.At(hole.Cup, 5));
        Vector2[] steps = [Vector2.Zero, way * 0.15f + aside * 0.1f, way * 0.38f + aside, way * 0.66f - aside * 0.8f, way];
        return way.Length() > LongestWalk ? [] : [.. steps.Select(step => new Vector3(hole.Tee + step, WalkwayRadius))];
    }

    private float TeeDistance(Vector2 point)
    {
        Vector2 offset = point - hole.Tee;
        var local = new Vector2(Vector2.Cross(offset, teeDirection), Vector2.Dot(offset, teeDirection) + TeeSetBack);
        // Measures from a box shrunk by the corner radius, which is taken off again at the end to
        // round the corners. Level with the middle and 5.6 m aside, beyond is (4, -4) and the
        // result 4 - 2 = 2 m.
        Vector2 beyond = Vector2.Abs(local) - new Vector2(TeeHalfWidth, TeeHalfLength) + new Vector2(TeeCornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - TeeCornerRadius;
    }

    /// <summary>
    /// The outline before the green trims it; the relief also asks for it at a shifted point to
    /// shape the mound.
    /// </summary>
    private float BunkerDistance(Vector2 point) =>
        bunkers.DistanceTo(point + 1.5f * Noise.Drift(point, 10)) + 0.8f * Noise.At(point, 6.5f);

    private float WaterDistance(Vector2 point, in GroundPoint ground)
    {
        Vector2 drifted = point + 4 * Noise.Drift(point, 42) + 1.1f * Noise.Drift(point, 13);
        float toWater = waters.DistanceTo(drifted);
        if (IsSeaside)
        {
            // Land is kept about 23 m past the fairway, 17 m past the green and 14 m past sand,
            // even where the described coast runs closer.
            float margin = MathF.Min(MathF.Min(ground.Fairway - 23, ground.Green - 17), ground.Bunker - 14);
            float headlands = 26 * Maths.SmoothStep(25, 140, ground.Outside) * Noise.At(point, 130);
            float toLand = Region.Join(land.DistanceTo(drifted) + headlands, margin + 3.5f * Noise.At(point, 31), 26);
            // The sea is whatever is not land, so the distance to land changes sign before it
            // joins the lakes.
            toWater = Region.Join(toWater, -toLand, 10);
        }

        // Tee, green, sand and houses always keep a bank about them, which is how a green in a lake becomes an island.
        float toBank = MathF.Min(MathF.Min(ground.Tee - 8, ground.Green - 7.5f), ground.Bunker - 4.5f);
        // Cutting the banks out last lets them override lake and sea alike: at the green's edge
        // toBank is at most -7.5, so water is at least about 7.5 m off.
        return Region.Without(toWater, MathF.Min(toBank, plots.DistanceTo(drifted)), 5);
    }
}
