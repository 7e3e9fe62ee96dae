/*
 * Prepares the partners' cards in DisplayMember, shows them in OnDisplayMember, which PairingGUI
 * calls after a wait, and turns the OK press into a flag that OnFrame answers by starting the
 * game.
 */
namespace Brisomar.Menus;

/// <summary>Presents the two others of the human's group. Its OK starts the career round.</summary>
public sealed class MenberDisplay : Behaviour
{
    public required DisplayUserInfo[] npcDisplay;

    private readonly int[] randArray = [0, 1, 2];
    private bool mIsOkButtonPress;

    public void DisplayMember()
    {
        DisplayUserInfo.PreparePartners(npcDisplay, randArray);
        Array.ForEach(npcDisplay, static card => card.StopAnimation());
    }

    public void OnDisplayMember()
    {
        Node.SetActive(true);
        Array.ForEach(npcDisplay, static card => card.CameraActive(true));
    }

    public void OnOkButtonPressed()
    {
        Sound.Play("Decide");
        mIsOkButtonPress = true;
        AdRectangleManager.Instance.ReserveFlag = true;
    }

    protected override void OnEnable() => Array.ForEach(npcDisplay, static card => card.ResumptionAnimation());

    protected override void OnFrame()
    {
        if (!mIsOkButtonPress)
            return;

        Game.Instance.GameStart();
        // The flag stays set, so switching the component off is what keeps the next frame from
        // calling GameStart again.
        Enabled = false;
    }
}
