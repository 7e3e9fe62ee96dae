namespace Brisomar.Platform;

/// <summary>A shape that rays hit and that bodies bounce off or, as a trigger, pass through.</summary>
public abstract class Collider : Component
{
    private int? placedAtPose;
    private bool ownsMaterial;
    private Bounds bounds;

    /// <summary>A trigger reports the bodies in it and does not block them.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The surface as bodies meet it. Others may use it too: to change it, go through <see cref="Material"/>.</summary>
    public SurfaceMaterial SharedMaterial
    {
        get;
        set => (field, ownsMaterial) = (value, false);
    } = SurfaceMaterial.Default;

    /// <summary>This collider's own copy of its surface, made on first use.</summary>
    public SurfaceMaterial Material
    {
        get
        {
            if (!ownsMaterial)
            {
                SharedMaterial = SharedMaterial with { Name = SharedMaterial.Name + " (Instance)" };
                ownsMaterial = true;
            }
            return SharedMaterial;
        }
    }

    /// <summary>The box around the shape in the world. It follows the node at once, shown or not.</summary>
    public Bounds Bounds
    {
        get
        {
            FollowNode();
            return bounds;
        }
    }

    /// <summary>The body whose shape this is: the nearest one on this node or above it.</summary>
    public Body? Body { get; private set; }

    /// <summary>The node that this collider stands for in contacts: its body's, or else its own.</summary>
    public Node Holder => Body?.Node ?? Node;

    /// <summary>How far outside the shape a body counts as being in it; null for one that reports no bodies.</summary>
    internal virtual float? TriggerReach => IsTrigger ? 0 : null;

    /// <summary>The sphere that moves when this is the shape of a body.</summary>
    internal virtual Sphere Core => new(Bounds.Centre, Least(Bounds.Extents));

    /// <summary>Casts a ray at this collider alone. A hidden collider, or a volume around the ray's origin, is not hit.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsRunning || ray.Direction == Vector3.Zero)
            return false;

        FollowNode();
        if (!Intersect(ray, maxDistance, out float distance, out Vector3 normal) || distance > maxDistance)
            return false;

        hit = new RayHit(this, ray.PointAt(distance), normal, distance);
        return true;
    }

    /// <summary>The way from the shape to a point; it may be <see cref="Separation.None"/> beyond the reach.</summary>
    internal abstract Separation SeparationOf(Vector3 point, float reach);

    /// <summary>Cuts a sweep short at this shape; false if it gets past.</summary>
    internal abstract bool Clip(ref Sweep sweep);

    protected override void OnEnable()
    {
        Body = Node.GetInParents<Body>();
        Body?.Shape ??= this;
        World.Current.Physics.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        if (Body?.Shape == this)
            Body.Shape = null;
        World.Current.Physics.Colliders.Remove(this);
    }

    private protected static float Least(Vector3 vector) => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

    /// <summary>Works out the shape in the world from the node's pose, and returns its bounds.</summary>
    private protected abstract Bounds Place();

    private protected abstract bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        placedAtPose = null;
    }

    private protected void FollowNode()
    {
        int pose = Node.PoseVersion;
        if (pose == placedAtPose)
            return;
        bounds = Place();
        placedAtPose = pose;
    }
}
