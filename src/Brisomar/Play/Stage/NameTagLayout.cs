namespace Brisomar.Play;

/// <summary>The names that float over the opponents' balls, the same size on screen however far away.</summary>
public static class NameTagLayout
{
    public const string CanvasName = "OpponentNameCanvas_OnBallScreenPosition";
    public const float Height = 28f;

    /// <summary>The least room between a name and the edge of the screen.</summary>
    public const float Margin = 6f;

    public static Node Create()
    {
        var tag = new Node("NameTag") { Layer = Layers.ThisSide };
        tag.Add(new Box { Size = new Vector2(220, Height) });
        // Drawn over the course and the golfers, so that a name is never half hidden behind a cap or a rise; the layout keeps it
        // off the cup, the flag and the other marks instead.
        tag.Add(new Label(Styles.Strong.Outlined())).Material.TestsDepth = false;
        tag.Add(new CameraBillboard { fake2dScale = true, fake2dScale_BaseScale = 0.02f });
        return tag;
    }
}
