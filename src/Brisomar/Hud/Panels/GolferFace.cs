namespace Brisomar.Hud;

/// <summary>A round portrait of one of the group.</summary>
internal static class GolferFace
{
    public static Picture Add(Component parent, int slot, float size)
    {
        Picture face = parent.Picture($"Face{slot}", size, size, size / 2);
        (face.Texture, face.UvRect) = (FacePortraits.Texture, FacePortraits.UvRectOf(slot));
        return face;
    }
}
