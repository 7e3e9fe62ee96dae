namespace Brisomar.Profile;

/// <summary>The choice of a tournament whose trophy ranking is to be seen: two pages of six banners.</summary>
public sealed class LeaderboardTrophyGUI : Behaviour
{
    public const int MaxEventPage = 2;
    public const int MaxEventNum = 6;

    public required PageCounter pageCounter;
    public required Sprite[] m_TournamentThumbnail;
    public required LeaderboardScreen m_parentObject;

    public int CurrentPage { get; private set; }

    /// <summary>The tournament in a slot of the page that is shown.</summary>
    public int TournamentIn(int slot) => CurrentPage * MaxEventNum + slot;

    public void updateGUI()
    {
        pageCounter.Show(CurrentPage, MaxEventPage);
        foreach ((int slot, Sprite banner) in m_TournamentThumbnail.Index())
            banner.SetSprite(Tournaments.Thumbnail(TournamentIn(slot), LanguageManager.Code));
    }

    public void PressRightArrow() => TurnTo(CurrentPage + 1);

    public void PressLeftArrow() => TurnTo(CurrentPage + MaxEventPage - 1);

    public void resetCurrentPage() => TurnTo(0);

    public IEnumerator<Wait> WaitUpdateGUI()
    {
        yield return Wait.For(m_parentObject.WhileCreatingFaces());
        updateGUI();
    }

    protected override void OnEnable() => resetCurrentPage();

    private void TurnTo(int page)
    {
        CurrentPage = page % MaxEventPage;
        updateGUI();
    }
}
