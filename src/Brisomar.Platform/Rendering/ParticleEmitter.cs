/*
 * Simulates particles on the CPU and draws them as one mesh of quads. Enabling calls Play, which
 * only books the burst; OnAnimate then moves and ages the living, drops the expired and throws
 * what is owed. Draw rebuilds the quads for each pass from the same list without changing it.
 * Particles live in world space, so those already thrown don't follow the node when it moves.
 */
using System.Runtime.InteropServices;

namespace Brisomar.Platform;

/// <summary>
/// Throws and moves camera-facing particles, scaled by its node, from each showing on. It has dice of its own,
/// so that effects never change the course of a game.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style, Material material) : MaterialRenderer(material)
{
    private readonly List<Particle> particles = new(style.MostAlive);
    private readonly QuadBuffer quads = new(style.MostAlive);
    private float age;
    /// <summary>
    /// Particles due but not yet thrown; the fraction left after a frame carries over to the next.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; } = style;

    public bool IsEmitting { get; private set; }

    public bool IsFinished => !IsEmitting && particles.Count == 0;

    /// <summary>The living particles, for code that steers them itself.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    private static Random Dice => World.Current.State<ParticleDice>().Random;

    public void Play() => (IsEmitting, age, owed) = (true, 0, Style.Burst);

    /// <summary>
    /// Leaves IsEmitting as it is, so an emitter that is still running goes on throwing at its next
    /// animation.
    /// </summary>
    public void Clear() => particles.Clear();

    public void Emit(Particle particle) => particles.Add(particle);

    protected internal override void OnAnimate()
    {
        float seconds = Time.Delta;
        Vector3 push = Style.Acceleration * (Node.WorldScale.Y * seconds);
        foreach (ref Particle particle in Particles)
        {
            // The floor at zero keeps strong drag or a long frame from reversing the motion.
            particle.Velocity = (particle.Velocity + push) * MathF.Max(0, 1 - Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Degrees += particle.DegreesPerSecond * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        if (!IsEmitting)
            return;
        // At 90 per second and 1/60 s a frame, 1.5 are owed: one is thrown now, two next frame.
        // New particles first move a frame later.
        for (owed += Style.PerSecond * seconds; owed >= 1; owed--)
            Emit(Throw());
        age += seconds;
        // With no rate, emission ends right after the burst.
        IsEmitting = Style.PerSecond > 0 && age < Style.Duration;
    }

    protected internal override void Draw(CameraPass pass)
    {
        quads.Clear();
        Quaternion facing = pass.Camera.Node.Rotation;
        Vector3 origin = Node.Position;
        foreach (Particle particle in particles)
        {
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * float.Lerp(1, Style.Growth, life);
            // With FadeFrom at 0.6, a particle at 0.8 of its life keeps half its alpha.
            Color color = particle.Color.WithAlpha(particle.Color.A * (1 - Maths.InverseLerp(Style.FadeFrom, 1, life)));
            Quaternion turn = facing * Quaternion.Euler(0, 0, particle.Degrees);
            foreach (Vector3 corner in Mesh.Quad.Positions)
                quads.Add(particle.Position - origin + turn * (corner * size), corner.XY + new Vector2(0.5f), color);
        }
        pass.Add(new DrawCall(quads.Finish(), SharedMaterial,
            Matrix4x4.CreateTranslation(origin))
        { SortingOrder = SortingOrder });
    }

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Clear();

    private static float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    private Particle Throw()
    {
        float scale = Node.WorldScale.Y;
        // Rolling the cosine, not the angle, spreads directions evenly over the cone instead of
        // crowding its axis: for a spread of 90, a roll of 0.5 tilts 60 degrees.
        float tilt = MathF.Acos(Roll((Maths.CosDegrees(Style.SpreadDegrees), 1))) * Maths.RadiansToDegrees;
        Vector3 inCone = Quaternion.Euler(tilt, Roll((0, 360)), 0) * Vector3.Up;
        Vector3 place = new Vector3(Roll((-1, 1)), Roll((-1, 1)), Roll((-1, 1))) * Style.Area / 2;
        return new Particle
        {
            Position = Node.ToWorldPoint(place),
            Velocity = Node.Rotation * Quaternion.Between(Vector3.Up, Style.Direction) * inCone * (Roll(Style.Speed) * scale),
            Size = Roll(Style.Size) * scale,
            Color = Color.Lerp(Style.Color.From, Style.Color.To, Dice.NextSingle()),
            Degrees = Style.DegreesPerSecond == default ? 0 : Roll((0, 360)),
            DegreesPerSecond = Roll(Style.DegreesPerSecond),
            Lifetime = Roll(Style.Lifetime),
        };
    }

    private sealed class ParticleDice
    {
        /// <summary>
        /// The fixed seed repeats the same effects for the same order of rolls.
        /// </summary>
        public Random Random { get; } = new(0);
    }
}
