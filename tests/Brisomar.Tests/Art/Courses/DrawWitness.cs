/*
 * Takes the place of a display and tallies, by the name of each camera's node, the triangles and
 * calls of its passes. Nothing is rendered.
 */
using SkiaSharp;

namespace Brisomar.Tests;

/// <summary>Counts what each camera is given to draw.</summary>
internal sealed class DrawWitness : IDisplay
{
    public Dictionary<string, int> TrianglesSeenBy { get; } = [];

    public Dictionary<string, int> CallsSeenBy { get; } = [];

    /// <summary>
    /// Grows with every pass and is not cleared between frames.
    /// </summary>
    public List<(string Camera, MeshPart? Part)> Parts { get; } = [];

    public void Draw(CameraPass pass)
    {
        int triangles = 0;
        for (int i = 0; i < pass.Count; i++)
        {
            triangles += pass[i].TriangleCount;
            Parts.Add((pass.Camera.Node.Name, pass[i].Part));
        }
        // Assignment replaces the last frame's tally, so cameras need distinct node names.
        TrianglesSeenBy[pass.Camera.Node.Name] = triangles;
        CallsSeenBy[pass.Camera.Node.Name] = pass.Count;
    }

    public void SceneReplaced() { }

    public void ClearScreen(IReadOnlyList<Camera> cameras) { }

    public void Hold(IReadOnlyList<Texture> textures) { }

    public SKBitmap Read(RenderTexture? source) => new(1, 1);
}
