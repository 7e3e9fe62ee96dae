namespace Brisomar.Platform;

/// <summary>One advertisement. Its owner sets the handlers, and the network calls them.</summary>
public abstract class Ad
{
    public Action? Loaded { get; set; }

    public Action<string>? FailedToLoad { get; set; }

    public Action? Opened { get; set; }

    public Action<string>? FailedToShow { get; set; }

    /// <summary>A rewarded advertisement was watched to its end.</summary>
    public Action? Rewarded { get; set; }

    public Action? Closed { get; set; }

    /// <summary>Whether it has loaded and, for a full-screen one, has not been shown yet.</summary>
    public abstract bool CanShow { get; }

    public abstract void Show();

    public abstract void Hide();

    public abstract void Destroy();
}
