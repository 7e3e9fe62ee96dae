namespace Brisomar.Online;

public static class AdCardLayout // PENDING(lead)
{
    public static Node FullScreen(float seconds, Action? watched, Action close) => new("AdCard");

    public static Node Banner() => new("AdBanner");
}
