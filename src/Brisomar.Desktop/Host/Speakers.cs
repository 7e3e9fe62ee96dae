/*
 * Mirrors a mixer's voices in raylib. When the mixer raises Started, a looping voice gets a music
 * stream and any other voice gets an alias of a sample loaded once per clip. Update then pushes
 * each voice's volume and pause state to its native sound, and releases that sound once the voice
 * has ended. Update has to run every frame, because it also feeds the streams. Without a device
 * nothing subscribes to the mixer, so the dictionaries stay empty and Update has nothing to do.
 */
using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>Makes the sound device follow a world's voices. Without a device the game plays on in silence.</summary>
internal sealed class Speakers : IDisposable
{
    /// <summary>Enough samples for a loop to play on while a hole is being built.</summary>
    private const int StreamBufferFrames = 32_768;

    /// <summary>
    /// Samples and pinned bytes are kept per clip and reused by later voices; effects and loops
    /// hold one native handle per live voice.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> samples = [];
    private readonly Dictionary<AudioClip, byte[]> streamed = [];
    private readonly Dictionary<Voice, Sound> effects = [];
    private readonly Dictionary<Voice, Music> loops = [];

    public Speakers(AudioMixer mixer)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning($"No sound device. {NativeLog.TakeWarnings()}");
            return;
        }

        // The size applies only to streams loaded afterwards, so it is set before the first voice
        // can start.
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        mixer.Started += Start;
    }

    /// <summary>Call every frame. While the game is paused, everything holds still.</summary>
    public void Update(bool gameIsPaused)
    {
        // UpdateEffect and UpdateLoop may remove the entry being visited. A Dictionary allows
        // Remove during enumeration, but adding a voice here would make the loop throw.
        foreach ((Voice voice, Sound sound) in effects)
            UpdateEffect(voice, sound, gameIsPaused || voice.IsPaused);
        foreach ((Voice voice, Music music) in loops)
            UpdateLoop(voice, music, gameIsPaused || voice.IsPaused);
    }

    public void Dispose()
    {
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }

    private void Start(Voice voice)
    {
        if (voice.Loops)
        {
            Music music = loops[voice] = Raylib.LoadMusicStreamFromMemory(".wav", Pinned(voice.Clip));
            // Silent until the next UpdateLoop sets the voice's own volume.
            Raylib.SetMusicVolume(music, 0);
            Raylib.PlayMusicStream(music);
            return;
        }

        if (!samples.TryGetValue(voice.Clip, out Sound sample))
        {
            Wave wave = Raylib.LoadWaveFromMemory(".wav", Content.ReadBytes(voice.Clip.File));
            samples[voice.Clip] = sample = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }

        // An alias shares the sample's data but has its own playback position and volume, so
        // voices of one clip can overlap. The sample must therefore outlive its aliases.
        Sound sound = effects[voice] = Raylib.LoadSoundAlias(sample);
        Raylib.SetSoundVolume(sound, voice.Volume);
        Raylib.PlaySound(sound);
    }

    /// <summary>A stream keeps reading the bytes that it was given, so they must never move.</summary>
    private byte[] Pinned(AudioClip clip)
    {
        if (!streamed.TryGetValue(clip, out byte[]? pinned))
        {
            byte[] bytes = Content.ReadBytes(clip.File);
            streamed[clip] = pinned = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
            bytes.CopyTo(pinned, 0);
        }
        return pinned;
    }

    private void UpdateEffect(Voice voice, Sound sound, bool isPaused)
    {
        if (voice.HasEnded)
        {
            Raylib.UnloadSoundAlias(sound);
            effects.Remove(voice);
            return;
        }

        Raylib.SetSoundVolume(sound, voice.Volume);
        if (isPaused)
            Raylib.PauseSound(sound);
        else
            Raylib.ResumeSound(sound);
    }

    private void UpdateLoop(Voice voice, Music music, bool isPaused)
    {
        if (voice.HasEnded)
        {
            Raylib.UnloadMusicStream(music);
            loops.Remove(voice);
            return;
        }

        Raylib.SetMusicVolume(music, voice.Volume);
        if (isPaused)
            Raylib.PauseMusicStream(music);
        else
            Raylib.ResumeMusicStream(music);
        // Refills the stream's buffers from the pinned bytes; a loop that misses this for too long
        // runs dry.
        Raylib.UpdateMusicStream(music);
    }
}
