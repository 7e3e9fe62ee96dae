namespace Brisomar.Driver;

/// <summary>Where a ball lies, with all that its next stroke inherits.</summary>
/// <param name="Ground">None on the peg.</param>
/// <param name="LastBounce">The ground on which the last lofted stroke first came down.</param>
public readonly record struct Lie(Vector3 Position, Ground? Ground = null, Ground? LastBounce = null)
{
    public Ground.Type Type => Ground?.type ?? Shot.Ground.Type.Tee;

    /// <summary>The metres to a point, seen from above.</summary>
    public float DistanceTo(Vector3 point) => (point - Position).XZ.Length();
}
