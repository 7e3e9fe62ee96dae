namespace Brisomar.Core;

/// <summary>Reads how far a pointer that went down on the node's collider moves each frame.</summary>
public sealed class Drag : PointerArea
{
    private const float LeastSquaredMove = 1e-10f;

    /// <summary>Whether the held pointer moved in this frame.</summary>
    public bool MouseDrag { get; set; }

    /// <summary>The last movement while held. It stays after the release.</summary>
    public Vector3 Delta { get; set; }

    protected override void OnEnable() => (MouseDrag, Delta) = (false, Vector3.Zero);

    protected override void OnFrame()
    {
        MouseDrag = false;
        base.OnFrame();
    }

    protected override void OnPointerHeld()
    {
        Delta = new Vector3(Input.PointerDelta, 0);
        MouseDrag = Delta.LengthSquared() >= LeastSquaredMove;
    }
}
