/*
 * Stands in as the display and records which draws of one camera cover a chosen spot. Watch picks
 * the camera and the area and clears earlier results; Draw then adds to Covers and Seen with each
 * pass until Watch is called again. Coverage is judged by the projected bounding box of a mesh,
 * not by its pixels.
 */
using SkiaSharp;

namespace Brisomar.Tests;

/// <summary>Notes which of one camera's draws would paint over a point or a box of the screen.</summary>
public sealed class InterfaceWitness : IDisplay
{
    private Camera? camera;
    private Rect area;

    public List<string> Covers { get; } = [];

    /// <summary>
    /// Counts all draws of the watched camera, covering or not, which tells an uncovered spot from
    /// a camera that drew nothing.
    /// </summary>
    public int Seen { get; private set; }

    public void Watch(Camera watched, Vector2 screenPoint) => Watch(watched, new Rect(screenPoint.X, screenPoint.Y, 0, 0));

    public void Watch(Camera watched, Rect screenArea)
    {
        (camera, area) = (watched, screenArea);
        Covers.Clear();
        Seen = 0;
    }

    public void Draw(CameraPass pass)
    {
        if (pass.Camera != camera)
            return;
        Seen += pass.Count;
        for (int i = 0; i < pass.Count; i++)
        {
            ref readonly DrawCall call = ref pass[i];
            // Draws with a tint alpha of 0.05 or less are taken as invisible.
            if (call.Tint.A > 0.05f && Contains(call.Transform * pass.ViewProjection, call.Mesh.Bounds))
                Covers.Add(call.Texture?.Name is { Length: > 0 } picture ? picture : call.Mesh.Name);
        }
    }

    private bool Contains(Matrix4x4 toClip, Bounds bounds)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        // The three bits of the number choose the corner: 5, binary 101, takes Max.X, Min.Y and
        // Max.Z.
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point3 = new(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            Vector4 clip = Vector4.Transform(new Vector4(point3, 1), toClip);
            Vector2 ndc = new Vector2(clip.X, clip.Y) / clip.W;
            Vector2 onScreen = camera!.PixelRect.Min + (ndc + Vector2.One) / 2 * camera.PixelRect.Size;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        Rect drawn = Rect.FromCorners(min, max);
        // An area of zero size stands for a single point, which needs Contains instead of an
        // overlap.
        return area.Size == Vector2.Zero ? drawn.Contains(area.Min) : drawn.Overlaps(area);
    }

    public void SceneReplaced() { }

    public void ClearScreen(IReadOnlyList<Camera> cameras) { }

    public void Hold(IReadOnlyList<Texture> textures) { }

    public SKBitmap Read(RenderTexture? source) => new(1, 1);
}
