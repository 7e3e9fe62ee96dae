namespace Brisomar.Hud;

/// <summary>
/// Keeps the carry and height read-outs beside the landing marker, clear of the controls round the edge, and off the cup,
/// the flag, the balls, the markers over them, the golfer and the landing marker itself.
/// </summary>
public sealed class MarkerTag : Behaviour
{
    /// <summary>Beside the marker, below it first, since the names over opponents' balls gather at its height.</summary>
    private static readonly Vector2[] Offsets = [new(88, -44), new(-88, -44), new(88, 40), new(-88, 40), new(0, -64), new(0, 70)];

    /// <summary>The two read-outs' box about the tag's middle.</summary>
    private static readonly Vector2 Size = new(124, 52);

    private static readonly Rect Room = Rect.FromCorners(new Vector2(-110, -250), new Vector2(132, 170));

    private readonly List<Rect> marks = [];

    public required Node marker;
    public required Camera view;
    public required Node tag;

    /// <summary>The read-outs' box on the screen, while they are shown.</summary>
    public Rect? OnScreen { get; private set; }

    protected override void OnLateFrame()
    {
        tag.SetActive(marker.IsShown && view.IsRunning);
        OnScreen = null;
        if (!tag.IsActive)
            return;

        marks.Clear();
        TargetMarks.Collect(view, marks);
        TargetMarks.CollectBalls(view, marks);
        TargetMarks.CollectFigure(view, marks);
        Vector2 markerAt = ShotAreaGuiHelper.ToGuiSpace(view.WorldToScreen(marker.Position).XY);
        // The first place that lies on nothing, else the one that covers least of the rest: the read-outs belong beside the
        // marker's ring, and may reach over its rim.
        Rect? ring = TargetMarks.Marker(view, marker);
        Vector2 chosen = Place(markerAt + Offsets[0]);
        float least = float.PositiveInfinity;
        foreach (Vector2 offset in Offsets)
        {
            Vector2 place = Place(markerAt + offset);
            Rect box = ScreenBox(place);
            if (!marks.Any(mark => mark.Overlaps(box)))
            {
                chosen = place;
                break;
            }
            float covered = marks.Where(mark => mark != ring).Sum(mark => Overlap(mark, box));
            if (covered < least)
                (chosen, least) = (place, covered);
        }

        tag.MoveTo(chosen);
        OnScreen = ScreenBox(chosen);
    }

    private static float Overlap(Rect a, Rect b)
    {
        Vector2 size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }

    private static Vector2 Place(Vector2 beside) => Vector2.Round(Vector2.Clamp(beside, Room.Min, Room.Max));

    private static Rect ScreenBox(Vector2 guiPoint) => Rect.Around(guiPoint + Screen.Size / 2, Size);
}
