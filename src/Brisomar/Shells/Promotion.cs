namespace Brisomar.Online;

public static class PromotionLayout // PENDING(online): 512 x 84, docked at the foot of the screen
{
    public static OwnCompanyAdsCirculation Strip(Component screen) => screen.Group("Promotion").Node.Add<OwnCompanyAdsCirculation>();
}

public sealed class OwnCompanyAdsCirculation : Behaviour // PENDING(online)
{
    public void Change() { }
}

public sealed class SocialManager : Singleton<SocialManager> // PENDING(online)
{
    public bool mAuthenticated;

    public void LogIn() { }

    public void LogOut() { }
}
