namespace Brisomar.Hud;

/// <summary>Geometry of the touch areas, in GUI space: the origin at the screen's centre, y up.</summary>
public static class ShotAreaGuiHelper
{
    /// <summary>How much of its width the area that accepts a touch loses from top to bottom.</summary>
    private const float AcceptanceTaper = 0.5f;

    private const float UsableHeight = 0.9f;

    public static Vector2 ToGuiSpace(Vector2 screenPoint) => screenPoint - Screen.Size / 2;

    /// <summary>1 at the bottom edge of an area and 0 at its top edge.</summary>
    public static float HeightRatio(float y, Bounds area) => 1 - Maths.InverseLerp(area.Min.Y, area.Max.Y, y);

    public static bool CursorIsInIsoscelesTrapezoid(Vector2 cursor, Bounds area) =>
        MathF.Abs(cursor.X - area.Centre.X) <= area.Extents.X * (1 - AcceptanceTaper * HeightRatio(cursor.Y, area));

    /// <summary>An offset from the centre in half widths: −1 at the left edge, 1 at the right.</summary>
    public static float Normalize1d(float position, float centre, float halfWidth) => (position - centre) / halfWidth;

    public static Vector2 ClampCursorPositionCircle(Vector2 cursor, Vector2 centre, float radius) =>
        Vector2.Distance(cursor, centre) <= radius ? cursor : centre + (cursor - centre).Normalized * radius;

    /// <summary>Holds the cursor's x within a trapezoid's sides, and answers its height ratio there.</summary>
    public static float ClampCursorPositionIsoscelesTrapezoid(ref Vector2 cursor, ReadOnlySpan<Vector3> vertices)
    {
        Bounds box = Bounds.Of(vertices);
        float heightRatio = HeightRatio(cursor.Y, box);
        float halfWidth = box.Extents.X * float.Lerp(1, ComputeIsoscelesTrapezoidWidthRatio(vertices), heightRatio);
        cursor.X = Math.Clamp(cursor.X, box.Centre.X - halfWidth, box.Centre.X + halfWidth);
        return heightRatio;
    }

    /// <summary>Maps the cursor's height to an orbit pitch of up to <paramref name="maxDegrees"/> and to a power rate.</summary>
    public static (float Pitch, float PowerRate) SetAngleXByGui(float cursorY, Bounds area, float maxDegrees)
    {
        float reach = area.Extents.Y * UsableHeight;
        float rate = Maths.InverseLerp(-reach, reach, cursorY - area.Centre.Y);
        return (rate * maxDegrees, rate);
    }

    /// <summary>Maps the cursor's horizontal offset to an orbit yaw around a base angle.</summary>
    public static float SetAngleYByGui(float cursorX, Bounds area, float baseDegrees, float maxDegrees) =>
        baseDegrees + Math.Clamp(Normalize1d(cursorX, area.Centre.X, area.Extents.X), -1, 1) * maxDegrees;

    /// <summary>The same, and a cursor beyond a side of the area also turns the base angle.</summary>
    public static float SetAngleYByGui(float cursorX, Bounds area, ref float baseDegrees, float maxDegrees, float turnDegrees)
    {
        float offset = Normalize1d(cursorX, area.Centre.X, area.Extents.X);
        if (MathF.Abs(offset) > 1)
            baseDegrees = Maths.Wrap(baseDegrees + MathF.CopySign(turnDegrees, offset), 360);
        return SetAngleYByGui(cursorX, area, baseDegrees, maxDegrees);
    }

    /// <summary>Keeps a cursor inside a rectangle.</summary>
    public static Vector2 WakunaiNiOsameru1(Vector2 cursor, Bounds area) => Vector2.Clamp(cursor, area.Min.XY, area.Max.XY);

    /// <summary>Keeps a cursor inside the circle inscribed in a rectangle.</summary>
    public static Vector2 WakunaiNiOsameru2(Vector2 cursor, Bounds area) =>
        ClampCursorPositionCircle(cursor, area.Centre.XY, MathF.Min(area.Extents.X, area.Extents.Y));

    public static Vector2 ComputeRectangleClampPosition(Vector2 cursor, ReadOnlySpan<Vector3> vertices) =>
        WakunaiNiOsameru1(cursor, Bounds.Of(vertices));

    public static float ComputeIsoscelesTrapezoidHalfWidth(ReadOnlySpan<Vector3> vertices) => Bounds.Of(vertices).Extents.X;

    public static float ComputeIsoscelesTrapezoidHalfHeight(ReadOnlySpan<Vector3> vertices) => Bounds.Of(vertices).Extents.Y;

    public static float ComputeIsoscelesTrapezoidHeightRatio(float y, ReadOnlySpan<Vector3> vertices) =>
        HeightRatio(y, Bounds.Of(vertices));

    /// <summary>The short parallel side as a fraction of the long one.</summary>
    public static float ComputeIsoscelesTrapezoidWidthRatio(ReadOnlySpan<Vector3> vertices)
    {
        Bounds box = Bounds.Of(vertices);
        float narrowest = box.Extents.X;
        foreach (Vector3 vertex in vertices)
            narrowest = MathF.Min(narrowest, MathF.Abs(vertex.X - box.Centre.X));
        return narrowest / box.Extents.X;
    }

    public static int GetXMaxVertexIndex(ReadOnlySpan<Vector3> vertices)
    {
        int rightmost = 0;
        for (int i = 1; i < vertices.Length; i++)
        {
            if (vertices[i].X > vertices[rightmost].X)
                rightmost = i;
        }

        return rightmost;
    }
}
