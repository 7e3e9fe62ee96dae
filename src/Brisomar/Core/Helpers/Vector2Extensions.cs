namespace Brisomar.Core;

/// <summary>Exact comparison, without tolerance: a NaN component is never equal.</summary>
public static class Vector2Extensions
{
    public static bool EqualsEx(this Vector2 self, Vector2 v) => self == v;

    public static bool NotEqualsEx(this Vector2 self, Vector2 v) => self != v;
}
