namespace Brisomar.Play;

// The prompt after the human's hole-out, and sharing a picture of the moment.
public partial class PlayerKanrenMatomari
{
    private readonly ScreenShare share = new(Addresses.Current.StorePage);

    public static void UpdateStageClearSnapCheck() => Gui.DisplaySnapshot(true);

    public void SnapCheckOk() => StartRoutine(UpdateStageClearContinue());

    /// <summary>Shares the screen, then goes on with the hole, or the final result if <paramref name="active"/>.</summary>
    public void SnapCheckShare(bool active) => share.StartSnapShot(this, _ =>
    {
        Gui.DisplaySnapshot(false);
        if (active)
            ResultGUIManager.Instance.CloseFinalShare();
        else
            SnapCheckOk();
    });

    /// <summary>The prompt stays where it is laid out, so there is nothing to move.</summary>
    public static void MoveSnapShot()
    {
    }
}
