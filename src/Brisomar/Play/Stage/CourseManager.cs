/*
 * Strips a hole down when the game's mMemberIntroduction flag is set as the scene is created, and
 * otherwise leaves it as built. HideChildren only reaches direct children, so the screen is
 * stripped level by level: GameGUI, then Main, then Idle.
 */
namespace Brisomar.Play;

/// <summary>Strips a hole when a menu shows it as a backdrop.</summary>
public sealed class CourseManager : Behaviour
{
    private static readonly string[] OnlyForPlay =
        ["DependencyProc", "PutterGridStuff", "WindManager", "BG", "MonitorCameraManager", "PutterIgaiGridStuff"];

    public override int Order => StageFlowBase.CreationOrder - 1;

    protected override void OnCreate()
    {
        if (Game.Instance.mMemberIntroduction)
            StripToBackdrop();
    }

    private static void StripToBackdrop()
    {
        var gui = Scenes.Require("GameGUI");
        InGameGUIManager.Instance.SetVisibleMainGUI(true);
        HideChildren(gui, "Main", "FpsMeasure");
        HideChildren(gui.Child("Main"), "Idle");
        // No names are kept here, so each child of Idle is hidden while Idle itself stays active.
        HideChildren(gui.Child("Main/Idle"));
        // A name that the scene does not contain is passed over.
        foreach (string name in OnlyForPlay)
            Scenes.Find(name)?.SetActive(false);
    }

    private static void HideChildren(Node parent, params string[] kept)
    {
        foreach (var child in parent.Children.Where(child => !kept.Contains(child.Name)))
            child.SetActive(false);
    }
}
