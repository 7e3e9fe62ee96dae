namespace Brisomar.Core;

/// <summary>What every scene carries, so that the game can start in any of them.</summary>
public static class SceneBasics
{
    public static void Add(Scene scene)
    {
        scene.Add(GuiCamera.Build());
        scene.Add(FadeLayout.Build(startsOpaque: scene.Name == GameSetup.FirstScene));
        scene.Add("AssetBundleManager").Add<AssetBundleManager>();
        scene.Add("SoundManager").Add<SoundManager>();
        OnlineServices.AddTo(scene);
        ShotServices.AddTo(scene);
        GameLayout.Add(scene);
        scene.Add(nameof(ScoreManager)).Add<ScoreManager>();
        scene.Add(nameof(TutorialDirectionManager)).Add<TutorialDirectionManager>();
    }
}
