namespace Brisomar.Core;

/// <summary>Plays all music and effects by name, on two music channels, eight one-shot ones and two for ambience.</summary>
public sealed class SoundManager : PersistentSingleton<SoundManager>
{
    public const int MaxSENum = 8;

    private readonly Channel[] mBGMSources = MakeChannels((int)BGMType.Num);
    private readonly Channel[] mSESources = MakeChannels(MaxSENum);
    private readonly Channel[] mSELoopSources = MakeChannels((int)BGMType.Num);
    private float subBGMVolume = 1;
    private float subSEVolume = 1;

    public enum BGMType
    {
        Primary,
        Secondary,
        Num,
    }

    public override int Order => -200;

    /// <summary>The master volume of the music.</summary>
    public float BGMVolume
    {
        get;
        set
        {
            field = value;
            ApplyMusicVolume();
        }
    }

    /// <summary>The master volume of the effects. Sounds that are already playing keep theirs.</summary>
    public float SEVolume { get; set; }

    public bool BGMFlag { get; private set; }

    public bool SEFlag { get; private set; }

    /// <summary>Loops a tune. Asking again for a channel's last tune starts nothing, but resumes it if it is paused.</summary>
    public bool PlayBGM(string bgmName, BGMType type, float volume = 1) =>
        FindClip(bgmName, "bgm") is { } clip && !mBGMSources[(int)type].KeepsPlaying(clip)
            && StartMusic(clip, type, volume, true);

    public bool PlayBGMforNoLoop(string bgmName, BGMType type, float volume = 1) =>
        FindClip(bgmName, "bgm") is { } clip && StartMusic(clip, type, volume, loops: false);

    public void StopBGM(BGMType type) => mBGMSources[(int)type].Source.Clip = null;

    public void PauseBGM(BGMType type) => mBGMSources[(int)type].Source.Pause();

    public void RestartBGM(BGMType type) => mBGMSources[(int)type].Restart();

    /// <summary>Plays an effect on the first idle channel. With all of them busy it is dropped.</summary>
    public bool PlaySE(string seName, float volume = 1)
    {
        if (FindClip(seName, "se") is not { } clip || Array.Find(mSESources, static se => !se.Source.IsPlaying) is not { } idle)
            return false;
        idle.Start(clip, SEVolume * volume * subSEVolume, loops: false);
        return true;
    }

    public bool PlaySEToLoop(string seName, BGMType type, float volume = 1)
    {
        Channel channel = mSELoopSources[(int)type];
        if (FindClip(seName, "se") is not { } clip || channel.KeepsPlaying(clip))
            return false;
        channel.Start(clip, SEVolume * volume * subSEVolume, loops: true);
        return true;
    }

    public void PauseSE(BGMType type) => mSELoopSources[(int)type].Source.Pause();

    public void RestartSE(BGMType type) => mSELoopSources[(int)type].Restart();

    /// <summary>Switches the music on (true) or off.</summary>
    public void BGMExtinguish(bool flag)
    {
        Log.Info($"StartOBAnimation BGMExtinguish flag : {flag}");
        (BGMFlag, subBGMVolume) = (flag, flag ? 1 : 0);
        ApplyMusicVolume();
    }

    /// <summary>Switches the effects on (true) or off. Those that are playing go to the master volume.</summary>
    public void SEExtinguish(bool flag)
    {
        (SEFlag, subSEVolume) = (flag, flag ? 1 : 0);
        foreach (Channel channel in mSESources.Concat(mSELoopSources))
            channel.Source.Volume = subSEVolume * SEVolume;
    }

    protected override void OnFirstCreated()
    {
        foreach (Channel channel in mBGMSources.Concat(mSESources).Concat(mSELoopSources))
            Node.Add(channel.Source);
    }

    private static Channel[] MakeChannels(int count) => [.. Enumerable.Range(0, count).Select(_ => new Channel())];

    private static AudioClip? FindClip(string name, string kind)
    {
        if (!SoundLibrary.Names.Contains(name))
            Log.Info($"not register {kind}:{name}");
        return Resources.Load<AudioClip>(SoundLibrary.RootPath + name);
    }

    private bool StartMusic(AudioClip clip, BGMType type, float volume, bool loops)
    {
        Channel channel = mBGMSources[(int)type];
        channel.RequestVolume = volume;
        channel.Start(clip, BGMVolume * volume * subBGMVolume, loops);
        return true;
    }

    private void ApplyMusicVolume()
    {
        foreach (Channel channel in mBGMSources)
            channel.Source.Volume = BGMVolume * channel.RequestVolume * subBGMVolume;
    }

    private sealed class Channel
    {
        private string? lastName;

        public AudioSource Source { get; } = new();

        public float RequestVolume { get; set; }

        public void Start(AudioClip clip, float volume, bool loops)
        {
            lastName = clip.Name;
            Source.Stop();
            (Source.Clip, Source.Volume, Source.Loops) = (clip, volume, loops);
            Source.Play();
        }

        public void Restart()
        {
            if (!Source.IsPlaying)
                Source.Play();
        }

        /// <summary>Whether the clip is the one last started here. If so and it is paused, it plays on.</summary>
        public bool KeepsPlaying(AudioClip clip)
        {
            if (clip.Name != lastName)
                return false;
            Log.Info($"{clip.Name} is already playing.");
            if (Source.IsPaused)
                Source.Play();
            return true;
        }
    }
}
