namespace Brisomar.Online;

/// <summary>Holds the service that a world's backend client talks to, if there is one.</summary>
public sealed class BackendLink
{
    public static BackendLink Current => World.Current.State<BackendLink>();

    public IBackendService? Service { get; set; }
}
