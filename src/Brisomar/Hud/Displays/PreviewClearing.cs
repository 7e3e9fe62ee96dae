namespace Brisomar.Hud;

/// <summary>
/// Where the preview line gives way on the screen: round the flag, the human's ball and the marker's pointer, so that what a
/// player aims at and from is never crossed by the line, and under the interface and toward the top and sides of the screen,
/// so that the line does not run up through the panels there.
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

    /// <summary>Screen units kept clear round the ball's edge.</summary>
    private const float BallMargin = 3;

    private readonly OverlayRoom room = new();
    private readonly List<Rect> boxes = [];
    private (Vector2 Centre, float Radius)? ball;
    private Vector2 viewMin;
    private Vector2 viewSize = Vector2.One;

    public void Prepare(Camera view)
    {
        room.Refresh();
        (viewMin, viewSize) = (view.PixelRect.Min, view.PixelRect.Size);
        boxes.Clear();
        ball = null;
        if (StageFlowBase.Instance is not { } stage)
            return;
        if (stage.ShownPinFlag is { } flag
            && TargetMarks.FlagParts(view, flag.Position, ClothReach, flag.Child("Pin").Forward) is var (pole, cloth))
            boxes.AddRange([pole, cloth with { Height = cloth.Height + FlagHeadroom }]);
        if (IdleGuiManager.Instance is { landingPositionMarker: { IsShown: true } marker }
            && TargetMarks.MarkerPointer(view, marker) is { } pointer)
            boxes.Add(pointer);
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
        foreach (Rect box in boxes)
        {
            Vector2 outside = Vector2.Max(Vector2.Max(box.Min - onScreen, onScreen - box.Max), Vector2.Zero);
            shown *= Maths.SmoothStep(0, Feather, outside.Length());
        }
        if (ball is { } round)
            shown *= Maths.SmoothStep(round.Radius, round.Radius + Feather, Vector2.Distance(onScreen, round.Centre));
        return shown;
    }
}
