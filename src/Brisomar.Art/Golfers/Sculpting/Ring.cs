namespace Brisomar.Art;

/// <summary>An oval cross-section at a height: its half width, and how far it reaches to the front and to the back.</summary>
internal readonly record struct Ring(float Y, float Width, float Front, float Back)
{
    /// <summary>How far the middle lies to the side.</summary>
    public float X { get; init; }

    public static implicit operator Ring((float Y, float Radius) ring) => new(ring.Y, ring.Radius, ring.Radius, ring.Radius);

    public static implicit operator Ring((float Y, float Width, float Front, float Back) ring) =>
        new(ring.Y, ring.Width, ring.Front, ring.Back);

    /// <summary>The cross-section at a height of a profile that runs from the top down.</summary>
    public static Ring At(Ring[] profile, float y)
    {
        int upper = Math.Clamp(Array.FindLastIndex(profile, ring => ring.Y >= y), 0, profile.Length - 2);
        (Ring a, Ring b) = (profile[upper], profile[upper + 1]);
        float t = Maths.InverseLerp(a.Y, b.Y, y);
        return new Ring(y, float.Lerp(a.Width, b.Width, t), float.Lerp(a.Front, b.Front, t), float.Lerp(a.Back, b.Back, t))
        {
            X = float.Lerp(a.X, b.X, t),
        };
    }

    public Ring Grown(float margin) => this with { Width = Width + margin, Front = Front + margin, Back = Back + margin };

    public Ring Scaled(float factor) => this with { Width = Width * factor, Front = Front * factor, Back = Back * factor };

    /// <summary>The point some degrees round from the front toward +x. A squareness above 0 fills out the corners.</summary>
    public Vector3 Point(float degrees, float squareness = 0)
    {
        (float sin, float cos) = (Maths.SinDegrees(degrees), Maths.CosDegrees(degrees));
        float fill = 1 + squareness * 4 * sin * sin * cos * cos;
        return new Vector3(X + Width * sin * fill, Y, (Front - Back) / 2 + (Front + Back) / 2 * cos * fill);
    }
}
