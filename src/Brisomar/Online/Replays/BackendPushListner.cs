namespace Brisomar.Online;

/// <summary>Hears how the registration for push notifications went.</summary>
public sealed class BackendPushListner : PersistentSingleton<BackendPushListner>
{
    public static void OnRegistration(string? errorMessage) =>
        Log.Info(string.IsNullOrEmpty(errorMessage) ? "OnRegistrationSucceeded" : $"OnRegistrationFailed:{errorMessage}");
}
