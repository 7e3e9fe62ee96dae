/*
 * Drives the sound manager on a small stage and judges it by the voices the audio world reports as
 * neither ended nor paused, beside the Boolean that a play call returns. A last test leaves the
 * manager out of it and measures the shipped wave files themselves. xUnit builds a new instance of
 * the class for each test, so each one starts with a fresh stage and disposes it afterwards.
 */
using System.Runtime.InteropServices;
using static Brisomar.Core.SoundManager.BGMType;

namespace Brisomar.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Stage(scene => scene.Add("Sound").Add<SoundManager>());

    private static SoundManager Sound => SoundManager.Instance;

    private IEnumerable<Voice> Audible => game.World.Audio.Voices.Where(voice => voice is { HasEnded: false, IsPaused: false });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AskingForTheSameLoopResumesAPausedChannelButNotAStoppedOne()
    {
        Assert.True(Sound.PlayBGM("TitleBGM", Primary));
        Assert.True(Sound.PlaySEToLoop("EnvironmentBGM", Secondary));
        Sound.PauseBGM(Primary);
        Sound.PauseSE(Secondary);
        Assert.Empty(Audible);

        // False means that no new playback was started, yet the call still resumes the paused
        // channel, as the count of two shows.
        Assert.False(Sound.PlayBGM("TitleBGM", Primary));
        Assert.False(Sound.PlaySEToLoop("EnvironmentBGM", Secondary));
        Assert.Equal(2, Audible.Count());

        Sound.StopBGM(Primary);
        // After a stop the same request is refused as well, but nothing resumes, so the secondary
        // loop is the one voice left.
        Assert.False(Sound.PlayBGM("TitleBGM", Primary));
        Assert.Equal("EnvironmentBGM", Assert.Single(Audible).Clip.Name);
    }

    [Fact]
    public void MusicThatIsSwitchedOffStaysSilentAndComesBackAtItsOwnVolume()
    {
        Sound.PlayBGM("GameBGM", Primary, 0.5f);
        Sound.BGMExtinguish(false);
        Sound.BGMVolume = 0.8f;
        Assert.Equal(0, Audible.Single().Volume);

        // The volume set while the music was off is kept: 0.5 for the clip times 0.8 for the music
        // gives 0.4.
        Sound.BGMExtinguish(true);
        Assert.Equal(0.4f, Audible.Single().Volume);
    }

    [Fact]
    public void ANinthEffectIsDroppedUntilAChannelIsFree()
    {
        // Nine requests are made with no wait between them, so no channel can come free halfway.
        // This shows a limit as long as MaxSENum is below nine.
        Assert.Equal(SoundManager.MaxSENum, Enumerable.Range(0, 9).Count(_ => Sound.PlaySE("Decide")));
        game.Wait(1);
        Assert.True(Sound.PlaySE("Decide"));
    }

    [Fact]
    public void EveryClipIsThereAudibleBelowClippingAndTheTunesStayUnderTheEffects()
    {
        const int headerBytes = 44;
        // A level of -1 dB is 10^(-1/20), about 0.891 of full scale.
        const float minusOneDecibel = 0.89f;
        string[] tunes = ["TitleBGM", "GameBGM", "Result", "EnvironmentBGM", "Birds"];
        Assert.Equal(22, SoundLibrary.Names.Count);

        Dictionary<string, float> peaks = [];
        long bytes = 0;
        foreach (string name in SoundLibrary.Names)
        {
            byte[] file = Content.ReadBytes($"sound/{name}.wav");
            short[] samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(headerBytes)).ToArray();
            // Dividing before Math.Abs matters: the absolute value of the short -32768 would
            // overflow and throw, whereas here it becomes 1.
            peaks[name] = samples.Max(sample => Math.Abs(sample / 32768f));
            bytes += file.Length;
            Assert.InRange(peaks[name], 0.05f, minusOneDecibel);
            // The step from the last sample back to the first is kept small, since a loop that
            // wraps round plays it as a click. Shorts subtract as int, so the difference cannot
            // overflow.
            Assert.InRange(samples[0] - samples[^1], -600, 600);
        }

        Assert.InRange(bytes, 0, 10_000_000);
        // The loudest tune must peak below the quietest of the other clips, so one new quiet
        // effect can fail this.
        Assert.True(tunes.Max(tune => peaks[tune]) < peaks.Where(clip => !tunes.Contains(clip.Key)).Min(clip => clip.Value));
    }
}
