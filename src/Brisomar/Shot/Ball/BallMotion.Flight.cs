namespace Brisomar.Shot;

// The ball's own forces. Recordings replay through these sums, so their order and every cut of the velocity matter.
public abstract partial class BallMotion
{
    /// <summary>Turns the gravity into the force of one step; the ball falls at 10.006 m/s².</summary>
    private const float GravityGain = 6.12f;

    private const float WindImpulse = 0.0015f;

    /// <summary>The drag on a ball that has bounced, for each club, by the ground of its first bounce.</summary>
    public float[] clubResistanceGreen =
        [0.035f, 0.037f, 0.0346f, 0.045f, 0.041f, 0.045f, 0.05f, 0.065f, 0.09f, 0.16f, 0.2f, 0.3f, 0.3f];

    public float[] clubResistanceFairWay =
        [0.063f, 0.067f, 0.054f, 0.062f, 0.002f, 0.04f, 0.03f, 0.04f, 0.07f, 0.08f, 0.2f, 0.3f, 0];

    public float[] clubResistanceRough = [0.195f, 0.187f, 0.2f, 0.18f, 0.08f, 0.03f, 0, 0, 0, 0.02f, 0, 0.003f, 0];

    /// <summary>Side spin and back spin in the air; top spin is negative.</summary>
    protected abstract Vector2 Spin { get; }

    protected abstract Vector3 Wind { get; }

    /// <summary>How much of the wind this ball feels.</summary>
    protected virtual float WindSensitivity => 1;

    /// <summary>The direction against which the air drags.</summary>
    protected virtual Vector3 FlightDirection => Golfer.Forward;

    private Vector3 Velocity
    {
        get => ballRigidbody.Velocity;
        set => ballRigidbody.Velocity = value;
    }

    /// <summary>Applies one step of drag, spin, wind, roll resistance and gravity.</summary>
    public void JimaePhysicsUpdate()
    {
        if (!IsShoted)
            return;

        if (ContactGround is null)
            Fly();
        else
            Run();

        totalDistance = YardsFromAddress;
        if (BoundCount >= 1)
        {
            ResistRoll();
            rollDistance = totalDistance - oneBoundDistance;
        }

        Velocity = Cut(Velocity);
        ballRigidbody.AddForce(gravity * Time.Step * GravityGain);
    }

    /// <summary>Cuts each component toward zero, to whole millimetres a second.</summary>
    private static Vector3 Cut(Vector3 velocity) => Vector3.Truncate(velocity * 1000) / 1000;

    private void Fly()
    {
        ShotTuning tuning = Tuning;
        Vector2 spin = Spin;
        gravity = Physics.Gravity;

        Vector3 acceleration = tuning.AirAcceleration(Velocity, FlightDirection, Golfer.Right, spin);
        acceleration.Y = spin.Y * (Velocity.XZ.Length() * tuning.LiftFor(spin.Y));
        Velocity = Cut(Velocity + acceleration * Time.Step);
        ballRigidbody.AddImpulse(Wind * (tuning.windEffectRate * WindSensitivity * (Time.Step * 100)) * WindImpulse);
    }

    private void Run()
    {
        gravity = mOneBoundGround?.type == Ground.Type.Green ? Vector3.Up * Tuning.greenGravity : Physics.Gravity;
        if (IsPulledToCup)
            PullToCup();
    }

    private void ResistRoll()
    {
        float[] resistances = mOneBoundGround?.type switch
        {
            Ground.Type.Green => clubResistanceGreen,
            Ground.Type.Fairway => clubResistanceFairWay,
            _ => clubResistanceRough,
        };
        float speed = Velocity.Length();
        Velocity = Cut(Velocity - speed * (Velocity.Flat.Normalized * speed) * resistances[(int)CurrentClub] * Time.Step);
    }
}
