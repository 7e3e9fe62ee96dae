namespace Brisomar.Hud;

/// <summary>A control point of a camera route, with the direction in which the camera looks there.</summary>
public readonly record struct RoutePoint(Vector3 Position, Vector3 Forward);
