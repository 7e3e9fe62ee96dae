/*
 * Carries the state of one playing: AudioSource sets its pause and end flags, while AudioMixer
 * adds up Elapsed and removes ended voices.
 */
namespace Brisomar.Platform;

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioClip clip, AudioSource source, bool loops, float gain)
{
    public AudioClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    /// <summary>
    /// Reads the source at each call, so turning the source down also quiets voices already
    /// started.
    /// </summary>
    public float Volume => source.Volume * gain;

    public bool IsPaused { get; internal set; }

    public bool HasEnded { get; internal set; }

    internal AudioSource Source => source;

    internal float Elapsed { get; set; }
}
