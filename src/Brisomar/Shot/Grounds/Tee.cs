namespace Brisomar.Shot;

/// <summary>The peg under the ball, which the tee shot sends spinning away.</summary>
public sealed class Tee : Behaviour
{
    private const float Height = 0.09f;
    private const float MaxScatterDegrees = 40;
    private const float TorquePerForce = 20;

    public float forceScale = 0.25f;

    /// <summary>The peg has been knocked away.</summary>
    public bool teeflag;

    private Vector3 startPoint;

    public required Body Body { get; init; }

    public void SetTransform(Vector3 start)
    {
        startPoint = start;
        Node.Position = start + Vector3.Down * Height;
        Node.Rotation = Quaternion.Identity;
    }

    public void Reset_()
    {
        SetTransform(startPoint);
        teeflag = false;
        Stop();
    }

    public void Stop()
    {
        Body.UsesGravity = false;
        Body.Sleep();
    }

    public void OnTeeShot(Vector3 force)
    {
        if (Body.UsesGravity)
            return;

        teeflag = true;
        Body.UsesGravity = true;
        Body.InertiaTensor = new Vector3(1e-6f);
        Body.AddImpulse(Quaternion.Euler(0, Rng.Range(0, MaxScatterDegrees), 0) * force * forceScale);
        Body.AddTorqueImpulse(force * TorquePerForce);

        // The shape sits at the peg's head, because its foot starts out under the turf.
        if (Node.Get<BoxCollider>() is null)
            Node.Add(new BoxCollider { Size = new Vector3(0.03f, 0.06f, 0.03f), Centre = Vector3.Up * Height });
    }

    protected override void OnCreate() => Node.SetParent(null);
}
