using System.Runtime.InteropServices;

namespace Brisomar.Platform;

/// <summary>What one camera sees in one frame, in drawing order.</summary>
public sealed class CameraPass
{
    /// <summary>Room for more calls than the busiest view of a hole makes, so that the lists need not grow during play.</summary>
    private const int CallsForeseen = 256;

    private readonly List<DrawCall> calls = new(CallsForeseen);
    private readonly List<(int Queue, int Order, float Depth, int Index)> order = new(CallsForeseen);
    private readonly Plane[] frustum = new Plane[6];

    public Camera Camera { get => field ?? throw new InvalidOperationException("The pass has not begun."); private set; }

    public Lighting Lighting { get; private set; } = Lighting.Default;

    /// <summary>From the world to left-handed clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>Game seconds, for shaders that move.</summary>
    public float Time { get; private set; }

    public int Count => order.Count;

    /// <summary>How many of the calls the display drew along with the one before them, when it last drew the pass.</summary>
    public int Joined { get; private set; }

    public ref readonly DrawCall this[int index] => ref CollectionsMarshal.AsSpan(calls)[order[index].Index];

    /// <summary>Adds a call unless its mesh is out of view. A skinned mesh is given room to move.</summary>
    public void Add(in DrawCall call)
    {
        Bounds local = call.Bounds;
        Bounds bounds = (call.Bones is null ? local : local.Grown(2)).Transformed(call.Transform);
        if (call.TriangleCount == 0 || !Sees(bounds))
            return;

        // Flat interface art sorts by its own z alone, so that equal depths keep the order of the hierarchy.
        Vector3 centre = Camera.IsOrthographic ? call.Transform.Translation : bounds.Centre;
        float depth = Vector3.Dot(centre - Eye, Forward);
        order.Add((call.Material.Queue, call.SortingOrder, call.Material.Blend == Blend.Opaque ? depth : -depth, calls.Count));
        calls.Add(call);
    }

    /// <summary>For the display: it drew this many more calls along with others rather than on their own.</summary>
    public void Join(int calls) => Joined += calls;

    internal void Fill(Camera camera, Lighting lighting, List<Renderer> renderers)
    {
        Joined = 0;
        (Camera, Lighting, Time) = (camera, lighting, Platform.Time.Now);
        (Eye, Forward, ViewProjection) = (camera.Node.Position, camera.Node.Forward, camera.ViewProjection);
        FindFrustum();
        calls.Clear();
        order.Clear();
        foreach (Renderer renderer in renderers)
        {
            if (renderer.Enabled && camera.Mask.Contains(renderer.Node.Layer) && renderer.IsSeenBy?.Invoke(camera) != false)
                renderer.Draw(this);
        }
        order.Sort();
    }

    private void FindFrustum()
    {
        Matrix4x4 columns = Matrix4x4.Transpose(ViewProjection);
        frustum[0] = new Plane(columns.W + columns.X);
        frustum[1] = new Plane(columns.W - columns.X);
        frustum[2] = new Plane(columns.W + columns.Y);
        frustum[3] = new Plane(columns.W - columns.Y);
        frustum[4] = new Plane(columns.Z);
        frustum[5] = new Plane(columns.W - columns.Z);
    }

    /// <summary>Whether any of a box in the world lies within the view.</summary>
    public bool Sees(Bounds bounds)
    {
        foreach (Plane plane in frustum)
        {
            if (Plane.DotCoordinate(plane, bounds.Centre) + Vector3.Dot(Vector3.Abs(plane.Normal), bounds.Extents) < 0)
                return false;
        }
        return true;
    }
}
