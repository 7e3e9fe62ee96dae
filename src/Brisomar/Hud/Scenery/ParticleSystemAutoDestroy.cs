namespace Brisomar.Hud;

/// <summary>Destroys an effect once the last particle that its emitter can throw has died.</summary>
public sealed class ParticleSystemAutoDestroy : Behaviour
{
    protected override void OnStart()
    {
        if (Node.Get<ParticleEmitter>() is { Style: var style })
            Node.DestroyAfter(style.Duration + style.Lifetime.Max);
    }
}
