/*
 * Makes the far backdrop as meshes around the cup. The sea is a flat lathed ring, while the land
 * is a polar grid whose heights come from noise, through one formula for islands and another for
 * mountains. Both formulas take the depth into the ring, 0 at its inner edge and 1 at its outer,
 * to shape the land toward its edges.
 */
namespace Brisomar.Art;

/// <summary>What lies beyond the modelled ground: the open sea and its islands, or a ring of mountains.</summary>
internal static class Horizon
{
    private const int Bearings = 200;
    private const float SnowLine = 335;
    private const float SeaRadius = 5200;

    private static readonly Color IslandWoods = Color.Hex(0x1F8A78);
    private static readonly Color PineWoods = Color.Hex(0x1F7040);
    private static readonly Color AutumnWoods = Color.Hex(0x7F8A2C);
    private static readonly Color Scree = Color.Hex(0x46639E);

    /// <summary>
    /// The sea from just inside the terrain's edge outward, a little below the modelled water so that the two overlap.
    /// </summary>
    public static Mesh OpenSea(Vector2 centre)
    {
        // Outermost first, since Lathe turns a flat band upward only when its radius shrinks.
        float[] radii = [SeaRadius, 2200, TerrainGrid.Reach - 60];
        Mesh sea = new MeshBuilder()
            .Lathe(24, [.. radii.Select(radius => (radius, -1f, Color.White))], centre.AtHeight(0))
            .Build("OpenSea");
        sea.Uvs = [.. sea.Positions.Select(_ => new Vector2(Region.Nowhere, 0))];
        return sea;
    }

    public static Mesh Land(HoleDescription hole, Noise noise)
    {
        bool isSeaside = hole.Landscape == Landscape.Seaside;
        (float inner, float outer, int rings) = isSeaside ? (1700f, 3300f, 10) : (850f, 3900f, 24);
        var builder = new MeshBuilder();
        for (int i = 0; i < (rings + 1) * Bearings; i++)
        {
            (int ring, int bearing) = Math.DivRem(i, Bearings);
            float depth = (float)ring / rings;
            Quaternion turn = Quaternion.Euler(0, (bearing + 0.5f * ring) * 360 / Bearings, 0);
            // Radii grow by a constant factor, so rings lie closer together near the player:
            // halfway in depth, the mountains are at about 1821, not 2375.
            Vector2 place = hole.Cup + (turn * Vector3.Forward).XZ * inner * MathF.Pow(outer / inner, depth);
            float height = isSeaside ? Island(noise, place, depth) : Mountain(noise, place, depth);
            // Positive where snow lies, with the line shifted by noise; it travels to the shader
            // in the UV's first part.
            float snow = height - SnowLine + 120 * noise.At(place, 170);
            Color woods = isSeaside ? IslandWoods : Color.Lerp(PineWoods, AutumnWoods, 2 * noise.At(place, 120));
            Color color = Color.Lerp(woods, Scree, Maths.SmoothStep(90, 230, height));
            builder.AddVertex(place.AtHeight(height), default, new Vector2(snow, 0), color);
            int next = ring * Bearings + (bearing + 1) % Bearings;
            // The quad names vertices of the next ring before they exist, so the last ring adds
            // none. The remainder in next joins bearing 199 to bearing 0.
            if (ring < rings)
                builder.AddQuad(next, i, i + Bearings, next + Bearings);
        }
        return builder.Build("DistantLand").WithSmoothNormals();
    }

    /// <summary>
    /// The sine is zero at both edges, which puts them at -22, under the sea at -1. With both
    /// noises at 0 even the crest only reaches -2, so islands rise where the noise is positive.
    /// </summary>
    private static float Island(Noise noise, Vector2 place, float depth) =>
        (190 * noise.At(place, 900) + 65 * noise.At(place, 270) + 20) * MathF.Sin(MathF.PI * MathF.Pow(depth, 1.4f)) - 22;

    // Wooded foothills, and behind them massifs whose ridges sharpen as they rise.
    private static float Mountain(Noise noise, Vector2 place, float depth)
    {
        float foothills = (55 + 85 * noise.At(place, 520)) * Maths.SmoothStep(0, 0.25f, depth);
        float massif = MathF.Pow(Ridge(1250) * (0.45f + 0.39f * Ridge(520) + 0.16f * Ridge(230)), 1.35f);
        // The last factor has its edges reversed, so it falls beyond depth 0.9 and lowers the
        // massifs toward the outer rim.
        return foothills + 680 * massif * Maths.SmoothStep(0.45f, 0.9f, depth) * Maths.SmoothStep(1.04f, 0.9f, depth) - 5;

        // Highest where the noise crosses zero, which draws crests as lines. The floor at 0 also
        // keeps the fractional power above from a negative base, which would give NaN.
        float Ridge(float wavelength) => MathF.Max(1 - 1.25f * MathF.Abs(noise.At(place, wavelength)), 0);
    }
}
