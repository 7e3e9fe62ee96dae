namespace Brisomar.Menus;

/// <summary>The index of the ten tournaments that ended last, newest first, with a mark on each whose prize is waiting.</summary>
public sealed class FinishIndexGUI : Behaviour
{
    public const int FinishIndexPageMax = 2;
    public const int FinishTournamentIndexMax = 5;

    public required PageCounter pageCounter;

    /// <summary>The covers of entries that lie before the calendar's first day.</summary>
    public required Node[] filter;
    public required Node[] rewardIcon;

    private int mCurrentPage;

    /// <summary>The slot of the page's first entry.</summary>
    public int IndexCup => mCurrentPage * FinishTournamentIndexMax;

    public int getCurrentPage() => mCurrentPage;

    /// <summary>Takes effect when the index is next shown.</summary>
    public void SetCurrentPage(int page) => mCurrentPage = page;

    public void pressNextButton() => Draw(mCurrentPage + 1);

    public void pressPrevButton() => Draw(mCurrentPage + FinishIndexPageMax - 1);

    protected override void OnEnable() => Draw(mCurrentPage);

    private void Draw(int page)
    {
        mCurrentPage = page % FinishIndexPageMax;
        pageCounter.Show(mCurrentPage, FinishIndexPageMax);
        for (int entry = 0; entry < FinishTournamentIndexMax; entry++)
        {
            FinishedEvent finished = FinishedEvent.InSlot(IndexCup + entry);
            bool wasHeld = IndexCup + entry < BackendEventManager.Instance.eventCourseDay;
            Node banner = Node.Child($"Event{entry + 1:00}").Child("Event_thum");
            banner.Require<Sprite>().SetSprite(Tournaments.Thumbnail(finished.Tournament));
            banner.Require<Collider>().Enabled = wasHeld;
            filter[entry].SetActive(!wasHeld);
            rewardIcon[entry].SetActive(finished.IsPrizeDue);
        }
    }
}
