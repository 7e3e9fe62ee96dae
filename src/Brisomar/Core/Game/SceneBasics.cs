namespace Brisomar.Core;

/// <summary>What every scene carries, so that the game can start in any of them.</summary>
public static class SceneBasics
{
    public static void Add(Scene scene)
    {
        // PENDING(core): the Game copy and DebugManager; kit: GUICamera and Fade; lead: sound and online services.
    }
}
