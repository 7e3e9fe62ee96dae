/*
 * Keeps a world-space `OrientedBox` that `Place` rebuilds when the node's pose or a measure
 * changes, and answers every query from it. `SeparationOf` and `Clip` read it as last placed,
 * without following the node themselves.
 */
namespace Brisomar.Platform;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    private OrientedBox box;

    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Sphere Core
    {
        get
        {
            FollowNode();
            return new Sphere(box.Centre, Least(box.HalfSize));
        }
    }

    internal override Separation SeparationOf(Vector3 point, float reach) => Separation.Of(box.OffsetTo(point));

    internal override bool Clip(ref Sweep sweep) => sweep.Clip(box);

    private protected override Bounds Place()
    {
        // `Abs` keeps the half size from going negative under a mirroring scale, as `OffsetTo`
        // clamps between its negative and itself.
        box = new OrientedBox(Node.ToWorldPoint(Centre), Node.Rotation, Vector3.Abs(Size * Node.WorldScale) / 2);
        return box.Bounds;
    }

    private protected override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal) =>
        box.Intersect(ray.Origin, ray.Direction, out distance, out normal);
}
