using System.Diagnostics.CodeAnalysis;

namespace Brisomar.Core;

/// <summary>Exact comparison, without tolerance: a NaN component is never equal.</summary>
[SuppressMessage("Naming", "CA1711", Justification = "A name that the game's saved data and rules fix; see docs/glossary.md.")]
public static class Vector2Extensions
{
    public static bool EqualsEx(this Vector2 self, Vector2 v) => self == v;

    public static bool NotEqualsEx(this Vector2 self, Vector2 v) => self != v;
}
