namespace Brisomar.Hud;

/// <summary>
/// Where the marks that a player aims by stand on a view's screen: the cup, the flag, the landing marker and the human's ball.
/// Labels keep off them, so that the target can always be read.
/// </summary>
public static class TargetMarks
{
    /// <summary>The room kept free round the cup's middle, in screen units, however far away the cup is.</summary>
    public const float CupRoom = 12;

    /// <summary>The room kept free round the ball's middle.</summary>
    public const float BallRoom = 9;

    /// <summary>The room kept free to either side of the preview line.</summary>
    private const float PreviewRoom = 3;

    /// <summary>The flag's height over the cup, in metres, with room for its knob.</summary>
    public const float FlagHeight = 2.6f;
    private const float ClothLength = 0.85f;
    private const float ClothHeight = 0.62f;
    private const float LeastFlagWidth = 14;

    /// <summary>How far to a side of the pole the cloth's tip must be seen, over its reach, to lie on that side only.</summary>
    private const float SideOnCloth = 0.6f;

    /// <summary>Screen units to either side of the pole's middle that it may cover.</summary>
    private const float PoleRoom = 3;

    /// <summary>Beyond this many metres from the eye the flag's shader draws it larger, by the range to this power.</summary>
    private const float FlagGrowthRange = 36;

    private const float FlagGrowthPower = 0.75f;

    /// <summary>The ring's outer radius and the pointer's height over it, as multiples of the marker's scale.</summary>
    private const float MarkerRadius = 0.95f;

    private const float PointerHeight = 1.4f;

    /// <summary>The pointer's lowest point over the marker and its half width, as multiples of the marker's scale.</summary>
    private const float PointerFoot = 0.4f;

    private const float PointerRadius = 0.4f;

    /// <summary>
    /// A golfer's height with the cap, and how far the body and the arms reach from the feet's middle, in metres.
    /// </summary>
    private const float FigureHeight = 1.62f;

    private const float FigureReach = 0.38f;

    /// <summary>A point of the world on the view's screen; false when it lies behind the eye.</summary>
    public static bool TryProject(Camera view, Vector3 point, out Vector3 onScreen)
    {
        onScreen = view.WorldToScreen(point);
        return onScreen.Z > view.Near;
    }

    /// <summary>
    /// The cup's rectangle on screen, about its rim: its real size, or the least room, whichever is larger. The cup's point is
    /// its bottom, which a low eye sees well below the hole.
    /// </summary>
    public static Rect? Cup(Camera view, Vector3 cup)
    {
        if (!TryProject(view, cup + Vector3.Up * BallMotion.CupDepth, out Vector3 middle))
            return null;
        float radius = MathF.Max(CupRoom, BallMotion.CupRadius / view.ScreenUnitAt(cup) + 4);
        return Rect.Around(middle.XY, new Vector2(2 * radius));
    }

    /// <summary>Adds the rectangles of every mark that is on screen now.</summary>
    public static void Collect(Camera view, List<Rect> into)
    {
        if (StageFlowBase.Instance is not { } stage)
            return;
        CollectPin(view, into, room: 0);
        if (IdleGuiManager.Instance is { landingPositionMarker: { IsShown: true } marker } && Marker(view, marker) is { } ring)
            into.Add(ring);
        if (stage.playerKanrenArray is [{ ball: { Node.IsShown: true } ball }, ..]
            && TryProject(view, ball.Node.Position, out Vector3 spot))
            into.Add(Rect.Around(spot.XY, new Vector2(2 * BallRoom)));
    }

    /// <summary>
    /// Adds the rectangles of every golfer's ball that is on screen now and of the marker over each one at rest, so that no
    /// read-out or name is laid over another golfer's ball or its marker.
    /// </summary>
    public static void CollectBalls(Camera view, List<Rect> into)
    {
        if (StageFlowBase.Instance is not { } stage)
            return;
        foreach (PlayerKanrenMatomari golfer in stage.playerKanrenArray)
        {
            if (golfer.ball is not { Node.IsShown: true } ball)
                continue;
            if (!golfer.IsPlayer && TryProject(view, ball.Node.Position, out Vector3 spot))
                into.Add(Rect.Around(spot.XY, new Vector2(2 * BallRoom)));
            if (ball.Model.Get<RestMarker>()?.ScreenBox(view) is { } arrow)
                into.Add(arrow);
        }
    }

    /// <summary>Adds the rectangles of the cup and of the flag standing in it, each grown by some units on every side.</summary>
    public static void CollectPin(Camera view, List<Rect> into, float room)
    {
        if (StageFlowBase.Instance is not { } stage)
            return;
        if (stage.HasCup && Cup(view, stage.GoalPosition) is { } cup)
            into.Add(cup.Grown(room));
        if (stage.ShownPinFlag is { } flag && view.Mask.Contains(flag.Layer) && Flag(view, flag.Position) is { } pole)
            into.Add(pole.Grown(room));
    }

    /// <summary>The flag's pole and cloth on screen.</summary>
    public static Rect? Flag(Camera view, Vector3 foot)
    {
        if (FlagParts(view, foot, LeastFlagWidth) is not var (pole, cloth))
            return null;
        return Rect.FromCorners(
            Vector2.Min(pole.Min, cloth.Min) - new Vector2(0, 2), Vector2.Max(pole.Max, cloth.Max) + new Vector2(0, 4));
    }

    /// <summary>
    /// The flag's pole, a few units wide, and the band at its top where the cloth flies, on screen: to the side it points to,
    /// or to either side when it is turned toward or away from the eye. Far off, the flag is drawn larger than life, as its
    /// shader does, so that it can always be found.
    /// </summary>
    /// <param name="leastCloth">The least reach of the cloth from the pole, in screen units.</param>
    /// <param name="flying">The way the cloth flies in the world, when it is known.</param>
    public static (Rect Pole, Rect Cloth)? FlagParts(Camera view, Vector3 foot, float leastCloth, Vector3? flying = null)
    {
        float growth = MathF.Max(1, MathF.Pow(Vector3.Distance(view.Node.Position, foot) / FlagGrowthRange, FlagGrowthPower));
        Vector3 top = foot + Vector3.Up * (FlagHeight * growth);
        Vector3 clothFoot = foot + Vector3.Up * ((FlagHeight - ClothHeight) * growth);
        if (!TryProject(view, foot, out Vector3 bottom) || !TryProject(view, top, out Vector3 peak)
            || !TryProject(view, clothFoot, out Vector3 clothLow))
            return null;
        Vector2 poleRoom = new(PoleRoom, 0);
        var pole = Rect.FromCorners(Vector2.Min(bottom.XY, peak.XY) - poleRoom, Vector2.Max(bottom.XY, peak.XY) + poleRoom);
        float reach = MathF.Max(leastCloth, ClothLength * growth / view.ScreenUnitAt(top));
        (float left, float right) = (reach, reach);
        if (flying is { } way && TryProject(view, top + way.Normalized * (ClothLength * growth), out Vector3 tip))
        {
            // Seen side on, the cloth lies to one side only; the shader swings one seen end on aside, either way.
            float side = (tip.X - peak.X) / reach;
            if (side > SideOnCloth)
                left = PoleRoom;
            else if (side < -SideOnCloth)
                right = PoleRoom;
        }
        var cloth = Rect.FromCorners(
            Vector2.Min(clothLow.XY, peak.XY) - new Vector2(left, 0), Vector2.Max(clothLow.XY, peak.XY) + new Vector2(right, 0));
        return (pole, cloth);
    }

    /// <summary>The landing marker's ring and the pointer over it, on screen.</summary>
    public static Rect? Marker(Camera view, Node marker)
    {
        float scale = marker.LocalScale.X;
        Vector3 foot = marker.Position;
        if (!TryProject(view, foot, out Vector3 middle))
            return null;
        float unit = view.ScreenUnitAt(foot);
        float radius = MathF.Max(10, MarkerRadius * scale / unit);
        Vector2 min = middle.XY - new Vector2(radius);
        Vector2 max = middle.XY + new Vector2(radius, radius + PointerHeight * scale / unit);
        return Rect.FromCorners(min, max);
    }

    /// <summary>The pointer that hangs over the landing marker, on screen; null while it is not shown.</summary>
    public static Rect? MarkerPointer(Camera view, Node marker)
    {
        if (!marker.Child("Pointer").IsShown || !TryProject(view, marker.Position, out Vector3 middle))
            return null;
        float scale = marker.LocalScale.X / view.ScreenUnitAt(marker.Position);
        return Rect.FromCorners(
            middle.XY + new Vector2(-PointerRadius * scale, PointerFoot * scale),
            middle.XY + new Vector2(PointerRadius * scale, PointerHeight * scale));
    }

    /// <summary>
    /// Adds boxes along the human's preview line, a few units wider than the line, piece by piece, so that a name beside the
    /// line is not drawn across it.
    /// </summary>
    public static void CollectPreview(Camera view, List<Rect> into)
    {
        if (IdleGuiManager.Instance is not { parabolaTrail: { Node.IsShown: true } trail })
            return;
        foreach (LineRenderer line in (LineRenderer[])[trail.lineRenderer, trail.endLineRenderer])
        {
            if (line.Enabled && line.Node.IsShown)
                into.AddRange(Pieces(view, line.Points, PreviewRoom));
        }
    }

    /// <summary>Whether a line of points in the world passes across a box on screen.</summary>
    public static bool Crosses(Camera view, IReadOnlyList<Vector3> line, Rect box) =>
        Pieces(view, line, reach: 0).Any(piece => piece.Overlaps(box));

    /// <summary>The boxes on screen of a line's pieces, each widened by some units; pieces behind the eye are left out.</summary>
    private static IEnumerable<Rect> Pieces(Camera view, IReadOnlyList<Vector3> line, float reach)
    {
        Vector3? previous = null;
        foreach (Vector3 point in line)
        {
            Vector3? onScreen = TryProject(view, point, out Vector3 spot) ? spot : null;
            if (previous is { } from && onScreen is { } to)
            {
                var room = new Vector2(reach);
                yield return Rect.FromCorners(Vector2.Min(from.XY, to.XY) - room, Vector2.Max(from.XY, to.XY) + room);
            }

            previous = onScreen;
        }
    }

    /// <summary>
    /// Adds the box on screen of the human's figure, which stands large in the views the names are read in. The opponents stand
    /// out of those views until they play, and then they are watched through views of their own.
    /// </summary>
    public static void CollectFigure(Camera view, List<Rect> into)
    {
        if (StageFlowBase.Instance?.playerKanrenArray is [{ player.Node: { IsShown: true } figure }, ..]
            && Figure(view, figure.Position) is { } box)
            into.Add(box);
    }

    /// <summary>
    /// The box on screen of a golfer standing at a point, from the feet up to the cap, as wide as the body and the arms reach at
    /// either end; null when the feet or the cap lie behind the eye.
    /// </summary>
    public static Rect? Figure(Camera view, Vector3 feet)
    {
        Vector3 cap = feet + Vector3.Up * FigureHeight;
        if (!TryProject(view, feet, out Vector3 low) || !TryProject(view, cap, out Vector3 high))
            return null;
        Vector2 lowReach = new(FigureReach / view.ScreenUnitAt(feet), 0);
        Vector2 highReach = new(FigureReach / view.ScreenUnitAt(cap), 0);
        return Rect.FromCorners(
            Vector2.Min(low.XY - lowReach, high.XY - highReach), Vector2.Max(low.XY + lowReach, high.XY + highReach));
    }

    public static Rect Grown(this Rect rect, float by) =>
        Rect.FromCorners(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    public static bool Overlaps(this Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
