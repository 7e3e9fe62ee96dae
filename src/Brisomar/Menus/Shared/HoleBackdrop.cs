namespace Brisomar.Menus;

/// <summary>The steps by which a menu swaps its own 3D set for a hole and back, behind a fade.</summary>
public static class HoleBackdrop
{
    /// <summary>The pause before and after a swap.</summary>
    public static Wait Pause => Wait.Seconds(0.5f);

    /// <summary>The scene of the hole that the round now set up starts on.</summary>
    public static string FirstHole =>
        CourseSelectManager.Instance.rewriteSceneName(Game.Instance.holeList[Game.Instance.continuityHoleCount].sceneName);

    /// <summary>Tells the hole that is about to be loaded not to start play.</summary>
    public static void Announce() => Game.Instance.mCourseIntroduction = Game.Instance.mMemberIntroduction = true;

    /// <summary>Hides the set, loads the hole, and fades in on it.</summary>
    public static IEnumerator<Wait> Load(string scene, Node[] set)
    {
        Show(set, false);
        Scenes.LoadAdditive(scene);
        yield return Pause;
        Fade.Instance.FadeIn();
        Game.Instance.mMemberIntroduction = false;
    }

    /// <summary>Waits for the dark, unloads the hole, and fades in on the set.</summary>
    public static IEnumerator<Wait> Close(string scene, Node[] set)
    {
        yield return Pause;
        Scenes.Unload(scene);
        Game.Instance.mCourseIntroduction = false;
        yield return Pause;
        Show(set, true);
        Fade.Instance.FadeIn();
    }

    private static void Show(Node[] set, bool shown)
    {
        foreach (Node part in set)
            part.SetActive(shown);
    }
}
