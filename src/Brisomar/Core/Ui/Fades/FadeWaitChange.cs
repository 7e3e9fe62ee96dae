namespace Brisomar.Core;

/// <summary>Switches an object on or off behind the next fade-out that has no callback.</summary>
public sealed class FadeWaitChange : Singleton<FadeWaitChange>
{
    public void StartFadeObject(Node target, bool active) => StartRoutine(FadeObject_Routine(new GameVariable(target, active)));

    public static void FadeObject_Move(Node target, bool active) => target.SetActive(active);

    private static IEnumerator<Wait> FadeObject_Routine(GameVariable change)
    {
        yield return Wait.Until(() => Fade.Instance.fadeflag);
        yield return Wait.While(() => Fade.Instance.fadeOutFlag);
        FadeObject_Move(change.Target, change.active);
    }

    public readonly record struct GameVariable(Node Target, bool active);
}
