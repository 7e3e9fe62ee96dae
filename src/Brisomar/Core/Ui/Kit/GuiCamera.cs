namespace Brisomar.Core;

/// <summary>
/// The camera that draws the interface over all others, one unit to a logical pixel with the origin at the centre.
/// </summary>
public static class GuiCamera
{
    public const string Name = "GUICamera";
    public const float CameraDepth = 50;

    private const float Clearance = 10;

    public static SpriteCamera Find() => Scenes.Require(Name).Require<SpriteCamera>();

    public static Node Build()
    {
        var node = new Node(Name) { Layer = Layers.GUI, LocalPosition = Vector3.Forward * (DepthBands.Front - Clearance) };
        node.Add(new Camera
        {
            IsOrthographic = true,
            Mask = Layers.GUI,
            Clear = CameraClear.Depth,
            Depth = CameraDepth,
            Far = DepthBands.Back - DepthBands.Front + 2 * Clearance,
            Lighting = Lighting.Default with { Haze = Color.Clear },
        });
        node.Add<SpriteCamera>();
        return node;
    }
}
