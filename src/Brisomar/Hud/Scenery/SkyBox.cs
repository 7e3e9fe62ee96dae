namespace Brisomar.Hud;

/// <summary>The sky, which has a texture for each <see cref="Daylight"/>.</summary>
public sealed class SkyBox : Component
{
    public Texture?[] weatherTextures = new Texture?[3];

    public void ChangeWeather(int weather) => Node.Require<MeshRenderer>().Material.Texture = weatherTextures[weather];
}
