namespace Brisomar.Platform;

/// <summary>Opens web pages, and nothing but web pages.</summary>
public sealed class Browser(Action<Uri> launch)
{
    /// <summary>Opens an http or https address. Anything else, an empty setting included, opens nothing.</summary>
    public bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
            return false;
        launch(uri);
        return true;
    }
}
