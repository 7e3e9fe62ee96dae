namespace Brisomar.Menus;

public partial class TournamentDetailScreen : Behaviour // PENDING
{
    public void OnBackButtonPressed() { }
}
