namespace Brisomar.Shot;

/// <summary>A trunk or a post: a trigger that knocks when a ball passes.</summary>
public sealed class ObjectWood : Behaviour
{
    protected override void OnTriggerStart(Collider other) => BallMotion.Of(other)?.PlaySound("Wood");
}
