namespace Brisomar.Menus;

/// <summary>
/// A man and a girl in a picture of the interface. They stand far below the world, each booth out of sight of the others, before
/// a camera that draws into the picture. The booth and both golfers start hidden.
/// </summary>
public sealed record GolferBooth(Node Root, Player Man, Player Girl, Node Camera)
{
    private const float Floor = -300;
    private const float Spacing = 20;
    private const float Distance = 6;
    private const float PixelsPerUnit = 2;
    private const float HeadRoom = 1.98f;

    public static readonly Lighting Light = Lighting.Default with { SunDirection = new Vector3(0.4f, 0.55f, 0.73f).Normalized };

    /// <summary>A booth that fills the picture.</summary>
    /// <param name="scene">The scene being built.</param>
    /// <param name="picture">Where the golfer is seen.</param>
    /// <param name="layer">The golfers' layer, and the only one that the camera sees.</param>
    /// <param name="metres">How much of the golfer is seen, down from above the hat; from 2.1 on, all.</param>
    public static GolferBooth Build(Scene scene, Picture picture, Layer layer, float metres = 2.1f)
    {
        var place = new Vector3(scene.Roots.Count * Spacing, Floor, 0);
        Node root = scene.Add(new Node("GolferBooth") { IsActive = false, Layer = layer, LocalPosition = place });
        Vector2 pixels = picture.BoxSize() * PixelsPerUnit;
        var film = new RenderTexture((int)pixels.X, (int)pixels.Y);
        picture.Texture = film;

        var middle = new Vector3(0, HeadRoom - metres / 2, 0);
        Node camera = root.AddChild("ModelCamera", middle + new Vector3(0.9f, 0.4f, Distance));
        camera.LookAt(place + middle);
        camera.Add(new Camera
        {
            Target = film,
            Mask = layer,
            Background = Color.Clear,
            Lighting = Light,
            FieldOfView = 2 * MathF.Atan(metres / 2 / Distance) * Maths.RadiansToDegrees,
            Far = 2 * Distance,
        });
        return new GolferBooth(root, Add(Player.Gender.Man), Add(Player.Gender.Girl), camera);

        Player Add(Player.Gender gender)
        {
            Player golfer = GolferTemplate.ForDisplay(gender);
            golfer.Node.SetActive(false);
            root.AddChild(golfer.Node).SetLayerOfTree(layer);
            return golfer;
        }
    }
}
