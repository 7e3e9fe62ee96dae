namespace Brisomar.Play;

/// <summary>
/// The points that follow from a hole's line of play: where to aim, where to fly the camera, and where to chip from.
/// </summary>
public static class HoleRoutes
{
    public const float IntroductionSeconds = 6;

    private const float AimSpacing = 30;
    private const float LastAimFromCup = 70;
    private const float ChipLength = 95;
    private const float Headroom = 9;

    /// <summary>
    /// The corners of a line and points on the way between them, so that a golfer faces down the hole however far the club hits.
    /// </summary>
    public static Vector3[] AimPoints(HoleModel model, IReadOnlyList<Vector2> corners)
    {
        Vector2 cup = model.Description.Cup;
        var points = new List<Vector2>();
        foreach ((Vector2 from, Vector2 to) in corners.Zip(corners.Skip(1).Append(cup)))
        {
            int steps = (int)(Vector2.Distance(from, to) / AimSpacing);
            points.Add(from);
            points.AddRange(Enumerable.Range(1, Math.Max(steps - 1, 0))
                .Select(step => Vector2.Lerp(from, to, (float)step / steps))
                .Where(point => Vector2.Distance(point, cup) > LastAimFromCup));
        }
        return [.. points.Select(model.OnGround)];
    }

    /// <summary>The four control points of the flight from behind the tee to the green, which clears hills and trees.</summary>
    public static RoutePoint[] Introduction(HoleModel model)
    {
        HoleDescription hole = model.Description;
        Vector3 arrival = (hole.Cup - hole.Line[^2]).Normalized.AtHeight(0);
        Vector3[] points =
        [
            model.Tee - model.TeeDirection * 28 + Vector3.Up * 27,
            Along(model, 0.36f) + Vector3.Up * 36,
            Along(model, hole.IsCurved ? 0.6f : 0.66f) + Vector3.Up * 30,
            model.Cup - arrival * 30 + Vector3.Up * 13,
        ];
        for (int lift = 0; lift < 20 && !IsClear(model, points); lift++)
        {
            points[1].Y += 2;
            points[2].Y += 2;
        }

        Vector3[] sights = [Along(model, 0.5f), Along(model, 0.78f), model.Cup, model.Cup + arrival * 6];
        return [.. points.Zip(sights, (point, sight) => new RoutePoint(point, (sight - point).Normalized))];
    }

    /// <summary>
    /// The spot well inside a fairway, and near the line of play, that is closest to a short iron from the cup.
    /// </summary>
    public static Vector3 ChipStart(HoleModel model) => Enumerable.Range(30, 60)
        .Select(percent => Along(model, percent / 100f).XZ)
        .SelectMany(onLine => Enumerable.Range(-3, 7).Select(side => (Side: side, Place: onLine + new Vector2(4 * side, 0))))
        .Select(spot => (spot.Side, Ground: model.GroundAt(spot.Place)))
        .Where(spot => spot.Ground is { Surface: Surface.Fairway, Fairway: < -4 })
        .MinBy(spot => MathF.Abs(Vector3.Distance(spot.Ground.Position, model.Cup) - ChipLength) + 3 * Math.Abs(spot.Side))
        .Ground.Position;

    /// <summary>The ground at a share of the way along the line of play.</summary>
    public static Vector3 Along(HoleModel model, float share)
    {
        Vector2[] line = model.Description.Line;
        float left = share * line.Zip(line.Skip(1), Vector2.Distance).Sum();
        foreach ((Vector2 from, Vector2 to) in line.Zip(line.Skip(1)))
        {
            float leg = Vector2.Distance(from, to);
            if (left <= leg)
                return model.OnGround(Vector2.Lerp(from, to, left / leg));
            left -= leg;
        }
        return model.Cup;
    }

    private static bool IsClear(HoleModel model, Vector3[] controls) => Enumerable.Range(1, 17)
        .Select(step => Curve(controls, step / 20f))
        .All(point => point.Y > model.OnGround(point.XZ).Y + Headroom
            && model.Trees.All(tree => Vector2.Distance(tree.Foot.XZ, point.XZ) > 14
                || point.Y > tree.Foot.Y + tree.Height + Headroom / 2));

    private static Vector3 Curve(Vector3[] points, float t) =>
        points is [var only] ? only : Curve([.. points.Zip(points.Skip(1), (from, to) => Vector3.Lerp(from, to, t))], t);
}
