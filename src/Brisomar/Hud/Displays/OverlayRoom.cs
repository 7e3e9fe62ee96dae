namespace Brisomar.Hud;

/// <summary>
/// How much of a mark laid over the course shows at a point of the screen: all of it in the open, less toward the screen's
/// sides and top, and none under the interface's pictures or close round them, so that the height grid fades out before it
/// runs under a control or off the side of the view, rather than being cut there.
/// </summary>
public sealed class OverlayRoom
{
    /// <summary>Screen units from a side of the screen to where an overlay shows whole, and to where it is gone.</summary>
    private static readonly (float Gone, float Whole) FromSides = (Ui.Margin, 5 * Ui.Margin);

    /// <summary>Screen units from the box of a picture of the interface to where an overlay shows whole.</summary>
    private const float FromInterface = 22;

    private readonly List<Rect> boxes = [];
    private int frame = -1;

    /// <summary>The boxes on the screen of the interface's pictures, as they stood when this frame was first asked.</summary>
    public IReadOnlyList<Rect> Boxes => boxes;

    /// <summary>Takes the boxes of the interface afresh, once a frame.</summary>
    public void Refresh()
    {
        if (frame == Time.Frame)
            return;
        frame = Time.Frame;
        boxes.Clear();
        if (IdleGuiManager.Instance is { Node.Parent: { } screen })
            HudRoom.Collect(screen, null, boxes);
    }

    /// <summary>From 0 to 1: how much of an overlay shows at a point of the screen, in units from its lower left.</summary>
    public float At(Vector2 point)
    {
        Vector2 size = Screen.Size;
        float side = MathF.Min(MathF.Min(point.X, size.X - point.X), size.Y - point.Y);
        return ClearOfInterface(point, Maths.SmoothStep(FromSides.Gone, FromSides.Whole, side));
    }

    /// <summary>
    /// From 0 to 1: how much of a mark shows at a point of the screen for the interface alone, wherever on the screen it is;
    /// none under a picture of the interface, whole some units off it.
    /// </summary>
    public float ClearOfInterface(Vector2 point, float shown = 1)
    {
        foreach (Rect box in boxes)
        {
            if (shown <= 0)
                break;
            Vector2 outside = Vector2.Max(Vector2.Max(box.Min - point, point - box.Max), Vector2.Zero);
            shown *= Maths.SmoothStep(0, FromInterface, outside.Length());
        }
        return shown;
    }
}
