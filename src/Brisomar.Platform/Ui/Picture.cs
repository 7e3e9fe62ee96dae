/*
 * Draws its texture over the box, on a plain quad or, with a corner radius, on a mesh with rounded
 * corners. That mesh is built at the first draw and reused. It fills a unit square, which DrawQuad
 * stretches to the box.
 */
namespace Brisomar.Platform;

/// <summary>
/// Shows part of a texture, such as one face of an atlas that a camera draws, across its node's <see cref="Box"/>.
/// </summary>
public sealed class Picture : Graphic
{
    private const int StepsPerCorner = 10;

    private Mesh? rounded;

    public Texture? Texture { get; set; }

    public Rect UvRect { get; set; } = Rect.Unit;

    public float CornerRadius { get; init; }

    protected internal override void CollectTextures(List<Texture> textures)
    {
        base.CollectTextures(textures);
        if (Texture is not null)
            textures.Add(Texture);
    }

    protected internal override void Draw(CameraPass pass)
    {
        if (Texture is null)
            return;
        Vector2 size = Node.Require<Box>().Size;
        // The radius is divided by the size on each axis, so that stretching makes the corners
        // round again: 10 on a box of 100 by 50 gives 0.1 by 0.2. Half the box is the limit, where
        // neighbouring corners meet.
        if (CornerRadius > 0)
            rounded ??= RoundedQuad(Vector2.Min(new Vector2(CornerRadius) / size, new Vector2(0.5f)));
        DrawQuad(pass, Texture, Rect.Around(Vector2.Zero, size), Color, UvRect, rounded);
    }

    private static Mesh RoundedQuad(Vector2 radius)
    {
        const int count = 4 * (StepsPerCorner + 1);
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
        {
            (int corner, int step) = Math.DivRem(i, StepsPerCorner + 1);
            float angle = 90 * (corner + (float)step / StepsPerCorner);
            // Clockwise from the top right. Vertex 11 is corner 1, step 0, at 90 degrees, pointing
            // right.
            var side = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            var outward = new Vector2(Maths.SinDegrees(angle), Maths.CosDegrees(angle));
            Vector2 point = side * (new Vector2(0.5f) - radius) + radius * outward;
            mesh.AddVertex(new Vector3(point, 0), Vector3.Back, point + new Vector2(0.5f));
            // A fan from the first vertex covers the outline because it is convex.
            if (i >= 2)
                mesh.AddTriangle(0, i - 1, i);
        }
        return mesh.Build("Rounded quad");
    }
}
