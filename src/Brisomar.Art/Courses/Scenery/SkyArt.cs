/*
 * Builds two meshes once, when the type is first used: a dome around the origin and a set of flat
 * cloud cards standing at the same radius. The cards take their picture from one sheet, painted as
 * a column of cloud shapes, and each card's texture coordinates choose its row. The two material
 * methods pair these meshes with an atmosphere's sky texture and cloud tint, so the geometry is
 * shared whatever the air.
 */
using SkiaSharp;

namespace Brisomar.Art;

/// <summary>The dome of the sky and the clouds on it.</summary>
public static class SkyArt
{
    private const string Shader = "sky";
    private const int SkyQueue = Material.TransparentQueue - 10;
    private const float Radius = 4000;
    private const int CloudShapes = 4;
    private const int CloudCount = 46;
    private const int CloudWidth = 512;
    private const int CloudHeight = 256;

    /// <summary>
    /// Must stay above Clouds: static initialisers run in textual order, and building the clouds
    /// draws on these numbers.
    /// </summary>
    private static readonly Noise Dice = new(3);
    private static readonly Texture CloudSheet = new PaintedTexture(CloudWidth, CloudHeight * CloudShapes, PaintClouds);

    public static Mesh Dome { get; } = BuildDome();

    public static Mesh Clouds { get; } = BuildClouds();

    // Drawn after the land, so that only the sky that shows is paid for.
    public static Material DomeMaterial(Atmosphere air) =>
        new(Shader) { Texture = air.Sky, Blend = Blend.Alpha, Cull = Cull.None, Queue = SkyQueue };

    /// <summary>
    /// One step later in the queue than the dome, so that the clouds blend over it.
    /// </summary>
    public static Material CloudMaterial(Atmosphere air) =>
        new(Shader) { Texture = CloudSheet, Color = air.Clouds, Blend = Blend.Alpha, Cull = Cull.None, Queue = SkyQueue + 1 };

    private static Mesh BuildDome()
    {
        float[] elevations = [-90, -8, 0, 8, 20, 40, 65, 90];
        Mesh dome = new MeshBuilder()
            .Lathe(24, [.. elevations.Select(up => (Radius * Maths.CosDegrees(up), Radius * Maths.SinDegrees(up), Color.White))])
            .Build("Sky");
        // V is the sine of the elevation, 0 at the horizon and 1 overhead; a ring at 20 degrees
        // gets 0.34.
        dome.Uvs = [.. dome.Positions.Select(position => new Vector2(0.5f, position.Y / Radius))];
        return dome;
    }

    // Low clouds are far away: small, and pale with haze.
    private static Mesh BuildClouds()
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < CloudCount; i++)
        {
            // The power crowds clouds toward the horizon: number 23 of 46 gets about 0.3, hence
            // some 10 degrees of elevation. Since it rises with i, higher clouds come later in the
            // mesh and blend over lower ones.
            float nearness = MathF.Pow((i + 0.5f) / CloudCount, 1.8f);
            float width = Radius * float.Lerp(0.11f, 0.27f, nearness) * (0.75f + 0.5f * Dice.Pick(i, 0, 0));
            Quaternion facing = Quaternion.Euler(-float.Lerp(2.6f, 27, nearness), i * 137.5f, 0);
            Color tint = Color.White.WithAlpha(float.Lerp(0.7f, 1, MathF.Sqrt(nearness)));
            int first = builder.VertexCount;
            foreach (Vector3 corner in Mesh.Quad.Positions)
            {
                // Cloud 6 takes row 2 of 4, so its V runs from 0.5 to 0.75.
                var uv = new Vector2(corner.X + 0.5f, (corner.Y + 0.5f + i % CloudShapes) / CloudShapes);
                builder.AddVertex(facing * new Vector3(corner.X * width, corner.Y * width / 2, Radius), default, uv, tint);
            }
            builder.AddQuad(first, first + 1, first + 2, first + 3);
        }
        return builder.Build("Clouds");
    }

    private static void PaintClouds(SKCanvas canvas)
    {
        for (int shape = 0; shape < CloudShapes; shape++)
        {
            canvas.Save();
            canvas.Translate(0, shape * CloudHeight);
            PaintCloud(canvas, shape);
            canvas.Restore();
        }
    }

    // A heap of puffs on a flat base: all in shade first, then lit by the same puffs moved toward the sun.
    private static void PaintCloud(SKCanvas canvas, int shape)
    {
        const int Puffs = 8;
        const float Floor = 214;
        Vector3[] puffs = [.. Enumerable.Range(0, Puffs).Select(Puff)];
        using var brush = new SKPaint { IsAntialias = true, Color = Color.Hex(0xD5E8F8) };
        // Cuts the puffs off level at the base, and keeps them out of the next shape's row.
        canvas.ClipRect(new SKRect(0, 0, CloudWidth, Floor), antialias: true);
        canvas.DrawRoundRect(new SKRect(22, Floor - 34, CloudWidth - 22, Floor), 17, 17, brush);
        foreach (Vector3 puff in puffs)
            canvas.DrawCircle(puff.X, puff.Y, puff.Z, brush);

        using SKMaskFilter soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        (brush.Color, brush.BlendMode, brush.MaskFilter) = (SKColors.White, SKBlendMode.SrcATop, soft);
        // SrcATop paints only where shade already lies, so the blurred white never widens the
        // outline.
        foreach (Vector3 puff in puffs)
            canvas.DrawCircle(puff.X - 7, puff.Y - 0.26f * puff.Z - 4, puff.Z * 0.97f, brush);

        Vector3 Puff(int index)
        {
            float along = index / (Puffs - 1f);
            // The exponent moves the hump: shape 0 peaks about 0.37 of the way along, shape 3
            // about 0.59.
            float swell = MathF.Sin(MathF.PI * MathF.Pow(along, 0.7f + 0.2f * shape))
                * (0.55f + 0.45f * Dice.Pick(index, shape, 1));
            // Rounding can leave the sine just below zero at the last puff, hence the Max.
            float radius = 26 + (62 - 8 * shape) * MathF.Max(swell, 0);
            return new Vector3(float.Lerp(72, CloudWidth - 72, along), Floor - radius * (0.75f + 0.45f * swell), radius);
        }
    }
}
