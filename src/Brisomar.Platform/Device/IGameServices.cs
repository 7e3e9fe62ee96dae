namespace Brisomar.Platform;

/// <summary>The player's account with a store's game services.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Tries to sign in, and tells on a later frame whether it worked.</summary>
    void SignIn(Action<bool> done);

    void SignOut();
}
