namespace Brisomar.Core;

/// <summary>The short way to play an effect.</summary>
public static class Sound
{
    public static void Play(string name) => SoundManager.Instance.PlaySE(name);
}
