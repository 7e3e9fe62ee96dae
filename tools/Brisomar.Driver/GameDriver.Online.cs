namespace Brisomar.Driver;

// Into the tournaments and the rankings, by their own buttons.
public sealed partial class GameDriver
{
    /// <summary>Starts on the main menu with a backend that answers, and whose calendar the game already knows.</summary>
    public static GameDriver Online(StandInBackend backend, Action<GameDriver>? fixture = null, DriverOptions? options = null)
    {
        GameDriver game = AtMainMenu(fixture, options);
        backend.Install().Recover();
        BackendEventManager.Instance.GetBackendTime();
        return game.Until(() => !BackendEventManager.Instance.IsSyncConnecting);
    }

    /// <summary>From the main menu to the page of today's tournament, or of tomorrow's.</summary>
    public GameDriver OpenTournament(int daysAhead = 0) => Click($"Shortcuts/Tournament{daysAhead}").Click("ModeInfo/OK");

    /// <summary>From a tournament's page to the first frame of its first hole.</summary>
    public GameDriver EnterTournament()
    {
        Click("TournamentDetail/Start").Click("Confirmation/Start").Click("TournamentMembers/OK");
        return UntilNextHole();
    }

    /// <summary>From the main menu to the index of the rankings.</summary>
    public GameDriver OpenRankings() => Click("Bar/Rankings").UntilShown("RankingIndex").UntilClear();

    /// <summary>Presses a button that leads to a ranking page, or changes it, and waits until the page has its faces.</summary>
    public GameDriver ClickForRanking(string path) =>
        Click(path).Step(2).Until(() => !IsShown("NoTouchFilter"), what: "the ranking").Step(2);

    /// <summary>The text of the shown label at a path.</summary>
    public string TextOf(string path) =>
        FindShown(path).Select(node => node.Get<Label>()).FirstOrDefault(label => label is not null)?.Text
        ?? throw Failure($"No label {path} is shown.");
}
