namespace Brisomar.Platform;

/// <summary>A window, the size of its node's <see cref="Box"/>, onto taller content that follows a drag or the wheel.</summary>
public sealed class ScrollView : PointerArea
{
    private const float UnitsPerNotch = 64;
    private const float GlideKeptPerFrame = 0.88f;
    private const float LeastGlide = 0.3f;

    private readonly List<BoxCollider> controls = [];
    private float glide;
    private int clippedPose = -1;

    /// <summary>The node that moves. Its local y is 0 at the top of the list, and grows as the list scrolls down.</summary>
    public required Node Content { get; init; }

    /// <summary>The box around everything in the list, whose height sets how far it scrolls.</summary>
    public required Box Rows { get; init; }

    /// <summary>Shows where the list stands, by travelling from the view's top to its bottom.</summary>
    public Sprite? Thumb { get; set; }

    /// <summary>Whether dragging and the wheel move the list. Without, only its owner does.</summary>
    public bool FollowsPointer { get; set; } = true;

    /// <summary>1 at the top and 0 at the bottom. A list that fits its view is at both, and reads 0.</summary>
    public float VerticalPosition
    {
        get => Travel > 0 ? 1 - Offset / Travel : 0;
        set => (Offset, glide) = ((1 - value) * Travel, 0);
    }

    private Vector2 ViewSize => Node.Require<Box>().Size;

    private float Travel => MathF.Max(0, Rows.Height - ViewSize.Y);

    private float Offset
    {
        get => Content.LocalPosition.Y;
        set => Content.LocalPosition = Content.LocalPosition with { Y = Math.Clamp(value, 0, Travel) };
    }

    internal Rect AreaOnScreen(Camera camera) => Rect.FromCorners(
        camera.WorldToScreen(Node.ToWorldPoint(new Vector3(-ViewSize / 2, 0))).XY,
        camera.WorldToScreen(Node.ToWorldPoint(new Vector3(ViewSize / 2, 0))).XY);

    protected override void OnEnable() => (glide, clippedPose) = (0, -1);

    protected override void OnPointerPressed() => glide = 0;

    protected override void OnPointerHeld() => glide = Input.PointerDelta.Y;

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (Input.Wheel != 0 && PointerHits.ReachesTree(Node))
            glide -= Input.Wheel * UnitsPerNotch * (1 - GlideKeptPerFrame);
        if (!FollowsPointer || MathF.Abs(glide) < LeastGlide)
            return;
        Offset += glide;
        glide *= GlideKeptPerFrame;
    }

    protected internal override void OnLateFrame()
    {
        if (clippedPose == Content.PoseVersion)
            return;
        clippedPose = Content.PoseVersion;
        ClipControls();
        if (Thumb is null)
            return;
        Thumb.Enabled = Travel > 0;
        Thumb.Node.LocalPosition = Thumb.Node.LocalPosition with { Y = (VerticalPosition - 0.5f) * (ViewSize.Y - Thumb.Size.Y) };
    }

    // What has scrolled out of sight must neither take presses nor block the controls around the list.
    private void ClipControls()
    {
        controls.Clear();
        Content.CollectInTree(controls, includeHidden: true);
        Vector3 viewMin = Node.ToWorldPoint(new Vector3(-ViewSize / 2, 0));
        Vector3 viewMax = Node.ToWorldPoint(new Vector3(ViewSize / 2, 0));
        foreach (BoxCollider control in controls)
        {
            if (control.Node.Get<Box>() is not { } box)
                continue;
            float bottom = MathF.Max(-box.Height / 2, control.Node.ToLocalPoint(viewMin).Y);
            float top = MathF.Min(box.Height / 2, control.Node.ToLocalPoint(viewMax).Y);
            control.Enabled = top > bottom;
            control.Centre = control.Centre with { Y = (top + bottom) / 2 };
            control.Size = control.Size with { Y = MathF.Max(0, top - bottom) };
        }
    }
}
