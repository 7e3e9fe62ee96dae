using System.Runtime.InteropServices;

namespace Brisomar.Platform;

/// <summary>A line through points of the world.</summary>
public sealed class LineRenderer(Material? material = null) : RibbonRenderer(material)
{
    public List<Vector3> Points { get; } = [];

    protected internal override void Draw(CameraPass pass) => DrawRibbon(pass, CollectionsMarshal.AsSpan(Points));
}
