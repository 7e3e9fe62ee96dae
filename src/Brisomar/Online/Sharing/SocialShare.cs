namespace Brisomar.Online;

/// <summary>Shares a picture of a tournament prize with the game's logo on it, and then closes the prize.</summary>
public sealed class SocialShare : Behaviour
{
    public required Node okButton;
    public required Node logo;
    public required Action closeReward;

    private readonly ScreenShare share = new(Addresses.Current.ShareLink);

    public void OnPressShareButton()
    {
        DisplaySnapshot(false);
        share.StartSnapShot(this, Finish);
    }

    /// <summary>Shows the buttons, or for false the logo in their place.</summary>
    public void DisplaySnapshot(bool active)
    {
        okButton.SetActive(active);
        logo.SetActive(!active);
    }

    private void Finish(bool wasShared)
    {
        DisplaySnapshot(true);
        if (wasShared)
            closeReward();
    }
}
