namespace Brisomar.Art;

/// <summary>
/// How the next surface of a <see cref="Sculpture"/> is painted, placed and bound. Its points are in centimetres.
/// </summary>
internal sealed record Clay(Panel Panel, Func<Vector3, Binding> Bind)
{
    public Clay(Panel panel, int bone) : this(panel, _ => bone)
    {
    }

    /// <summary>From the surface's own space, in metres, into the model's.</summary>
    public Matrix4x4 Space { get; init; } = Matrix4x4.Identity;

    /// <summary>How many faces go round a loft or a strand.</summary>
    public int Sides { get; init; } = 12;

    public float Squareness { get; init; }

    /// <summary>Moves each point, given how many degrees round from the front it is.</summary>
    public Func<Vector3, float, Vector3>? Warp { get; init; }

    /// <summary>Where on the panel a point lies, when not at its place round the shape.</summary>
    public Func<Vector3, float, float>? PanelX { get; init; }

    /// <summary>Replaces a point's normal, to shade a bumpy shape as a simple one.</summary>
    public Func<Vector3, Vector3, Vector3>? Shade { get; init; }

    public Func<Vector3, Color>? Tint { get; init; }

    public Clay In(Panel panel) => this with { Panel = panel };

    /// <summary>Works in a space that is moved by some centimetres and turned, within the present one.</summary>
    public Clay Placed(Vector3 offset, Vector3 degrees = default) =>
        this with { Space = Matrix4x4.Compose(offset * Sculpture.Metres, Quaternion.Euler(degrees), Vector3.One) * Space };

    /// <summary>On the left side, works in the mirror image of the present space.</summary>
    public Clay OnSide(int side) => this with { Space = Matrix4x4.CreateScale(side, 1, 1) * Space };
}
