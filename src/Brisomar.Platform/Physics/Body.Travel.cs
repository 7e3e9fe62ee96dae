namespace Brisomar.Platform;

public sealed partial class Body
{
    /// <summary>The gap kept under a sliding sphere, so that it clears the edges between triangles.</summary>
    private const float Clearance = 0.001f;

    /// <summary>A sphere that meets a surface more slowly than this, in m/s, stays on it.</summary>
    private const float LeastBounceSpeed = 2;

    private const int MaxLegs = 8;

    private readonly List<Collider> nearby = [];

    /// <summary>The straight legs of this step's movement.</summary>
    private readonly List<(Vector3 From, Vector3 To)> path = [];

    /// <summary>The solids that pushed back in this step.</summary>
    private readonly List<Collider> struck = [];

    /// <summary>Moves the sphere for one step, sliding along what it meets, and returns where its centre ends.</summary>
    private Vector3 Travel(Sphere sphere, float seconds)
    {
        // A bounce ends the step, so that the frame and its contacts find the body where it landed.
        Vector3 centre = LeanOnSupport(sphere, out bool hasBounced);
        for (int leg = 0; leg < MaxLegs && !hasBounced && velocity != Vector3.Zero; leg++)
        {
            var sweep = new Sweep(centre, velocity * seconds, sphere.Radius);
            Collider? obstacle = FirstSolidOn(ref sweep);
            path.Add((centre, sweep.End));
            if (obstacle is null)
                return sweep.End;

            centre = sweep.End + sweep.Normal * Clearance;
            seconds *= 1 - sweep.Fraction;
            hasBounced = Collide(obstacle, sweep.Normal);
        }
        return centre;
    }

    /// <summary>Lets the nearest surface carry a sphere that lies on it, and lifts the sphere out of it.</summary>
    private Vector3 LeanOnSupport(Sphere sphere, out bool hasBounced)
    {
        var nearest = new Separation(sphere.Radius + 2 * Clearance, Vector3.Up);
        Collider? support = null;
        foreach (Collider collider in nearby)
        {
            if (!collider.IsTrigger && collider.SeparationOf(sphere.Centre, nearest.Distance) is var found
                && found.Distance < nearest.Distance)
            {
                (nearest, support) = (found, collider);
            }
        }

        hasBounced = support is not null && Collide(support, nearest.Normal);
        float gap = nearest.Distance - sphere.Radius;
        return gap < Clearance / 2 ? sphere.Centre + nearest.Normal * (Clearance - gap) : sphere.Centre;
    }

    private Collider? FirstSolidOn(ref Sweep sweep)
    {
        Collider? first = null;
        foreach (Collider collider in nearby)
        {
            if (!collider.IsTrigger && collider.Clip(ref sweep))
                first = collider;
        }
        return first;
    }

    /// <summary>Applies a surface's push and friction, and tells whether the body has bounced off it.</summary>
    private bool Collide(Collider solid, Vector3 normal)
    {
        float approach = -Vector3.Dot(velocity, normal);
        if (approach <= 0)
            return false;

        SurfaceMaterial surface = solid.SharedMaterial;
        float rebound = approach >= LeastBounceSpeed ? approach * surface.Bounciness : 0;
        float push = approach + rebound;
        Vector3 slide = velocity + normal * approach;
        float speed = slide.Length();
        float kept = speed <= surface.StaticFriction * push ? 0 : MathF.Max(1 - surface.DynamicFriction * push / speed, 0);

        velocity = slide * kept + normal * rebound;
        angularVelocity *= kept;
        struck.Add(solid);
        return rebound > 0;
    }
}
