/*
 * Changes one axis of a node's pose at a time: the setters read the whole vector, replace one
 * component and write the vector back, and the Add methods pass a sum to the matching setter.
 */
namespace Brisomar.Core;

/// <summary>Edits of a single component of a node's pose.</summary>
public static class TransformExtensions
{
    /// <summary>Takes over another node's local position and scale, but not its rotation.</summary>
    public static void CopyFrom(this Node node, Node other)
    {
        // Local values are relative to the parent, so nodes under differently placed parents still
        // end up apart in the world.
        node.LocalPosition = other.LocalPosition;
        node.LocalScale = other.LocalScale;
    }

    public static void SetPositionX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void SetPositionY(this Node node, float y) => node.Position = node.Position with { Y = y };

    public static void AddPositionX(this Node node, float dx) => node.SetPositionX(node.Position.X + dx);

    public static void SetLocalPositionX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void AddLocalPositionX(this Node node, float dx) => node.SetLocalPositionX(node.LocalPosition.X + dx);

    public static void SetEulerAngleY(this Node node, float y) => node.EulerAngles = node.EulerAngles with { Y = y };

    public static void SetLocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };
}
