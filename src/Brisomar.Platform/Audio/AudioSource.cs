namespace Brisomar.Platform;

/// <summary>A channel that plays one clip at a time, and any number of one-shots beside it.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old clip.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                voice?.HasEnded = true;
            field = value;
        }
    }

    public bool Loops { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public bool IsPlaying => voice is { HasEnded: false, IsPaused: false };

    public bool IsPaused => voice is { HasEnded: false, IsPaused: true };

    /// <summary>Resumes a paused clip; otherwise plays the clip from its start.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            voice?.IsPaused = false;
            return;
        }

        voice?.HasEnded = true;
        if (Clip is not null)
            voice = World.Current.Audio.Start(new Voice(Clip, this, Loops, gain: 1));
    }

    public void PlayOnce(AudioClip clip, float gain = 1) => World.Current.Audio.Start(new Voice(clip, this, loops: false, gain));

    public void Pause() => voice?.IsPaused = true;

    public void Stop() => World.Current.Audio.StopAll(this);

    protected override void OnDisable() => Stop();
}
