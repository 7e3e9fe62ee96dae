namespace Brisomar.Tests;

/// <summary>Keeps the meshes of one camera's draws with one material.</summary>
internal sealed class DrawRecorder(Camera camera, Material material) : IDisplay
{
    public List<Mesh> Meshes { get; } = [];

    /// <summary>Draws the next frame through the recorder, and the frames after it as before.</summary>
    public static DrawRecorder Record(GameDriver game, Camera camera, Material material)
    {
        var recorder = new DrawRecorder(camera, material);
        (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (recorder, false);
        game.Step();
        (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (null, true);
        return recorder;
    }

    /// <summary>How many corners of a mesh of quads are drawn.</summary>
    public static int UsedCorners(Mesh mesh) => (mesh.UsedIndexCount ?? mesh.Indices.Length) / 6 * 4;

    public void Draw(CameraPass pass)
    {
        if (pass.Camera != camera)
            return;
        for (int i = 0; i < pass.Count; i++)
        {
            if (pass[i].Material == material)
                Meshes.Add(pass[i].Mesh);
        }
    }

    public void SceneReplaced() { }

    public void ClearScreen(IReadOnlyList<Camera> cameras) { }

    public void Hold(IReadOnlyList<Texture> textures) { }

    public SkiaSharp.SKBitmap Read(RenderTexture? source) => new(1, 1);
}
