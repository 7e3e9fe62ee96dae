namespace Brisomar.Menus;

/// <summary>A tournament's latest round that has ended.</summary>
public readonly record struct FinishedEvent(int Tournament, int Round)
{
    /// <summary>The event's number in the backend's calendar.</summary>
    public int Number => Tournament + Round * Tournaments.Count;

    /// <summary>The player took part, and has not collected the prize yet.</summary>
    public bool IsPrizeDue =>
        Game.Instance.CommunicationData.m_TournamentRound[Tournament] == Round
        && Game.Instance.CommunicationData.m_TournamentRewardFlags[Tournament];

    /// <summary>The event in a slot of the index: slot 0 ended yesterday, and each further one a day earlier.</summary>
    public static FinishedEvent InSlot(int slot)
    {
        int day = BackendEventManager.Instance.eventCourseDay;
        int tournament = (day + Tournaments.Count - 1 - slot) % Tournaments.Count;
        return new FinishedEvent(tournament, (day - tournament - 1) / Tournaments.Count);
    }
}
