namespace Brisomar.Platform;

/// <summary>What the pointer is on. Only colliders on the interface layer cover a control.</summary>
public static class PointerHits
{
    private const float Reach = 100_000_000;

    /// <summary>A cover must be this much nearer than the control, so that equal depths do not block each other.</summary>
    private const float CoverMargin = 0.01f;

    /// <summary>Whether the pointer is within a control, covered or not.</summary>
    public static bool IsOver(Collider control, Camera camera) => control.Raycast(RayFrom(camera), out _, Reach);

    /// <summary>Whether the pointer is within a control, with nothing in front of it.</summary>
    public static bool Reaches(Collider control, Camera camera)
    {
        Ray ray = RayFrom(camera);
        return control.Raycast(ray, out var hit, Reach)
            && !Physics.Raycast(ray.Origin, ray.Direction, out _, hit.Distance - CoverMargin, Layer.Gui);
    }

    /// <summary>Whether the front-most thing under the pointer is the node or lies below it.</summary>
    public static bool ReachesTree(Node root)
    {
        if (SpriteCamera.Instance is not { } view)
            return false;
        Ray ray = RayFrom(view.Camera);
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit, Reach, Layer.Gui) && hit.Collider.Node.IsWithin(root);
    }

    private static Ray RayFrom(Camera camera) => camera.ScreenToRay(Input.PointerPosition);
}
