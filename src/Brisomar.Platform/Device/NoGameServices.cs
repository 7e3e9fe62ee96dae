namespace Brisomar.Platform;

/// <summary>A desktop has no game services: signing in fails.</summary>
public sealed class NoGameServices : IGameServices
{
    public bool IsSignedIn => false;

    public void SignIn(Action<bool> done) => World.Current.Device.AnswerLater(() => done(false));

    public void SignOut() { }
}
