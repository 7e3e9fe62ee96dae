namespace Brisomar.Platform;

public sealed class PhysicsWorld
{
    internal void Step(float seconds) { } // PENDING(shot)
}
