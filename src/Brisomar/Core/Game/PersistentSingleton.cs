namespace Brisomar.Core;

/// <summary>
/// A service that lives for the whole run. The first one made outlasts scene changes; a later copy destroys itself.
/// </summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>
{
    protected sealed override void OnCreate()
    {
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        OnFirstCreated();
    }

    /// <summary>The creation callback of the one copy that stays.</summary>
    protected virtual void OnFirstCreated() { }
}
