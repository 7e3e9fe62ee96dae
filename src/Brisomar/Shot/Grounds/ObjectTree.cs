namespace Brisomar.Shot;

/// <summary>A tree's crown: a trigger that stops a ball dead and lets it drop.</summary>
public sealed class ObjectTree : Behaviour
{
    protected override void OnTriggerStart(Collider other) => BallMotion.Of(other)?.HitTree();
}
