namespace Brisomar.Menus;

/// <summary>What the layouts of the main menu's panels have in common.</summary>
/// <param name="Scene">The scene being built.</param>
/// <param name="Hall">The menu's 3D set, which is hidden while a hole stands behind a panel.</param>
/// <param name="MainMenu">The panel with the mode buttons.</param>
/// <param name="Confirmation">The last window before a round; it carries the <see cref="MemberWaitAnimation"/>.</param>
/// <param name="ModeDialog">The dialog that explains a mode, or gives a notice.</param>
public sealed record MenuParts(Scene Scene, Node[] Hall, Node MainMenu, Node Confirmation, ModeInfoDialog ModeDialog)
{
    /// <summary>Adds a hidden panel to the scene.</summary>
    public Box Panel(string name)
    {
        Box panel = Ui.Screen(name).Hidden();
        Scene.Add(panel.Node);
        return panel;
    }
}
