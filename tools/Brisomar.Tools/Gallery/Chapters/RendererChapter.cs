/*
 * Builds one small scene from three cameras, some quads, a line and a particle emitter, and saves
 * a single picture of it. Play hands Build to the session, which stages a game around it, and then
 * waits a second before the snapshot. One of the cameras draws into a texture that a quad in the
 * same scene displays, so the card covers render textures too.
 */
using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>A test card of the renderer: light, texture orientation, lines, particles, insets and render textures.</summary>
internal sealed class RendererChapter : IGalleryChapter
{
    public string Name => "renderer";

    public bool HasWords => false;

    public void Play(GallerySession gallery)
    {
        gallery.Stage(Build).Wait(1);
        gallery.Snap("card");
    }

    private static void Build(Scene scene)
    {
        AddCamera(scene, new Camera { Background = Color.Hex(0x3D9BE9) }, new Vector3(0, 3, -7));
        AddCamera(scene, new Camera { Depth = 1, Viewport = new Rect(0.6f, 0.75f, 0.35f, 0.2f) }, new Vector3(6, 4, -3));
        var still = new RenderTexture(256, 256);
        AddCamera(scene, new Camera { Target = still, Mask = Layers.Default }, new Vector3(0, 1, -4));

        var lawn = new Material { Color = Color.Hex(0x6CC24A) };
        AddQuad(scene, lawn, Vector3.Zero, 8).LocalEulerAngles = new Vector3(90, 0, 0);
        AddQuad(scene, new Material { Texture = new PaintedTexture(64, 64, PaintFlag) }, new Vector3(-1, 1, 0), 1.5f);
        // This quad sits on the BG layer because the camera that fills its texture sees only
        // Default, which keeps the texture from being drawn into itself.
        AddQuad(scene, new Material(Material.Unlit) { Texture = still }, new Vector3(-1, 3.5f, 0), 2).Layer = Layers.BG;

        LineRenderer arc = scene.Add("Arc").Add(new LineRenderer { EndColor = Color.Hex(0xFFB627) });
        // The 21 points run from z = -3 to z = 3. Their height is 0 at both ends and peaks at i =
        // 10, where 10 * 10 * 0.03 = 3.
        arc.Points.AddRange(Enumerable.Range(0, 21).Select(i => new Vector3(i * 0.1f, i * (20 - i) * 0.03f, i * 0.3f - 3)));

        var fountain = new ParticleStyle { PerSecond = 60, Speed = (3, 4), SpreadDegrees = 20, Acceleration = new(0, -6, 0) };
        Node spring = scene.Add(new Node("Spring") { LocalPosition = new Vector3(1.3f, 0, -1) });
        spring.Add(new ParticleEmitter(fountain, new Material(Material.Unlit) { Blend = Blend.Alpha }));
    }

    private static void AddCamera(Scene scene, Camera camera, Vector3 position)
    {
        Node node = scene.Add(new Node("Camera") { LocalPosition = position });
        // The node needs its position before this call, since the direction to (0, 1, 0) depends
        // on it.
        node.LookAt(Vector3.Up);
        node.Add(camera);
    }

    private static Node AddQuad(Scene scene, Material material, Vector3 position, float size)
    {
        Node quad = scene.Add(new Node("Quad") { LocalPosition = position, LocalScale = new Vector3(size) });
        quad.Add(new MeshRenderer(Mesh.Quad, material));
        return quad;
    }

    // The red corner belongs at the top left.
    private static void PaintFlag(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        using var paint = new SKPaint { Color = Color.Hex(0xF2545B) };
        canvas.DrawRect(0, 0, 32, 24, paint);
    }
}
