namespace Brisomar.Hud;

/// <summary>
/// Lays out the names over the opponents' balls once each golfer has put its own: a name that would lie on another, or on the
/// cup, the flag, the landing marker, the ball, the carry read-out or the inset, steps up or down a line until it is clear.
/// Under a card's shade no name is drawn at all.
/// </summary>
public sealed class NameTagStacker : Behaviour
{
    /// <summary>Screen units between two names stacked one over the other.</summary>
    public const float Gap = 3;

    /// <summary>How many lines up or down a name may step before it gives up and stays over its ball.</summary>
    private const int Steps = 4;

    private const float InsetFrame = 8;

    private readonly List<Rect> taken = [];
    private readonly List<Label> shown = [];
    private readonly HashSet<Label> hiddenByCover = [];

    public required MarkerTag readouts;

    /// <summary>After the golfers and the carry read-out have put themselves.</summary>
    public override int Order => 10;

    protected override void OnLateFrame()
    {
        shown.Clear();
        foreach (Node child in Node.Children)
        {
            if (child.IsShown && child.Get<Label>() is { } name)
                shown.Add(name);
        }

        if (ScreenCover.IsAnyShown)
        {
            foreach (Label name in shown.Where(name => name.Alpha > 0))
            {
                name.Alpha = 0;
                hiddenByCover.Add(name);
            }
            return;
        }

        foreach (Label name in hiddenByCover)
            name.Alpha = 1;
        hiddenByCover.Clear();
        if (StageFlowBase.Instance?.playerKanrenArray is [{ currentCamera.Node: { } eye }, ..] && eye.Get<Camera>() is { IsRunning: true } view)
            StepAside(view);
    }

    private void StepAside(Camera view)
    {
        taken.Clear();
        TargetMarks.Collect(view, taken);
        if (readouts.OnScreen is { } box)
            taken.Add(box);
        if (IdleGuiManager.Instance is { monitorUi.IsShown: true })
            taken.Add(Inset(view));

        foreach (Label name in shown)
        {
            if (name.Alpha <= 0 || !TargetMarks.TryProject(view, name.Node.Position, out Vector3 middle))
                continue;
            // The outline and the shadow reach past the text's box, and two names must not touch even there.
            Vector2 drawn = name.Block.Size + new Vector2(name.Block.Overhang);
            Vector2 size = drawn * name.Node.LocalScale.XY / view.ScreenUnitAt(name.Node.Position);
            Vector2 place = FreePlace(view, middle.XY, size);
            taken.Add(Rect.Around(place, size));
            if (place != middle.XY)
                name.Node.Position = view.ScreenToWorld(new Vector3(place, middle.Z));
        }
    }

    /// <summary>The inset in which opponents are watched, with its frame, which would cut a name under it.</summary>
    private static Rect Inset(Camera view)
    {
        Rect area = CameraRigs.MonitorViewport;
        Vector2 min = view.PixelRect.Min + area.Min * view.PixelRect.Size;
        return Rect.FromCorners(min - new Vector2(InsetFrame), min + area.Size * view.PixelRect.Size + new Vector2(InsetFrame));
    }

    /// <summary>The nearest line up or down from a name's own place where it lies on nothing; its own place if there is none.</summary>
    private Vector2 FreePlace(Camera view, Vector2 middle, Vector2 size)
    {
        Rect screen = view.PixelRect;
        for (int step = 0; step <= 2 * Steps; step++)
        {
            int lines = (step + 1) / 2 * (step % 2 == 1 ? 1 : -1);
            Vector2 place = middle + new Vector2(0, lines * (size.Y + Gap));
            Rect box = Rect.Around(place, size);
            bool onScreen = screen.Contains(box.Min) && screen.Contains(box.Max);
            if ((onScreen || step == 0) && !taken.Any(other => other.Overlaps(box)))
                return place;
        }
        return middle;
    }
}
