namespace Brisomar.Art;

/// <summary>
/// A piece of scenery at a point of the plan, facing a heading in degrees; a boat's heading turns the course it sails to
/// and fro from the one that the others hold. The ball does not meet it.
/// </summary>
public sealed record Landmark(LandmarkKind Kind, Vector2 At, float Heading = 0)
{
    /// <summary>A building keeps a plot of dry land about it, and a view to the green.</summary>
    public bool IsBuilding =>
        Kind is LandmarkKind.Lighthouse or LandmarkKind.Cottage or LandmarkKind.Windmill or LandmarkKind.Chalet;
}
