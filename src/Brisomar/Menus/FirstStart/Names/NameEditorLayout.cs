/*
 * Builds the name row with its pencil button, a keyboard dialog and a refusal dialog, and returns
 * the TextInput that runs them. The field and the refusal come from NameEntryLayout, so changes
 * there show here too.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the row in which the player's name is changed, and its dialogs.</summary>
public static class NameEditorLayout
{
    public static TextInput Build(Component parent, float width = 440)
    {
        Sprite row = parent.Well("NameEditor", width, 64);
        Box windows = row.Group("Windows", Screen.Width, Screen.Height);
        // The dialogs are children of the row and would move with it, so their group is put back
        // each frame.
        windows.Node.Add<ScreenCentred>();
        Dialog keyboard = windows.Dialog("NameKeyboard", "name/change", 330);
        Dialog refusal = NameEntryLayout.Refusal(windows);

        TextInput input = row.Node.Add(new TextInput
        {
            nameText = row.Label("Name", Styles.Heading, width - 100, align: TextAlign.Left).Dock(Anchor.Left, 18),
            keyboard = keyboard,
            nameField = NameEntryLayout.Field(keyboard.Card),
            autoTextSetter = refusal.Message.Paged(),
            errorPopUp = refusal.Node.Add<PopUp>(),
        });
        row.RoundButton("EditName", "pencil", Tone.Sea, 50).Dock(Anchor.Right, 8).OnPress(input.DispKeyboard);
        // Cancel closes the dialog without telling the input; only OK passes the name on.
        keyboard.Buttons.Button("Cancel", "common/cancel", Tone.Paper, 196).OnPress(keyboard.Close, "Cancel");
        keyboard.Buttons.Button("OK", "common/ok", Tone.Sun, 196).OnPress(input.OnKeyboardDone, "Decide");
        refusal.Buttons.Button("OK", "common/ok", Tone.Sun).OnPress(refusal.Close, "Decide");
        return input;
    }

    /// <summary>Keeps the dialogs in the middle of the screen, wherever the row is put.</summary>
    private sealed class ScreenCentred : Behaviour
    {
        /// <summary>
        /// Done late in the frame, to come after moves made earlier in it.
        /// </summary>
        protected override void OnLateFrame() => Node.MoveTo(Vector2.Zero);
    }
}
