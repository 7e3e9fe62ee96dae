namespace Brisomar.Platform;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat
{
    Banner,
    MediumRectangle,
    Interstitial,
    Rewarded,
}
