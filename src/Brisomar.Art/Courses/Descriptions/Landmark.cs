namespace Brisomar.Art;

/// <summary>A piece of scenery at a point of the plan, facing a heading in degrees. The ball does not meet it.</summary>
public sealed record Landmark(LandmarkKind Kind, Vector2 At, float Heading = 0);
