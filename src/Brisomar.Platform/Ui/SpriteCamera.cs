namespace Brisomar.Platform;

/// <summary>Marks the camera of the interface, and knows the resolution it was laid out for and the one it is drawn at.</summary>
public sealed class SpriteCamera : Component
{
    public static SpriteCamera? Instance => Scenes.Find<SpriteCamera>();

    public Camera Camera => Node.Require<Camera>();

    public Vector2 NativeResolution { get; set; } = Screen.Size;

    public Vector2 TargetResolution { get; set; } = Screen.Size;

    /// <summary>Target over native resolution, per axis.</summary>
    public Vector2 ResolutionScale => TargetResolution / NativeResolution;
}
