namespace Brisomar.Core;

/// <summary>
/// Tells the player, once in a run, that the disk would not keep the last save and why. The game goes on, and every later
/// save tries again.
/// </summary>
public sealed class SaveFailedNotice : Behaviour
{
    public const string TitlePath = "save/failed_title";

    public required Dialog dialog;

    /// <summary>Opens the notice over whatever shows; it outlasts a change of scene, and goes once it is closed.</summary>
    public static SaveFailedNotice Show(SaveFailure failure)
    {
        Dialog dialog = Ui.Dialog(nameof(SaveFailedNotice), TitlePath, height: 360, depth: Depth.System);
        dialog.Message.Saying(MessagePath(failure));
        SaveFailedNotice notice = dialog.Node.Add(new SaveFailedNotice { dialog = dialog });
        dialog.Buttons.Button("OK", "common/ok", Tone.Sun, 220).OnPress(notice.Close, "Decide");
        World.Current.Scenes.Persistent.Add(dialog.Node);
        dialog.Open();
        return notice;
    }

    public static string MessagePath(SaveFailure failure) => failure switch
    {
        SaveFailure.NoRoom => "save/failed_no_room",
        SaveFailure.NoPermission => "save/failed_no_permission",
        _ => "save/failed_other",
    };

    public void Close()
    {
        dialog.Close();
        Node.Destroy();
    }
}
