namespace Brisomar.Platform;

/// <summary>Rays through the current world. They see triggers, but nothing hidden and no volume that they start in.</summary>
public static class Physics
{
    private const float RoundingMargin = 0.01f;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Finds the nearest hit on the layers of a mask, or on any layer. A direction of zero finds nothing.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        Raycast(new Ray(origin, direction), out hit, maxDistance, mask);

    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null)
    {
        LayerMask layers = mask ?? LayerMask.All;
        Bounds path = Bounds.Of([ray.Origin, ray.PointAt(MathF.Min(maxDistance, float.MaxValue))]).Grown(RoundingMargin);
        hit = default;
        bool isHit = false;
        foreach (Collider collider in World.Current.Physics.Colliders)
        {
            if (layers.Contains(collider.Node.Layer)
                && collider.Bounds.Overlaps(path)
                && collider.Raycast(ray, out RayHit candidate, maxDistance)
                && (!isHit || candidate.Distance < maxDistance))
            {
                (hit, maxDistance, isHit) = (candidate, candidate.Distance, true);
            }
        }
        return isHit;
    }

    /// <summary>Tells a trigger's node that a collider has entered it, for a pass that the caller has found by itself.</summary>
    public static void SendTriggerStart(Collider trigger, Collider visitor) =>
        Contact.Tell(trigger, visitor, ContactKind.TriggerStart);
}
