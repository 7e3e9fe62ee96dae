namespace Brisomar.Core;

public sealed partial class Game
{
    public const string MainMenuScene = "MainMenu";
    public const string CharacterSelectScene = "CharacterSelect";

    private const float ReadyToActivate = 0.9f;

    /// <summary>What the running fade-out leads to.</summary>
    public SceneIdentifier? nextSceneIdentifier;

    /// <summary>
    /// The scene last asked for by name, which a retry loads again. At first it is the one the game started in.
    /// </summary>
    public SceneName nowSceneName = new(Scenes.ActiveName);

    public SceneIdentifier? NextSceneIdentifier { get => nextSceneIdentifier; set => nextSceneIdentifier = value; }
    public SceneName NowSceneName { get => nowSceneName; set => nowSceneName = value; }

    public string? PreSceneName { get; set; }

    /// <summary>The course of the hole scene name last rewritten.</summary>
    public int PreCourseType { get; set; }

    /// <summary>The hole of the scene name last rewritten; -1 after a change of course.</summary>
    public int PreHoleIndex { get; set; } = -1;

    public void LoadNextScene(string sceneName) => LoadNextScene(new SceneName(sceneName));

    public void LoadNextScene(SceneName sceneName)
    {
        nextSceneIdentifier = nowSceneName = sceneName;
        FadeOutThen(CompleteFadeOut);
    }

    public void CompleteFadeOut() => nextSceneIdentifier?.LoadLevel();

    /// <summary>Fades to the main menu, by way of character creation and the tutorial while they are still ahead.</summary>
    public void LoadMenuScene() => FadeOutThen(CompleteFadeTitle);

    public void CompleteFadeTitle()
    {
        if (SystemData is { tutorialFlag: true, firstStartUp: false })
        {
            var tutorial = TutorialDirectionManager.InstanceOrNull;
            if (tutorial?.stageTutorial.IfAlive() is not { menuMoveFlag: true })
            {
                tutorial?.GoToTutorial();
                return;
            }
        }
        StartRoutine(LoadMainMenuAsync());
    }

    public IEnumerator<Wait> LoadMainMenuAsync()
    {
        var load = Scenes.Load(SystemData.firstStartUp ? CharacterSelectScene : MainMenuScene);
        load.IsHeld = true;
        while (load.Progress < ReadyToActivate || BackendEventManager.Instance.IsSyncConnecting)
            yield return Wait.EndOfFrame;
        load.IsHeld = false;
    }

    private static void FadeOutThen(Action completed) => Fade.Instance.FadeOut(Fade.Instance.DefaultFadeTime, completed);
}
