namespace Brisomar.Driver;

// Controls are found by name and then reached through the pointer, so one that is hidden or covered fails the script.
public sealed partial class GameDriver
{
    private const float ControlPatience = 20;

    /// <summary>As in the buttons' own test: a cover must be this much nearer to count.</summary>
    private const float CoverMargin = 0.01f;

    /// <summary>Waits until a control can be reached and has come to rest, and clicks its middle.</summary>
    /// <param name="path">The control's name, with as many of its ancestors' as it takes: "OK" or "Dialog/OK".</param>
    public GameDriver Click(string path) => ClickAt(Locate(path));

    /// <summary>Waits until a control can be reached and has come to rest, and gives its middle on screen.</summary>
    public Vector2 Locate(string path)
    {
        Vector2? before = null;
        Vector2? now = null;
        bool found = TryUntil(
            () =>
            {
                (before, now) = (now, Reach(path));
                return now is { } point && before is { } earlier && Vector2.Distance(point, earlier) < 1;
            },
            ControlPatience);
        return found && now is { } middle ? middle : throw Failure($"{path} cannot be clicked: {Obstacle(path)}.");
    }

    /// <summary>Every button, pad, slider and field that a press would reach at this moment, with its middle on screen.</summary>
    public List<(Node Control, Vector2 Point)> ReachableControls()
    {
        World.MakeCurrent();
        List<(Node, Vector2)> controls = [];
        foreach (Node node in Scenes.ShownNodes())
        {
            if (node.Layer == Layer.Gui && IsControl(node) && Aim(node) is { Cover: null } aim)
                controls.Add((node, aim.Point));
        }
        return controls;
    }

    private static bool IsControl(Node node) =>
        node.Get<Button>() is not null || node.Get<SpriteButton>() is not null || node.Get<PointerArea>() is not null
        || node.Get<TextField>() is not null;

    /// <summary>Whether a press on the control's middle would reach it at this moment.</summary>
    public bool CanClick(string path) => Reach(path) is not null;

    private static Camera? CameraSeeing(Node node) =>
        Camera.All.Where(camera => camera.Target is null && camera.Mask.Contains(node.Layer)).MaxBy(camera => camera.Depth);

    /// <summary>The control's middle on screen, and whatever covers it there.</summary>
    private static (Vector2 Point, Node? Cover)? Aim(Node control)
    {
        if (control.GetInTree<Collider>() is not { } collider || CameraSeeing(collider.Node) is not { } camera)
            return null;

        Vector2 point = camera.WorldToScreen(collider.Bounds.Centre).XY;
        Ray ray = camera.ScreenToRay(point);
        if (!camera.PixelRect.Contains(point) || !collider.Raycast(ray, out RayHit own, camera.Far))
            return null;
        return (point, Physics.Raycast(ray, out RayHit cover, own.Distance - CoverMargin, Layer.Gui) ? cover.Node : null);
    }

    /// <summary>The middle of the control on screen if a press there would reach it at this moment.</summary>
    public Vector2? Reach(string path) => FindShown(path).Select(Aim).FirstOrDefault(aim => aim is { Cover: null })?.Point;

    private string Obstacle(string path) => FindShown(path).FirstOrDefault() is not { } control
        ? "it is not shown"
        : Aim(control) switch
        {
            null => "it has no collider on screen",
            { Cover: { } cover } => $"{cover.Path} covers it",
            _ => "it keeps moving",
        };
}
