namespace Brisomar.Menus;

/// <summary>A choice between the cards of the first two tournaments. The main menu's shortcuts have taken its place.</summary>
public sealed class TournamentSelectScreen : Behaviour
{
    public required TournamentDetailScreen tournamentDetailScreen;
    public required TournamentButton tournamentButton0;
    public required TournamentButton tournamentButton1;

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    public void OnTournamentButton0Pressed() => OpenTournamentScreen(0);

    public void OnTournamentButton1Pressed() => OpenTournamentScreen(1);

    public void OpenTournamentScreen(int index)
    {
        tournamentDetailScreen.Open(index, 0);
        Close();
    }

    protected override void OnStart()
    {
        tournamentButton0.SetTounamentInfo(0, 0);
        tournamentButton1.SetTounamentInfo(1, 0);
    }
}
