namespace Brisomar.Art;

/// <summary>Smooth, repeatable randomness over the ground plan. Values lie roughly between −1 and 1.</summary>
internal readonly struct Noise(int seed)
{
    public float At(Vector2 point, float wavelength)
    {
        // Each wavelength gets its own pattern, turned off the axes so that no grid shows.
        Vector2 p = new Vector2(0.8f * point.X + 0.6f * point.Y, 0.8f * point.Y - 0.6f * point.X) / wavelength;
        int layer = (int)(wavelength * 16);
        (int x, int y) = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
        Vector2 f = p - new Vector2(x, y);
        Vector2 ease = f * f * f * (f * (f * 6 - new Vector2(15)) + new Vector2(10));
        float near = float.Lerp(Slope(x, y, layer, f), Slope(x + 1, y, layer, f - Vector2.UnitX), ease.X);
        float far = float.Lerp(Slope(x, y + 1, layer, f - Vector2.UnitY), Slope(x + 1, y + 1, layer, f - Vector2.One), ease.X);
        return 2 * float.Lerp(near, far, ease.Y);
    }

    /// <summary>A wandering offset that takes the geometry out of an outline.</summary>
    public Vector2 Drift(Vector2 point, float wavelength) => new(At(point, wavelength), At(point, wavelength + 1));

    /// <summary>An unrelated number in [0, 1) for every cell and layer.</summary>
    public float Pick(int x, int y, int layer) => (Hash(x, y, layer) >> 8) / (float)(1 << 24);

    private float Slope(int x, int y, int layer, Vector2 offset)
    {
        uint hash = Hash(x, y, layer);
        return (short)hash / 32768f * offset.X + (short)(hash >> 16) / 32768f * offset.Y;
    }

    private uint Hash(int x, int y, int layer)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + layer * 1442695041 + seed * 1274126177);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return hash ^ hash >> 16;
    }
}
