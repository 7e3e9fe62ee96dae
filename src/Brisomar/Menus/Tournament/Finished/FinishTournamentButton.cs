namespace Brisomar.Menus;

/// <summary>An entry of the finished tournaments. It opens the final results, and pays a prize that is due.</summary>
public sealed class FinishTournamentButton : Behaviour
{
    public required FinishIndexGUI m_FinishIndexScreenGUI;
    public required TournamentReward m_RewardScreenGUI;
    public required TournamentDetailScreen m_EndTournamentDetailScreen;

    /// <summary>The entry's place on the page.</summary>
    public required int m_FinishIndex;

    private static BackendEventManager Backend => BackendEventManager.Instance;

    private FinishedEvent Event => FinishedEvent.InSlot(m_FinishIndexScreenGUI.IndexCup + m_FinishIndex);

    public void tournamentThumPressed()
    {
        Sound.Play("Decide");
        FinishedEvent chosen = Event;
        Backend.GetEventData(chosen.Number, RankingPage.MaxRankingNum);
        Backend.GetEventOwnRank(chosen.Number);
        (Game.Instance.finalTournamentEventNum, Game.Instance.finalTournamentNum) = (chosen.Number, chosen.Tournament);
        StartRoutine(waitPrepareNextScreen(chosen));
    }

    // The page can be turned during the wait, so the prize goes by the event whose rank was asked for.
    private IEnumerator<Wait> waitPrepareNextScreen(FinishedEvent chosen)
    {
        yield return Backend.WhileConnecting();
        if (Backend.isConnectError)
        {
            Backend.OpenErrorWindow(BackendEventManager.ERROR_TYPE.CONNECT);
            yield break;
        }

        m_FinishIndexScreenGUI.Node.SetActive(false);
        m_EndTournamentDetailScreen.Open(chosen.Tournament, 1, chosen.Round);
        if (chosen.IsPrizeDue || (World.Current.Options.IsDebugBuild && DebugParams.Current.TournamentRewardFlag))
        {
            m_RewardScreenGUI.Node.SetActive(true);
            m_RewardScreenGUI.tournamentThumPressed(chosen.Tournament);
        }
    }
}
