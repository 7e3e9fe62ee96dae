namespace Brisomar.Core;

/// <summary>A scene by its place in the order in which the scenes were registered.</summary>
public sealed class SceneIndex(int sceneIndex) : SceneIdentifier
{
    public readonly int sceneIndex = sceneIndex;

    public override void LoadLevel()
    {
        List<string> names = [.. World.Current.Scenes.Names];
        Scenes.Load(names[sceneIndex]);
        Log.Info($"LoadNextScene(indexId):{sceneIndex}");
        Log.Info($"LoadedLevel = {names.IndexOf(Scenes.ActiveName)}");
    }
}
