namespace Brisomar.Menus;

/// <summary>Leads from the confirmation back to the opponent's screen, which cannot do so itself while it is hidden.</summary>
public sealed class MatchPlayManager : Behaviour
{
    private const float SecondsToDark = 0.3f;

    public static IEnumerator<Wait> OnFade(MatchPlayOpponentScreen opponentScreen)
    {
        yield return Wait.Seconds(SecondsToDark);
        opponentScreen.Node.SetActive(true);
        opponentScreen.StartRoutine(opponentScreen.DeleteStage());
    }
}
