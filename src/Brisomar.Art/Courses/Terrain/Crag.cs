namespace Brisomar.Art;

/// <summary>A rocky hill, heaped from angular blocks: a tall one in the middle and lower ones leaning on it.</summary>
internal sealed class Crag
{
    private const int Blocks = 8;

    private readonly Vector2 centre;
    private readonly float radius;
    private readonly Block[] blocks;

    /// <param name="crag">[x, z, radius, height].</param>
    public Crag(Vector4 crag, Noise noise)
    {
        (centre, radius) = (crag.AsVector2(), crag.Z);
        blocks = [.. Enumerable.Range(0, Blocks).Select(Quarry)];

        Block Quarry(int index)
        {
            float Pick(int layer) => noise.Pick((int)crag.X + index, (int)crag.Y, layer);
            float remoteness = MathF.Sqrt(index / (Blocks - 1f));
            Vector2 place = centre + Heading(index * 137.5f + 50 * Pick(0)) * radius * 0.68f * remoteness;
            float height = crag.W * (1 - 0.7f * remoteness) * (0.85f + 0.3f * Pick(1));
            return new Block(place, Heading(360 * Pick(2)), radius * (0.52f - 0.17f * remoteness), height, 6.283f * Pick(3));
        }
    }

    /// <summary>Metres to the circle that the crag stands in: negative inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, centre) - radius * 1.1f;

    public float HeightAt(Vector2 point)
    {
        if (DistanceTo(point) > radius)
            return 0;

        float height = 0;
        foreach (Block block in blocks)
        {
            Vector2 offset = (point - block.Centre) / block.Radius;
            var local = new Vector2(Vector2.Dot(offset, block.Facing), Vector2.Cross(offset, block.Facing));
            Vector2 away = Vector2.Abs(local);
            float reach = MathF.Max(MathF.Max(away.X * 0.9f, away.Y * 1.1f), (away.X + away.Y) * 0.68f);

            // The outline juts and bays, so that no block reads as a turned shape.
            float angle = MathF.Atan2(local.Y, local.X);
            reach *= 1 + 0.13f * MathF.Sin(3 * angle + block.Phase) + 0.07f * MathF.Sin(5 * angle + 2 * block.Phase)
                + 0.04f * MathF.Sin(9 * angle - block.Phase);

            // It rises in two or three ledges rather than one smooth wall.
            float rise = Maths.SmoothStep(1.14f, 0.52f, reach);
            float steps = rise * 2.6f;
            float terraced = (MathF.Floor(steps) + Maths.SmoothStep(0.3f, 0.75f, steps - MathF.Floor(steps))) / 2.6f;
            rise = float.Lerp(rise, MathF.Min(terraced, 1), 0.5f);
            height = MathF.Max(height, block.Height * rise * (1 + 0.12f * local.X + 0.05f * MathF.Sin(4 * angle - block.Phase)));
        }
        return height;
    }

    private static Vector2 Heading(float degrees) => new(Maths.SinDegrees(degrees), Maths.CosDegrees(degrees));

    /// <param name="Phase">Radians that set where its outline juts.</param>
    private readonly record struct Block(Vector2 Centre, Vector2 Facing, float Radius, float Height, float Phase);
}
