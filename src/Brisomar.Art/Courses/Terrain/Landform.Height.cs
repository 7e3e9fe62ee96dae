/*
 * Gives the height of the ground at a point whose outlines the other half of the class has already
 * measured. HeightAt takes the open country, bends it down to the water in Bank, blends the tee
 * and then the green over it, and adds the bunkers' relief last, so each blend overrides what came
 * before. The built heights, spot heights and crags it reads are set once in the constructor.
 * CragDistance and Vista stand apart as queries about a place.
 */
namespace Brisomar.Art;

internal sealed partial class Landform
{
    private const float TeeRise = 0.7f;
    private const float GreenRise = 0.6f;
    private const float LowestLand = 1.4f;
    private const float ValleyFloor = 3;
    private const float HighestLand = 69;
    private const float BedDepth = 3;
    private const float CliffSlope = 1.9f;
    private const float BunkerDepth = 0.45f;
    private const float TierWidth = 6;
    /// <summary>
    /// Metres from the cup at which the green has dropped by its full Crown.
    /// </summary>
    private const float CrownRadius = 13;

    private readonly SpotHeights spotHeights;
    private readonly Crag[] crags;
    private readonly float teeHeight;
    /// <summary>
    /// Includes any mound at the cup, because the green's height replaces the land there instead of
    /// adding to it.
    /// </summary>
    private readonly float cupHeight;

    /// <summary>Metres to the foot of the nearest crag: negative on it.</summary>
    public float CragDistance(Vector2 point)
    {
        float nearest = Region.Nowhere;
        foreach (Crag crag in crags)
            nearest = MathF.Min(nearest, crag.DistanceTo(point));
        return nearest;
    }

    /// <summary>1 in the wedge behind the green that is kept low and open for the view, and 0 away from it.</summary>
    public float Vista(Vector2 point, float from, float to)
    {
        Vector2 offset = point - hole.Cup;
        float beyond = Vector2.Dot(offset, approachDirection);
        // The wedge widens with distance: 100 m past the cup it is fully open to 38 m on either
        // side and closed by 93 m.
        float aside = MathF.Abs(Vector2.Cross(offset, approachDirection)) - 0.28f * beyond;
        return Maths.SmoothStep(from, to, beyond) * Maths.SmoothStep(30 + 0.35f * beyond, 10, aside);
    }

    // Follows the value at first and levels off at the limit.
    private static float Approach(float value, float limit)
    {
        // The fourth power keeps the sign of the value and stays close to it until near the limit:
        // with a limit of 3, 1 gives about 0.997 and 3 gives 2.52. The limit must not be zero.
        float ratio = value / limit;
        return value / MathF.Sqrt(MathF.Sqrt(1 + ratio * ratio * ratio * ratio));
    }

    // Built ground holds a little way past its edge, then eases into the land, sooner where water is near.
    private static float Hold(float distance, float apron, float easing, float toWater)
    {
        float beyond = MathF.Max(distance - apron, 0);
        // The easing is no wider than the room left before the water. At the waterline the width
        // equals the distance already covered, so the hold has run out and the shore keeps its own
        // height.
        return 1 - Maths.SmoothStep(0, Math.Clamp(beyond + toWater, 0.01f, easing), beyond);
    }

    /// <summary>
    /// Expects the plain fairway outline in ground, not the mown distance that later replaces it.
    /// The bank's width goes back to the caller, which keeps mown grass off it.
    /// </summary>
    private float HeightAt(Vector2 point, in GroundPoint ground, out float bankWidth)
    {
        float height = Bank(point, OpenCountry(point, ground), ground.Water, out bankWidth);
        height = float.Lerp(height, teeHeight, Hold(ground.Tee, 0.9f, 7, ground.Water));
        height = float.Lerp(height, GreenHeight(point), Hold(ground.Green, FringeWidth, 15, ground.Water));
        return height + BunkerRelief(point, ground);
    }

    private float OpenCountry(Vector2 point, in GroundPoint ground)
    {
        float wildness = Maths.SmoothStep(0, 22, ground.Fairway);
        float roll = 0.75f * Noise.At(point, 52) + (0.22f + 0.6f * wildness) * Noise.At(point, 21);
        roll *= hole.Roll * Maths.SmoothStep(5, 60, ground.Tee);

        float hills = (IsSeaside ? 14 : 34) * (1 + 0.7f * Noise.At(point, 260) + 0.2f * Noise.At(point, 90));
        // Hills start 15 m inside the boundary, grow outward, and vanish at the water's edge.
        hills *= Maths.SmoothStep(-15, 210, ground.Outside) * Maths.SmoothStep(0, 130, ground.Water);

        float height = float.Lerp(spotHeights.At(point) + hills, ValleyFloor, Vista(point, 50, 260));
        height += roll + MoundsAt(point) + CragsAt(point);
        // Negating both sides turns the inner join, which takes the smaller value, into one that
        // takes the larger. The land is so eased above 1.4 and below 69, and Bank can divide by
        // it.
        return Region.Join(-Region.Join(-height, -LowestLand, 1), HighestLand, 20);
    }

    private float MoundsAt(Vector2 point)
    {
        float height = 0;
        foreach (Vector4 mound in hole.Mounds)
            height += mound.W * Maths.SmoothStep(mound.Z, 0, Vector2.Distance(point, mound.AsVector2()));
        return height;
    }

    private float CragsAt(Vector2 point)
    {
        float height = 0;
        // Crags that overlap do not pile up as mounds do; the highest wins.
        foreach (Crag crag in crags)
            height = MathF.Max(height, crag.HeightAt(point));
        return height;
    }

    // Low land shelves gently into the water; high land ends in a cliff.
    private float Bank(Vector2 point, float landHeight, float toWater, out float width)
    {
        float cliff = Maths.SmoothStep(4.8f, 7.5f, landHeight);
        width = float.Lerp(IsSeaside ? 13 : 5, 3 + 1.3f * landHeight / CliffSlope, cliff);
        // Both sides give 0 at the waterline, so land and bed meet there without a step, and the
        // bed never reaches 3 m down.
        if (toWater < 0)
            return Approach(toWater * float.Lerp(IsSeaside ? 0.07f : 0.26f, CliffSlope, cliff), BedDepth);

        float gentle = IsSeaside ? 0.07f * toWater + 0.00035f * toWater * toWater * toWater : 0.26f * toWater;
        float steep = CliffSlope * toWater * (1 + 0.4f * Noise.At(point, 6));
        return Approach(float.Lerp(gentle, steep, cliff), landHeight);
    }

    private float GreenHeight(Vector2 point)
    {
        GreenDescription shape = hole.Green;
        Vector2 offset = point - hole.Cup;
        float radius = offset.Length();
        // Tilt is in percent: 2 along the slope lifts the green 0.2 m over 10 m.
        float height = cupHeight + Vector2.Dot(offset, shape.Tilt) / 100;
        height += 0.085f * shape.Ripple * Noise.At(point, 12) * Maths.SmoothStep(0, 7, radius);
        height -= shape.Crown * MathF.Min(radius * radius / (CrownRadius * CrownRadius), 4);
        // The tier's XY runs from the cup to the middle of the step, and the ground falls along
        // it. With (0, 8) and a drop of 0.4, nothing is lost 5 m out, 0.2 at 8 m and 0.4 from 11
        // m.
        if (shape.Tier is { } tier)
            height -= tier.Z * Maths.SmoothStep(-TierWidth / 2, TierWidth / 2, Vector2.Dot(offset - tier.XY, tier.XY.Normalized));
        return height;
    }

    // A dish with a lip, set into a mound behind it that turns the sand toward the player.
    private float BunkerRelief(Vector2 point, in GroundPoint ground)
    {
        const float MoundReach = 12;
        if (ground.Bunker > MoundReach)
            return 0;

        // The mound is the bunker's own outline moved 4.5 m along the line from tee to cup.
        float mound = 0.85f * Maths.SmoothStep(5.5f, -2, BunkerDistance(point - 4.5f * playDirection));
        mound *= Maths.SmoothStep(FringeWidth, 7, ground.Green) * Maths.SmoothStep(0, 5, ground.Water);
        return mound - BunkerDepth * Maths.SmoothStep(0.3f, -2.2f, ground.Bunker);
    }
}
