namespace Brisomar.Platform;

/// <summary>Moves and scales interface nodes in x and y alone. Their z is their place in the drawing order, and stays.</summary>
public static class FlatPose
{
    /// <summary>Sets the world x and y.</summary>
    public static void MoveTo(this Node node, Vector2 position)
    {
        var point = new Vector3(position, node.Position.Z);
        node.MoveLocallyTo((node.Parent?.ToLocalPoint(point) ?? point).XY);
    }

    public static void MoveLocallyTo(this Node node, Vector2 position) =>
        node.LocalPosition = new(position, node.LocalPosition.Z);

    public static void ScaleTo(this Node node, Vector2 scale) => node.LocalScale = new(scale, node.LocalScale.Z);
}
