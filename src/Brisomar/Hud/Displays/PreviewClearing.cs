namespace Brisomar.Hud;

/// <summary>
/// Where the preview line gives way on the screen: round the flag, the human's ball and the marker's pointer, and over the
/// landing circle and the marker's ring, so that what a player aims at and from is never crossed by the line and the line
/// ends where the ring begins; and under the interface and toward the top and sides of the screen, so that the line does not
/// run up through the panels there.
/// </summary>
public sealed class PreviewClearing : IScreenMask
{
    /// <summary>Screen units over which the line comes back beside a mark.</summary>
    private const float Feather = 5;

    /// <summary>The least reach of the cloth to either side of the pole, in screen units.</summary>
    private const float ClothReach = 6;

    /// <summary>
    /// Screen units kept clear over the top of the flag, so that a line falling straight toward it is seen to stop short of
    /// it, and does not seem to run on down the pole.
    /// </summary>
    private const float FlagHeadroom = 10;

    /// <summary>
    /// Screen units over the flag's headroom in which a line falling toward the flag fades out, so that it is seen to end
    /// there rather than to pass behind the flag.
    /// </summary>
    private const float FlagFade = 26;

    /// <summary>Screen units kept clear round the ball's edge.</summary>
    private const float BallMargin = 3;

    /// <summary>Screen units kept clear outside a ring, half the line's width, so that the line's edge stays off it.</summary>
    private const float RingMargin = 3;

    /// <summary>The outer edge of the landing circle's painted rim, and of the marker's arcs, as parts of their radius.</summary>
    private const float LandingRim = 0.98f;

    private const float MarkerRim = 0.95f;

    private readonly OverlayRoom room = new();
    private readonly List<(Rect Box, Vector2 Feather)> boxes = [];
    private readonly ScreenRing landingCircle = new(), markerRing = new();
    private (Vector2 Centre, float Radius)? ball;
    private Vector2 viewMin;
    private Vector2 viewSize = Vector2.One;

    public void Prepare(Camera view)
    {
        room.Refresh();
        (viewMin, viewSize) = (view.PixelRect.Min, view.PixelRect.Size);
        boxes.Clear();
        ball = null;
        landingCircle.Clear();
        markerRing.Clear();
        if (StageFlowBase.Instance is not { } stage)
            return;
        if (stage.ShownPinFlag is { } flag
            && TargetMarks.FlagParts(view, flag.Position, ClothReach, flag.Child("Pin").Forward) is var (pole, cloth))
            boxes.AddRange([(pole, new(Feather)), (cloth with { Height = cloth.Height + FlagHeadroom }, new(Feather, FlagFade))]);
        if (IdleGuiManager.Instance is { } screen)
        {
            if (screen.parabolaTrail.GetLandingArea().Circle is { Enabled: true, Node.IsShown: true } circle)
                landingCircle.Trace(view, circle.Node, LandingRim);
            if (screen.landingPositionMarker is { IsShown: true } marker)
            {
                markerRing.Trace(view, marker, MarkerRim);
                if (TargetMarks.MarkerPointer(view, marker) is { } pointer)
                    boxes.Add((pointer, new(Feather)));
            }
        }
        if (stage.playerKanrenArray is [{ ball: { Node.IsShown: true } human }, ..]
            && TargetMarks.TryProject(view, human.Node.Position, out Vector3 spot))
            ball = (spot.XY, SeenRadius(view, human.Node.Position) + BallMargin);
    }

    /// <summary>The ball's radius on the screen, which never shrinks below a dot that can be seen.</summary>
    private static float SeenRadius(Camera view, Vector3 ball) =>
        MathF.Max(BallMotion.DefaultRadius / view.ScreenUnitAt(ball), DistantBall.LeastRadius);

    public float Opacity(Vector2 onScreen)
    {
        float shown = room.At((onScreen - viewMin) / viewSize * Screen.Size);
        foreach ((Rect box, Vector2 feather) in boxes)
        {
            Vector2 outside = Vector2.Max(Vector2.Max(box.Min - onScreen, onScreen - box.Max), Vector2.Zero);
            shown *= Maths.SmoothStep(0, 1, (outside / feather).Length());
        }
        if (ball is { } round)
            shown *= Maths.SmoothStep(round.Radius, round.Radius + Feather, Vector2.Distance(onScreen, round.Centre));
        foreach (ScreenRing ring in (ReadOnlySpan<ScreenRing>)[landingCircle, markerRing])
            shown *= Maths.SmoothStep(RingMargin, RingMargin + Feather, ring.DistanceOutside(onScreen, RingMargin + Feather));
        return shown;
    }

    /// <summary>A ring that lies flat in the world, as the outline on the screen of its outer edge.</summary>
    private sealed class ScreenRing
    {
        private const int RimPoints = 32;

        private readonly Vector2[] rim = new Vector2[RimPoints];
        private Rect bounds;
        private bool isSeen;

        public void Clear() => isSeen = false;

        /// <summary>Finds the outline of a ring lying in the node's level plane, at a radius in the node's units.</summary>
        public void Trace(Camera view, Node disc, float radius)
        {
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            for (int i = 0; i < RimPoints; i++)
            {
                Vector3 point = disc.ToWorldPoint(Quaternion.Euler(0, i * 360f / RimPoints, 0) * Vector3.Forward * radius);
                // A ring that reaches behind the eye fills the view's bottom; the line is left whole there.
                if (!TargetMarks.TryProject(view, point, out Vector3 onScreen))
                    return;
                rim[i] = onScreen.XY;
                (min, max) = (Vector2.Min(min, onScreen.XY), Vector2.Max(max, onScreen.XY));
            }
            (bounds, isSeen) = (Rect.FromCorners(min, max), true);
        }

        /// <summary>
        /// Screen units from a point to the outline, 0 inside it; any figure of <paramref name="reach"/> or more for a point
        /// so far away, or for a ring that is not seen.
        /// </summary>
        public float DistanceOutside(Vector2 point, float reach)
        {
            var near = Rect.FromCorners(bounds.Min - new Vector2(reach), bounds.Max + new Vector2(reach));
            if (!isSeen || !near.Contains(point))
                return reach;

            bool isInside = false;
            float nearest = float.MaxValue;
            for (int i = 0, j = RimPoints - 1; i < RimPoints; j = i++)
            {
                (Vector2 a, Vector2 b) = (rim[j], rim[i]);
                if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                    isInside = !isInside;
                Vector2 edge = b - a;
                float along = Math.Clamp(Vector2.Dot(point - a, edge) / MathF.Max(edge.LengthSquared(), 1e-6f), 0, 1);
                nearest = MathF.Min(nearest, Vector2.Distance(point, a + edge * along));
            }
            return isInside ? 0 : nearest;
        }
    }
}
