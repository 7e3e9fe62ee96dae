/*
 * Puts together the error notice, the update notice and the loading indicators, and returns them
 * without adding them to a scene. OnlineServices places the error notice and the indicators under
 * their managers, which then show and hide them.
 */
namespace Brisomar.Online;

/// <summary>Builds the online services' dialogs and indicators, all hidden at first.</summary>
public static class NetworkDialogLayout
{
    public static NetworkErrorDialog ErrorDialog()
    {
        Dialog dialog = Ui.Dialog("NetworkErrorDialog", titlePath: null, height: 370, depth: Depth.System);
        // All three buttons are built here, though a notice uses either OK or the Yes and No pair.
        // NetworkErrorDialog picks them, and sets title and text, at each opening.
        NetworkErrorDialog notice = dialog.Node.Add(new NetworkErrorDialog
        {
            m_SpriteTitle = dialog.Title.Sprite("Picture", NetworkSprites.TitleStem + "en"),
            m_AutoTextSetter = dialog.Message.Paged(),
            okButton = dialog.Card.Button("OK", "common/ok", Tone.Sun).Dock(Anchor.Bottom, 24),
            noButton = dialog.Buttons.Button("No", "common/no", Tone.Paper, 190),
            yesButton = dialog.Buttons.Button("Yes", "common/yes", Tone.Sun, 190),
        });
        // The presses are wired only now because they need the finished behaviour, which itself
        // needs the buttons.
        notice.okButton.OnPress(notice.closeDialog, "Decide");
        notice.yesButton.OnPress(notice.closeYes, "Decide");
        notice.noButton.OnPress(notice.closeNo, "Cancel");
        return notice;
    }

    public static UpdateDialog UpdateDialog()
    {
        Dialog dialog = Ui.Dialog("UpdateDialog", "connect/update_title", height: 420);
        UpdateDialog notice = dialog.Node.Add<UpdateDialog>();
        dialog.Card.Sprite("Sign", Icons.Round("down", 88, Tone.Sea)).At(0, 70);
        dialog.Card.Label("Message", Styles.Body, dialog.Card.Size.X - 60, 84).At(0, -42).Saying("connect/commu_version");
        // The type is written with its namespace because this method has the same name and would
        // be found first. The press opens the store page and leaves the notice standing.
        dialog.Buttons.Button("Update", "connect/open_store", Tone.Sun, 280).OnPress(Online.UpdateDialog.closeDialog);
        return notice;
    }

    /// <summary>A spinner and a word, above the fade.</summary>
    public static Node Indicator(string name, string captionPath)
    {
        Box screen = Ui.Screen(name, Depth.System).Hidden();
        Sprite pill = screen.Glass("Pill", 210, 56, Surfaces.Round);
        pill.Spinner("Spinner", 34, Palette.Sun).Dock(Anchor.Left);
        pill.Text(captionPath, Styles.Strong.Light(), 140).Dock(Anchor.Right);
        return screen.Node;
    }
}
