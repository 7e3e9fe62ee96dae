namespace Brisomar.Core;

/// <summary>A scene by its name. A hole's name is first passed through the course mapping.</summary>
public sealed class SceneName(string sceneName) : SceneIdentifier
{
    public readonly string sceneName = sceneName;

    public string GetSceneName() => sceneName;

    public override void LoadLevel()
    {
        var realName = CourseSelectManager.Instance.rewriteSceneName(sceneName);
        Scenes.Load(realName);
        Log.Info($"LoadNextScene(nameId):{realName}");
    }
}
