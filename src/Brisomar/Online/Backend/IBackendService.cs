namespace Brisomar.Online;

/// <summary>The far end of the backend client. The game ships with none; tests and the gallery put one in its place.</summary>
public interface IBackendService
{
    /// <summary>Whether the service can be reached at the moment.</summary>
    bool IsReachable { get; }

    /// <summary>Leaves the request's results where its callers read them. False when it fails.</summary>
    bool Answer(BackendRequest request);
}
