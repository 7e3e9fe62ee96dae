namespace Brisomar.Core;

/// <summary>Exact comparison, without tolerance: a NaN component is never equal.</summary>
public static class Vector3Extensions
{
    public static bool EqualsEx(this Vector3 self, Vector3 v) => self == v;

    public static bool NotEqualsEx(this Vector3 self, Vector3 v) => self != v;
}
