/*
 * Handles signing in and out, the achievements and leaderboard that need a sign-in, and the window
 * for more games. Request stores what was asked for in selectSocial, then serves it at once or
 * opens the login window. OnFrame watches for the sign-in and serves what is still pending.
 */
namespace Brisomar.Menus;

// The store's game services, and our other games.
public sealed partial class StageSelectManager
{
    public required Node moregamesWindow;
    public required Node moregamesButton;
    public required Node logOutButton;
    public required Node logOutWindow;
    public required Node LoginWindow;

    public string moregamesURL = Addresses.Current.MoreGames;

    public enum SocialRequest
    {
        None,
        Achievements,
        Leaderboard,
    }

    /// <summary>What the player asked for, until they have signed in.</summary>
    public SocialRequest selectSocial { get; private set; }

    private static SocialManager Social => SocialManager.Instance;

    public void OpenAchievements() => Request(SocialRequest.Achievements);

    public void OpenLeaderboardUI() => Request(SocialRequest.Leaderboard);

    public void LoginTouchOK()
    {
        // selectSocial stays set, so that OnFrame can serve it once the sign-in has gone through.
        Social.LogIn();
        LoginWindow.SetActive(false);
    }

    public void LoginTouchCancel()
    {
        LoginWindow.SetActive(false);
        // Otherwise a later sign-in would open the screen the player had given up on.
        selectSocial = SocialRequest.None;
    }

    public void TouchLogOutButton() => logOutWindow.SetActive(true);

    public void LogOutOK()
    {
        Social.LogOut();
        logOutWindow.SetActive(false);
    }

    public void LogOutCansel() => logOutWindow.SetActive(false);

    public void OpenMoregames() => moregamesWindow.SetActive(true);

    public void CloseMoregamesWindow() => moregamesWindow.SetActive(false);

    public void DisplayMoregames()
    {
        Addresses.OpenForDevice(moregamesURL, OperatingSystem.IsIOS() ? "_" : "");
        CloseMoregamesWindow();
    }

    protected override void OnFrame()
    {
        logOutButton.SetActive(Social.Authenticated);
        if (Social.Authenticated)
            Serve();

        moregamesButton.SetActive(OneClickView.IsSpent);
    }

    private void Request(SocialRequest request)
    {
        // Stored before the check because Serve reads the field. A newer request replaces a
        // pending one.
        selectSocial = request;
        if (Social.Authenticated)
            Serve();
        else
            LoginWindow.SetActive(true);
    }

    private void Serve()
    {
        if (selectSocial == SocialRequest.Achievements)
            SocialManager.ShowAchievementsUI();
        else if (selectSocial == SocialRequest.Leaderboard)
            SocialManager.ShowLeaderboardUI();

        // OnFrame calls this on each frame while signed in; clearing the request makes the screen
        // open just once.
        selectSocial = SocialRequest.None;
    }
}
