namespace Brisomar.Platform;

/// <summary>
/// Moves its node as a sphere: the largest that fits in the first collider on or below the node. It slides rather than rolls,
/// and falls asleep only when told to.
/// </summary>
public sealed partial class Body : Component
{
    private const float MaxAngularSpeed = 20;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 pendingForce;
    private Vector3 pendingImpulse;
    private Vector3 pendingTorqueImpulse;

    public float Mass { get; set; } = 1;

    public Vector3 InertiaTensor { get; set; } = Vector3.One;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body goes only where it is put, but still meets triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The layers whose colliders block this body or hear of it.</summary>
    public LayerMask CollidesWith { get; set; } = ~Layer.Gui;

    public bool IsSleeping { get; private set; }

    /// <summary>Setting it does not wake the body, and nothing between the two places is touched.</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => Drive(ref velocity, value);
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Drive(ref angularVelocity, value);
    }

    internal Collider? Shape { get; set; }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 force) => Drive(ref pendingForce, pendingForce + force);

    /// <summary>Changes the velocity by impulse ÷ mass at the next step.</summary>
    public void AddImpulse(Vector3 impulse) => Drive(ref pendingImpulse, pendingImpulse + impulse);

    public void AddTorqueImpulse(Vector3 impulse) => Drive(ref pendingTorqueImpulse, pendingTorqueImpulse + impulse);

    /// <summary>Stops the body and drops the forces that were waiting.</summary>
    public void Sleep()
    {
        IsSleeping = true;
        velocity = angularVelocity = Vector3.Zero;
        DropPending();
    }

    public void WakeUp() => IsSleeping = false;

    internal void Step(float seconds, PhysicsWorld world, List<Contact> triggerContacts, List<Contact> solidContacts)
    {
        bool moves = !IsSleeping && !IsKinematic;
        if (moves)
            Accelerate(seconds);
        DropPending();

        Sphere sphere = Shape?.Core ?? new Sphere(Position, 0);
        float reach = sphere.Radius + TouchingGap + velocity.Length() * seconds;
        LayerMask layers = Shape is null ? LayerMask.None : CollidesWith;
        world.FindScenery(Bounds.Around(sphere.Centre, new Vector3(2 * reach)), layers, nearby);
        path.Clear();
        struck.Clear();
        if (moves)
        {
            Vector3 offset = Position - sphere.Centre;
            sphere = sphere with { Centre = Travel(sphere, seconds) };
            Position = sphere.Centre + Spin(seconds) * offset;
        }
        else
        {
            touching.Clear();
        }

        if (Shape is null)
            return;
        TrackTriggers(Shape, sphere, triggerContacts);
        TrackSolids(Shape, sphere, solidContacts);
    }

    protected override void OnEnable() => World.Current.Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        World.Current.Physics.Bodies.Remove(this);
        overlaps.Clear();
        touching.Clear();
    }

    private void Drive(ref Vector3 quantity, Vector3 value)
    {
        quantity = value;
        if (value != Vector3.Zero)
            IsSleeping = false;
    }

    private void DropPending() => pendingForce = pendingImpulse = pendingTorqueImpulse = Vector3.Zero;

    private void Accelerate(float seconds)
    {
        velocity += (pendingForce * seconds + pendingImpulse) / Mass;
        if (UsesGravity)
            velocity += Physics.Gravity * seconds;

        angularVelocity += pendingTorqueImpulse / InertiaTensor;
        if (angularVelocity.Length() > MaxAngularSpeed)
            angularVelocity = angularVelocity.Normalized * MaxAngularSpeed;
    }

    /// <summary>Turns the node for one step, and returns the turn.</summary>
    private Quaternion Spin(float seconds)
    {
        if (angularVelocity == Vector3.Zero)
            return Quaternion.Identity;
        var turn = Quaternion.AroundAxis(angularVelocity, angularVelocity.Length() * seconds * Maths.RadiansToDegrees);
        Node.Rotation = turn * Node.Rotation;
        return turn;
    }
}
