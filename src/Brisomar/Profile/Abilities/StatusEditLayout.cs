/*
 * Joins the ability editor to a dialog whose OK button commits the staged points and closes it.
 */
namespace Brisomar.Profile;

/// <summary>Lays out the dialog that follows a level-up.</summary>
public static class StatusEditLayout
{
    public static StatusEditGui Build(Node parent)
    {
        Dialog dialog = Ui.In(parent).Dialog("StatusDialog", "profile/spend_points", 496, Ui.FullWidth);
        // OnDecideButtonDown looks this up on the gui's own node, so both must be added to the
        // dialog.
        dialog.Node.Add<PopUpDual>();
        AbilityEditor abilities = AbilityLayout.Editor(dialog.Card, dialog).Dock(Anchor.Top);
        StatusEditGui gui = dialog.Node.Add(new StatusEditGui { abilities = abilities });
        dialog.Buttons.Button("Decide", "common/ok", Tone.Sun).OnPress(gui.OnDecideButtonDown);
        return gui;
    }
}
