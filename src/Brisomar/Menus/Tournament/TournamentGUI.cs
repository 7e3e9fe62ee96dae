/*
 * Switches between the main menu, the index of finished tournaments and the reward screen by
 * showing and hiding their nodes. Opening the index hides the menu directly, while closing it
 * leaves the return to MainMenuManager.
 */
namespace Brisomar.Menus;

/// <summary>Holds the tournament screens together. Hiding its node puts away whichever of them is open.</summary>
public sealed class TournamentGUI : Component
{
    public required Node m_RewardScreenGUI;
    public required Node m_FinishIndexScreenGUI;
    public required TournamentDetailScreen m_DetailScreen;
    public required TournamentDetailScreen m_EndTournamentDetailScreen;
    public required Node m_MainMenuScreen;

    public void OpenFinishIndex()
    {
        Sound.Play("Decide");
        m_MainMenuScreen.SetActive(false);
        m_FinishIndexScreenGUI.SetActive(true);
    }

    public void CloseFinishIndex()
    {
        m_FinishIndexScreenGUI.SetActive(false);
        MainMenuManager.Instance.TournamentSelectScreen_OnBackButtonPressed();
    }

    public void tournamentRewardOkButtonPressed()
    {
        Sound.Play("Cancel");
        // Only the reward goes away, so the final results opened beneath it stay on show.
        m_RewardScreenGUI.SetActive(false);
    }
}
