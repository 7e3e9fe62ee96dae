namespace Brisomar.Core;

// The GUI camera and its resolutions.
public static partial class Utility
{
    const string GuiCameraName = "GUICamera";

    /// <summary>The GUI camera's node. It is looked up again once its scene has gone.</summary>
    public static Node? GuiCamera => World.Current.State<GuiCameraCache>().Node.IfAlive() ?? FindGuiCamera();

    public static void OnHolePlayInitialize() => FindGuiCamera();

    /// <summary>The resolution that the interface is designed for.</summary>
    public static Vector2 GetNativeResolution() => Screen.Size; // PENDING(core): kit's camera

    public static Vector2 GetTargetResolution() => Screen.Size;

    public static Vector2 GetScreenResolutionScale() => Screen.Size / GetNativeResolution();

    public static Vector2 GetResolutionScale() => GetTargetResolution() / GetNativeResolution();

    /// <summary>The place on the GUI layer that lies over a point of the 3D world.</summary>
    public static Vector3 WorldSpacePositionToScreenSpace(Camera perspectiveCamera3d, Vector3 worldSpacePosition) =>
        (GuiCamera ?? Scenes.Require(GuiCameraName)).Require<Camera>()
            .ViewportToWorld(perspectiveCamera3d.WorldToViewport(worldSpacePosition));

    static Node? FindGuiCamera() => World.Current.State<GuiCameraCache>().Node = Scenes.Find(GuiCameraName);

    sealed class GuiCameraCache
    {
        public Node? Node { get; set; }
    }
}
