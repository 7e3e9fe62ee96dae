namespace Brisomar.Platform;

public abstract class Collider : Component; // PENDING(shot)
