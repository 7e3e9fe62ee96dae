/*
 * The behaviour that OnlinePanelsLayout puts on the TournamentDetail panel; its methods return
 * without changing anything.
 */
namespace Brisomar.Menus;

public partial class TournamentDetailScreen : Behaviour // PENDING
{
    public void OnBackButtonPressed() { }

    public void Open(int no, int holedCount, int round) { }

    public void StartPressed_Locker() { }

    public void StartGame() { }

    public void ReturnSelect() { }
}
