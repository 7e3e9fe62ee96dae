/*
 * Builds one mesh for the arrow when the class is first used, and on each call a new material that
 * carries the shared gust texture, so the gusts can be scrolled by a material's offset without
 * touching the mesh.
 */
using SkiaSharp;

namespace Brisomar.Hud;

/// <summary>The wind display's arrow: a flat block pointing along −z, with gusts running toward its tip.</summary>
public static class WindArrow
{
    private const float Length = 44;
    private const float Thickness = 5;

    /// <summary>The outline as x and z, from the tip round.</summary>
    private static readonly Vector2[] Outline =
        [new(0, -23), new(17, -2), new(7, -2), new(7, 20), new(-7, 20), new(-7, -2), new(-17, -2)];

    /// <summary>
    /// The gradient starts and ends in the same tone, so the repeats meet without a seam.
    /// </summary>
    private static readonly PaintedTexture Gusts = new(4, 32, canvas =>
    {
        using SKShader shades = SKShader.CreateLinearGradient(
            default, new SKPoint(0, 32), [Tone.Sea.Top, Color.White, Tone.Sea.Top], SKShaderTileMode.Repeat);
        using var brush = new SKPaint { Shader = shades };
        canvas.DrawPaint(brush);
    })
    {
        Repeats = true,
    };

    /// <summary>
    /// Static initialisers run in written order, so this must stay below Outline, which Build
    /// reads.
    /// </summary>
    public static Mesh Mesh { get; } = Build();

    public static Material NewMaterial() => new(Material.Unlit) { Name = "Wind", Texture = Gusts, Cull = Cull.None };

    private static Mesh Build()
    {
        var mesh = new MeshBuilder();
        int[] top = [.. Outline.Select(point => Corner(point, Thickness / 2, Color.White))];
        mesh.AddTriangle(top[0], top[1], top[6]);
        mesh.AddQuad(top[2], top[3], top[4], top[5]);
        // Pairs each corner with the next and the last with the first, which closes the wall. The
        // walls get vertices of their own because their colour differs from the top's.
        foreach ((Vector2 from, Vector2 to) in Outline.Zip([.. Outline[1..], Outline[0]]))
        {
            Color side = Tone.Sea.Foot;
            mesh.AddQuad(
                Corner(from, Thickness / 2, side), Corner(to, Thickness / 2, side),
                Corner(to, -Thickness / 2, side), Corner(from, -Thickness / 2, side));
        }

        return mesh.Build("Wind arrow");

        // The texture runs along z: the tip at −23 gets 23 / 44 = 0.52 and the tail at 20 gets
        // −0.45, so the arrow spans just under one repeat.
        int Corner(Vector2 point, float y, Color color) =>
            mesh.AddVertex(point.AtHeight(y), Vector3.Up, new Vector2(0.5f, -point.Y / Length), color);
    }
}
