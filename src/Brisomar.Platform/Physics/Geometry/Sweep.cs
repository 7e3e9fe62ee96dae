namespace Brisomar.Platform;

/// <summary>A sphere moving along a straight line, and the earliest touch found on its way so far.</summary>
internal struct Sweep(Vector3 from, Vector3 move, float radius)
{
    private const float Tolerance = 1e-4f;
    private const int MaxAdvances = 24;

    public readonly Vector3 From = from;
    public readonly Vector3 Move = move;
    public readonly float Radius = radius;

    /// <summary>The part of the move that is free, from 0 to 1.</summary>
    public float Fraction { get; private set; } = 1;

    /// <summary>Points from the touched surface to the sphere's centre.</summary>
    public Vector3 Normal { get; private set; }

    public readonly Vector3 End => From + Move * Fraction;

    public readonly Bounds Bounds => new Bounds(From, From).Including(End).Grown(Radius);

    /// <summary>Cuts the move short where it first runs into <paramref name="shape"/>; false if it gets past.</summary>
    public bool Clip<T>(in T shape) where T : struct, IConvex
    {
        // A convex shape lies wholly behind its tangent plane, so advancing up to that plane can never skip it.
        float fraction = 0;
        for (int advance = 1; fraction < Fraction; advance++)
        {
            var (distance, normal) = Separation.Of(shape.OffsetTo(From + Move * fraction));
            float closing = -Vector3.Dot(Move, normal);
            if (closing <= 0)
                return false;

            float gap = distance - Radius;
            if (gap < Tolerance || advance == MaxAdvances)
            {
                (Fraction, Normal) = (fraction, normal);
                return true;
            }

            fraction += gap / closing;
        }

        return false;
    }
}
