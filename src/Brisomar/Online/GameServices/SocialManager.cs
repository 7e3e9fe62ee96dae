namespace Brisomar.Online;

/// <summary>Signs the player in to the store's game services, and out again.</summary>
public sealed class SocialManager : PersistentSingleton<SocialManager>
{
    public AchievementInfo[] achievements = [];
    public bool mAuthenticated;

    public bool Authenticated => mAuthenticated;

    public void LogIn()
    {
        mAuthenticated = false;
        World.Current.Device.GameServices.SignIn(succeeded =>
        {
            mAuthenticated = succeeded;
            Log.Info(succeeded ? "complete login to social." : "failed login.");
        });
    }

    public void LogOut()
    {
        World.Current.Device.GameServices.SignOut();
        mAuthenticated = false;
        Log.Info("ログアウトボタンがタッチされました。");
    }

    // The game keeps no scores or achievements with the services, so there is nothing to report or to show.
    public static void ReportScore(string leaderboardID, long score) { }
    public static void ReportAchievement(string name) { }
    public static void ReportAchievement(string name, float num) { }
    public static void ShowLeaderboardUI() { }
    public static void ShowAchievementsUI() { }
}
