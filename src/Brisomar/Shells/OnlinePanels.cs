/*
 * Builds four main menu panels and gathers them in one record, so that a caller reaches them
 * without searching for nodes by name.
 */
namespace Brisomar.Menus;

/// <summary>The panels of the main menu that need the backend.</summary>
public sealed record OnlinePanels( // PENDING(online)
    TournamentDetailScreen TournamentDetail, Node FinishedTournaments, Action OpenFinishedTournaments, Node Rankings, Node Migration);

public static class OnlinePanelsLayout // PENDING(online)
{
    public static OnlinePanels Build(MenuParts parts) => new(
        parts.Panel("TournamentDetail").Node.Add<TournamentDetailScreen>(),
        parts.Panel("FinishedTournaments").Node,
        () => { },
        parts.Panel("RankingsScreen").Node.Add<LeaderboardScreen>().Node,
        parts.Panel("DataMigration").Node);
}

public sealed class LeaderboardScreen : Behaviour // PENDING(online)
{
    /// <summary>
    /// The flag is not read: either value just passes the press on to the main menu.
    /// </summary>
    public void IndexOpen(bool menuflag) => MainMenuManager.Instance.OnButton();
}
