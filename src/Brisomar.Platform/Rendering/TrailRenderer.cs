using System.Runtime.InteropServices;

namespace Brisomar.Platform;

/// <summary>A streak behind a moving node. Its start is at the node; switching it off wipes it.</summary>
public sealed class TrailRenderer(Material? material = null) : RibbonRenderer(material)
{
    private readonly List<Vector3> points = [];
    private readonly List<float> times = [];

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; set; } = 1;

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (points.Count == 0 || points[0] != Node.Position)
        {
            points.Insert(0, Node.Position);
            times.Insert(0, Time.Now);
        }

        while (times is [.., var oldest] && Time.Now - oldest > Seconds)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }

    protected internal override void Draw(CameraPass pass) => DrawRibbon(pass, CollectionsMarshal.AsSpan(points));

    protected override void OnDisable() => Clear();
}
