/*
 * Keeps one manager per world: the first to be created registers itself in the world's state and
 * stays across scenes, and a later one destroys its own node. The routines only let frames pass
 * and leave both caches alone, so lookups give null until other code sets a cache.
 */
namespace Brisomar.Core;

/// <summary>Where downloadable pictures would come from. Everything ships with the game, so no bundle is ever loaded.</summary>
public sealed class AssetBundleManager : Behaviour
{
    /// <summary>A bundle's pictures by file name.</summary>
    public IReadOnlyDictionary<string, SpriteImage>? assetBundleScheneCache;

    /// <summary>A bundle's shader sources by name.</summary>
    public IReadOnlyDictionary<string, string>? assetBundleShaderCache;

    public static AssetBundleManager? Instance => World.Current.State<Holder>().Instance;

    public bool IsLoading { get; }

    public bool IsLoadEnd { get; }

    /// <summary>
    /// The key gains its extension here, so "flag" finds "flag.png". A missing key gives null
    /// silently; a missing cache is also logged.
    /// </summary>
    public SpriteImage? GetSpriteFromAssetBundle(string assetName)
    {
        if (assetBundleScheneCache is null)
            Log.Info($"No bundle is loaded to take {assetName}.png from.");
        return assetBundleScheneCache?.GetValueOrDefault(assetName + ".png");
    }

    public static IEnumerator<Wait> LoadAssetBundleRoutine()
    {
        yield return Wait.NextFrame;
    }

    public Routine RetryLoadAssetBundle() => StartRoutine(RetryLoadAssetBundleRoutine());

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            // Without this return the duplicate would replace the registered manager.
            return;
        }
        World.Current.State<Holder>().Instance = this;
        Node.KeepAcrossScenes();
    }

    private IEnumerator<Wait> RetryLoadAssetBundleRoutine()
    {
        yield return Wait.NextFrame;
        yield return StartRoutine(LoadAssetBundleRoutine());
    }

    private sealed class Holder
    {
        public AssetBundleManager? Instance { get; set; }
    }
}
