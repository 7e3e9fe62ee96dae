/*
 * Keeps a world-space sphere that Place works out from the node's position and scale. Core calls
 * FollowNode before it returns that sphere, while the separation, sweep and ray tests read the
 * stored one as it stands.
 */
namespace Brisomar.Platform;

/// <summary>A sphere that grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    private Sphere sphere;

    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Sphere Core
    {
        get
        {
            FollowNode();
            return sphere;
        }
    }

    internal override Separation SeparationOf(Vector3 point, float reach) => Separation.Of(sphere.OffsetTo(point));

    internal override bool Clip(ref Sweep sweep) => sweep.Clip(sphere);

    private protected override Bounds Place()
    {
        // Abs keeps the radius from turning negative on a mirrored node: a scale of (-3, 1, 2)
        // with Radius 0.5 gives 1.5.
        Vector3 scale = Vector3.Abs(Node.WorldScale);
        sphere = new Sphere(Node.ToWorldPoint(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        return Bounds.Around(sphere.Centre, new Vector3(2 * sphere.Radius));
    }

    private protected override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal) =>
        sphere.Intersect(ray.Origin, ray.Direction, out distance, out normal);
}
