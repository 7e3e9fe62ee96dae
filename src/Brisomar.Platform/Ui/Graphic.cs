namespace Brisomar.Platform;

/// <summary>Something flat in the interface. Inside a <see cref="ScrollView"/> it is cut off at the view's edges.</summary>
public abstract class Graphic() : MaterialRenderer(Flat)
{
    /// <summary>Shared by all interface art, and never changed.</summary>
    public static Material Flat { get; } = new(Material.Unlit) { Name = "Interface", Blend = Blend.Alpha, Cull = Cull.None };

    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws part of a texture over a rectangle of the node's x-y plane.</summary>
    protected void DrawQuad(CameraPass pass, Texture texture, Rect area, Color tint, Rect? uvRect = null, Mesh? shape = null)
    {
        if (tint.A <= 0)
            return;
        Matrix4x4 place = Matrix4x4.Compose(new Vector3(area.Centre, 0), Quaternion.Identity, new Vector3(area.Size, 1));
        pass.Add(new DrawCall(shape ?? Mesh.Quad, SharedMaterial, place * Node.LocalToWorld)
        {
            Texture = texture,
            Tint = tint,
            UvRect = uvRect,
            SortingOrder = SortingOrder,
            Clip = Node.Parent?.GetInParents<ScrollView>()?.AreaOnScreen(pass.Camera),
        });
    }
}
