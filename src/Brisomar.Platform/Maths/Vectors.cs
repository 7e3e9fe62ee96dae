namespace Brisomar.Platform;

/// <summary>Directions of our left-handed space (x right, y up, z forward), and vector helpers that stay finite.</summary>
// The analyzer takes the groups that extension blocks compile to for members whose names differ only in case.
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "Extension blocks, not names of ours.")]
public static class Vectors
{
    private const float LeastLength = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The angle between two vectors in degrees, 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            float lengths = a.Length() * b.Length();
            return lengths == 0 ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Maths.RadiansToDegrees;
        }

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;
    }

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > LeastLength and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading in degrees: 0 along +z, 90 along +x.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees;

        public Vector3 OntoPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);
    }

    extension(Vector2 point)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => point.Length() is > LeastLength and var length ? point / length : Vector2.Zero;

        /// <summary>A point of the ground plan, raised to a height.</summary>
        public Vector3 AtHeight(float y) => new(point.X, y, point.Y);
    }
}
