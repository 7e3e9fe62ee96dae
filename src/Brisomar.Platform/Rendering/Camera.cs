namespace Brisomar.Platform;

/// <summary>
/// Draws the layers of its mask, looking along its node's +z. Screen and viewport points start at the bottom left.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public event Action? BeforeCulling;

    public event Action? BeforeDrawing;

    public event Action? AfterDrawing;

    /// <summary>The first running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => World.Current.Rendering.Cameras.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>The running cameras.</summary>
    public static IReadOnlyList<Camera> All => World.Current.Rendering.Cameras;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    public LayerMask Mask { get; set; } = ~Layer.Gui;

    public CameraClear Clear { get; set; }

    public Color Background { get; set; } = Lighting.Default.Haze;

    /// <summary>The part of the screen or target that the camera fills, in fractions.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Where the camera draws, when not to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Lights this camera's view in place of the world's light source.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 6000;

    /// <summary>The viewport in logical screen units, or in pixels of the target.</summary>
    public Rect PixelRect => Rect.FromCorners(Viewport.Min * SurfaceSize, Viewport.Max * SurfaceSize);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4 view = Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
            return view * (IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far));
        }
    }

    private Vector2 SurfaceSize => Target?.Size ?? Screen.Size;

    /// <summary>x and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Node.ToLocalDirection(point - Node.Position);
        Vector2 size = ViewSizeAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(local.XY / size + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.ToWorldDirection(new Vector3((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z));

    /// <summary>x and y are logical screen units; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 viewport = WorldToViewport(point);
        return new Vector3(PixelRect.Min + viewport.XY * PixelRect.Size, viewport.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld(new Vector3((point.XY - PixelRect.Min) / PixelRect.Size, point.Z));

    /// <summary>How many metres one logical screen unit spans at a point of the world.</summary>
    public float ScreenUnitAt(Vector3 point) =>
        ViewSizeAt(MathF.Max(Near, Vector3.Dot(point - Node.Position, Node.Forward))).Y / PixelRect.Height;

    /// <summary>The ray through a screen point, from the near plane.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        Vector3 origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, IsOrthographic ? Node.Forward : ScreenToWorld(new Vector3(point, Far)) - Node.Position);
    }

    /// <summary>
    /// Draws into <see cref="Target"/> at once: the whole world, or just one tree. Neither that tree nor the camera need be
    /// in a scene.
    /// </summary>
    public void Render(Node? subject = null) => World.Current.Rendering.DrawNow(this, subject);

    internal void RaiseBeforeCulling() => BeforeCulling?.Invoke();

    internal void RaiseBeforeDrawing() => BeforeDrawing?.Invoke();

    internal void RaiseAfterDrawing() => AfterDrawing?.Invoke();

    protected override void OnEnable() => World.Current.Rendering.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Rendering.Cameras.Remove(this);

    private Vector2 ViewSizeAt(float distance) => new Vector2(Aspect, 1) * 2
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
}
