namespace Brisomar.Online;

/// <summary>A desktop's share sheet: it shows for a moment where the picture was saved.</summary>
public sealed class ShareNotice : Behaviour, IShareSheet
{
    private const float ShownSeconds = 4;

    public required Node card;
    public required Label path;

    public void Share(string text, string link, string imagePath)
    {
        path.Text = imagePath;
        StopAllRoutines();
        StartRoutine(Show());
    }

    private IEnumerator<Wait> Show()
    {
        card.SetActive(true);
        yield return Wait.RealSeconds(ShownSeconds);
        card.SetActive(false);
    }
}
