namespace Brisomar.Core;

// The GUI camera and its resolutions.
public static partial class Utility
{
    /// <summary>The GUI camera's node. It is held, and looked up again once its scene has gone.</summary>
    public static Node GuiCamera => GuiSpriteCamera.Node;

    private static ref SpriteCamera? HeldGuiCamera => ref World.Current.State<GuiCameraHolder>().Camera;

    private static SpriteCamera GuiSpriteCamera => HeldGuiCamera = HeldGuiCamera.IfAlive() ?? Core.GuiCamera.Find();

    public static void OnHolePlayInitialize() => HeldGuiCamera = null;

    /// <summary>The resolution that the interface is designed for.</summary>
    public static Vector2 GetNativeResolution() => GuiSpriteCamera.NativeResolution;

    public static Vector2 GetTargetResolution() => GuiSpriteCamera.TargetResolution;

    public static Vector2 GetScreenResolutionScale() => Screen.Size / GetNativeResolution();

    public static Vector2 GetResolutionScale() => GuiSpriteCamera.ResolutionScale;

    /// <summary>The place on the GUI layer that lies over a point of the 3D world.</summary>
    public static Vector3 WorldSpacePositionToScreenSpace(Camera perspectiveCamera3d, Vector3 worldSpacePosition) =>
        GuiSpriteCamera.Camera.ViewportToWorld(perspectiveCamera3d.WorldToViewport(worldSpacePosition));

    private sealed class GuiCameraHolder
    {
        public SpriteCamera? Camera;
    }
}
