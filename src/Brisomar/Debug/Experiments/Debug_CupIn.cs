namespace Brisomar.Debug;

/// <summary>Tells a hole's cups from its other nodes.</summary>
public sealed class Debug_CupIn : Component
{
    public static bool ArgumentIsCup(Node node) => node.Name.Contains("null_cup_", StringComparison.Ordinal);
}
