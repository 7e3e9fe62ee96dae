namespace Brisomar.Platform;

/// <summary>
/// What a world is sounding. Voices end by the frame clock, so the game behaves the same with and without a sound device;
/// the window makes its speakers follow this list.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<Voice> voices = [];

    public event Action<Voice>? Started;

    public IReadOnlyList<Voice> Voices => voices;

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (Voice voice in voices)
            voice.HasEnded |= voice.Source == source;
    }

    internal void Advance()
    {
        foreach (Voice voice in voices)
        {
            voice.Elapsed += voice.IsPaused ? 0 : Time.Step;
            voice.HasEnded |= !voice.Loops && voice.Elapsed > voice.Clip.Seconds;
        }
        voices.RemoveAll(static voice => voice.HasEnded);
    }
}
