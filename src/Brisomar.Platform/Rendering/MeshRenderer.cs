/*
 * Submits its whole mesh as one draw call per pass, placed by the node's transform at that moment.
 */
namespace Brisomar.Platform;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh, Material material) : MaterialRenderer(material)
{
    public Mesh Mesh { get; set; } = mesh;

    protected internal override void Draw(CameraPass pass) =>
        pass.Add(new DrawCall(Mesh, SharedMaterial, Node.LocalToWorld) { SortingOrder = SortingOrder });
}
