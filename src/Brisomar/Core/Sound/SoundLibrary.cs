/*
 * Reads the wave files of the sound folder once into a fixed table that ignores case, and serves
 * them to the resource catalog under RootPath after Mount is called.
 */
using System.Collections.Frozen;

namespace Brisomar.Core;

/// <summary>The clips in content/sound, each known by its file's name.</summary>
public static class SoundLibrary
{
    public const string RootPath = "Sound/";

    private static readonly FrozenDictionary<string, AudioClip> Clips = Content.List("sound", "*.wav")
        .Select(AudioClip.FromWave)
        .ToFrozenDictionary(clip => clip.Name, StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyCollection<string> Names => Clips.Keys;

    public static void Mount(ResourceCatalog resources) => resources.Mount(RootPath, Clips.GetValueOrDefault);
}
