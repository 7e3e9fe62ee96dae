namespace Brisomar.Debug;

/// <summary>
/// Draws another node's mesh at the origin, for the main camera alone. Its own node belongs on the default layer.
/// </summary>
public sealed class GraphicsDrawMeshTest : Renderer
{
    public required MeshRenderer marker;

    protected override void Draw(CameraPass pass)
    {
        if (pass.Camera == Camera.Main)
            pass.Add(new DrawCall(marker.Mesh, marker.SharedMaterial, Matrix4x4.Identity));
    }
}
