namespace Brisomar.Play;

/// <summary>Makes sure that a hole has its yard and par tables, and strips it when a menu shows it as a backdrop.</summary>
public sealed class CourseManager : Behaviour
{
    private static readonly string[] OnlyForPlay =
        ["DependencyProc", "PutterGridStuff", "WindManager", "BG", "MonitorCameraManager", "PutterIgaiGridStuff"];

    public required Func<Node> yardTableTemplate;
    public required Func<Node> parTableTemplate;

    public override int Order => StageFlowBase.CreationOrder - 1;

    protected override void OnCreate()
    {
        if (Scenes.Find("YardTable(Clone)") is null)
            Scenes.Instantiate(yardTableTemplate);
        if (Scenes.Find("ParTable(Clone)") is null)
            Scenes.Instantiate(parTableTemplate);
        if (Game.Instance.mMemberIntroduction)
            StripToBackdrop();
    }

    private static void StripToBackdrop()
    {
        var gui = Scenes.Require("GameGUI");
        InGameGUIManager.Instance.SetVisibleMainGUI(true);
        HideChildren(gui, "Main", "FpsMeasure");
        HideChildren(gui.Child("Main"), "Idle");
        HideChildren(gui.Child("Main/Idle"));
        foreach (string name in OnlyForPlay)
            Scenes.Find(name)?.SetActive(false);
    }

    private static void HideChildren(Node parent, params string[] kept)
    {
        foreach (var child in parent.Children.Where(child => !kept.Contains(child.Name)))
            child.SetActive(false);
    }
}
