namespace Brisomar.Shot;

/// <summary>The preview's model of a ball in still air: the ball's own drag, but a constant lift and smooth steps.</summary>
public struct PredictedFlight
{
    private const int SubSteps = 10;

    private readonly ShotTuning tuning;
    private readonly Vector3 forward;
    private readonly Vector3 right;
    private readonly Vector2 spin;
    private readonly float sink;
    private Vector3 acceleration;

    /// <param name="spin">Side spin and back spin; top spin is negative.</param>
    public PredictedFlight(ShotTuning tuning, Vector3 start, Vector3 velocity, Vector3 forward, Vector3 right, Vector2 spin)
    {
        (this.tuning, this.forward, this.right, this.spin) = (tuning, forward, right, spin);
        (Position, Velocity) = (start, velocity);
        sink = velocity.Length() * tuning.LiftFor(spin.Y) * spin.Y + Physics.Gravity.Y;
        UpdateAccel();
    }

    public Vector3 Position { get; private set; }

    public Vector3 Velocity { get; set; }

    public void UpdateParabola(float dTime)
    {
        float seconds = dTime / SubSteps;
        for (int i = 0; i < SubSteps; i++)
        {
            Position += seconds * Velocity + 0.5f * acceleration * seconds * seconds;
            Velocity += acceleration * seconds;
            UpdateAccel();
        }
    }

    private void UpdateAccel() => acceleration = tuning.AirAcceleration(Velocity, forward, right, spin) with { Y = sink };
}
