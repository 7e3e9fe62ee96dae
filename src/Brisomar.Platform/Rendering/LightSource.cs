namespace Brisomar.Platform;

/// <summary>Lights the world while it is shown. Of several, the one shown last counts.</summary>
public sealed class LightSource(Lighting lighting) : Component
{
    public Lighting Lighting { get; } = lighting;

    protected override void OnEnable() => World.Current.Rendering.Lights.Add(this);

    protected override void OnDisable() => World.Current.Rendering.Lights.Remove(this);
}
