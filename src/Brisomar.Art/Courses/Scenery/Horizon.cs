namespace Brisomar.Art;

/// <summary>What lies beyond the modelled ground: the open sea and its islands, or a ring of mountains.</summary>
internal static class Horizon
{
    private const int Bearings = 200;
    private const float SnowLine = 400;
    private const float SeaRadius = 5200;

    /// <summary>The sea from just inside the terrain's edge outward, a little below the modelled water so that the two overlap.</summary>
    public static Mesh OpenSea(Vector2 centre)
    {
        Mesh sea = new MeshBuilder()
            .Lathe(24, [(SeaRadius, 0, Color.White), (2200, 0, Color.White), (TerrainGrid.Reach - 60, 0, Color.White)], centre.AtHeight(-1))
            .Build("OpenSea");
        sea.Uvs = [.. sea.Positions.Select(_ => new Vector2(Region.Nowhere, 0))];
        return sea;
    }

    public static Mesh Land(HoleDescription hole, Noise noise)
    {
        bool isSeaside = hole.Landscape == Landscape.Seaside;
        (float inner, float outer, int rings) = isSeaside ? (1700f, 3300f, 10) : (850f, 3900f, 20);
        var builder = new MeshBuilder();
        for (int i = 0; i < (rings + 1) * Bearings; i++)
        {
            (int ring, int bearing) = Math.DivRem(i, Bearings);
            float depth = (float)ring / rings;
            Quaternion turn = Quaternion.Euler(0, (bearing + 0.5f * ring) * 360 / Bearings, 0);
            Vector2 place = hole.Cup + (turn * Vector3.Forward).XZ * inner * MathF.Pow(outer / inner, depth);
            float height = isSeaside ? Island(noise, place, depth) : Mountain(noise, place, depth);
            float snow = height - SnowLine + 110 * noise.At(place, 170);
            Color color = Color.Lerp(Color.Hex(0x2F7048), Color.Hex(0x66799A), Maths.SmoothStep(90, 300, height));
            builder.AddVertex(place.AtHeight(height), default, new Vector2(snow, 0), color);
            int next = ring * Bearings + (bearing + 1) % Bearings;
            if (ring < rings)
                builder.AddQuad(next, i, i + Bearings, next + Bearings);
        }
        return builder.Build("DistantLand").WithSmoothNormals();
    }

    private static float Island(Noise noise, Vector2 place, float depth) =>
        (300 * noise.At(place, 1150) + 70 * noise.At(place, 330) + 25) * MathF.Sin(MathF.PI * depth) - 25;

    private static float Mountain(Noise noise, Vector2 place, float depth)
    {
        float ridges = 0.66f * Ridge(1050) + 0.25f * Ridge(430) + 0.09f * Ridge(190);
        return float.Lerp(60, 820, MathF.Pow(depth, 1.5f)) * ridges * Maths.SmoothStep(0, 0.12f, depth) * Maths.SmoothStep(1.05f, 0.9f, depth)
            + 40 * Maths.SmoothStep(0, 0.1f, depth) - 5;

        float Ridge(float wavelength) => MathF.Pow(MathF.Max(1 - 1.3f * MathF.Abs(noise.At(place, wavelength)), 0), 1.6f);
    }
}
