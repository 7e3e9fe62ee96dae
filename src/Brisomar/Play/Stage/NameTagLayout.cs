namespace Brisomar.Play;

/// <summary>The names that float over the opponents' balls.</summary>
public static class NameTagLayout
{
    public const string CanvasName = "OpponentNameCanvas_OnBallScreenPosition";

    private const float MetresPerUnit = 0.012f;

    public static Node Create()
    {
        var tag = new Node("NameTag") { Layer = Layers.ThisSide, LocalScale = new Vector3(MetresPerUnit) };
        tag.Add(new Box { Size = new Vector2(260, 40) });
        tag.Add(new Label(Styles.Heading.Outlined()));
        tag.Add(new CameraBillboard());
        return tag;
    }
}
