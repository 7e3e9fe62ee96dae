namespace Brisomar.Hud;

/// <summary>Keeps the carry and height read-outs beside the landing marker, and clear of the controls round the edge.</summary>
public sealed class MarkerTag : Behaviour
{
    /// <summary>Below the marker, since the names over opponents' balls gather at its height.</summary>
    private static readonly Vector2 Offset = new(88, -44);
    private static readonly Rect Room = Rect.FromCorners(new Vector2(-110, -250), new Vector2(132, 170));

    public required Node marker;
    public required Camera view;
    public required Node tag;

    protected override void OnLateFrame()
    {
        tag.SetActive(marker.IsShown && view.IsRunning);
        if (!tag.IsActive)
            return;

        Vector2 beside = ShotAreaGuiHelper.ToGuiSpace(view.WorldToScreen(marker.Position).XY) + Offset;
        tag.MoveTo(Vector2.Round(Vector2.Clamp(beside, Room.Min, Room.Max)));
    }
}
