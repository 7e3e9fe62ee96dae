namespace Brisomar.Menus;

/// <summary>Takes a career round from its detail screen, by way of the confirmation, to the list of its field.</summary>
public sealed partial class CarrierGUI : Behaviour
{
    private const float SecondsAtTop = 0.5f;

    public required Node m_RoundScreenGUI;
    public required PairingGUI m_PairingGUI;
    public required Node m_EquipmentConfirmationWindow;
    public required Node[] Course;
    public required OwnCompanyAdsCirculation adsCirculation;
    public required ScrollView m_scrollRect;

    /// <summary>How much of the list scrolls by in a frame.</summary>
    public required float timeMath;

    /// <summary>The pause before the list, and how much of it passes in a frame.</summary>
    public required float waitTime, waitMove;

    private string screenName = "";

    public void RoundScreenStartPressed()
    {
        OwnCompanyAdsCirculation.Change();
        Sound.Play("Decide");
        m_RoundScreenGUI.SetActive(false);
        AdBannerManager.Instance.hideNormal();
        Fade.Instance.FadeOut();
        m_PairingGUI.RoundScreenMemberInitialize();
        AdRectangleManager.Instance.ReserveFlag = true;
        StartRoutine(MemberScene());
    }

    /// <summary>Goes straight back to the confirmation, with the field that was drawn before the dress-up scene.</summary>
    public void RoundScreenStartPressed_Locker()
    {
        m_PairingGUI.InitHole();
        m_PairingGUI.ListField();
        m_RoundScreenGUI.SetActive(false);
        StartRoutine(MemberScene());
    }

    public void StartGame()
    {
        m_scrollRect.VerticalPosition = 1;
        BackendEventManager.Instance.AddSyncConnectingCount_Load(1);
        m_PairingGUI.RoundScreenStartPressed();
        Fade.Instance.DisableTouch();
        StartRoutine(ShowPairing());
    }

    public void ReturnSelect()
    {
        OwnCompanyAdsCirculation.Change();
        Fade.Instance.FadeOut();
        StartRoutine(ReturnScene());
    }

    private IEnumerator<Wait> MemberScene()
    {
        HoleBackdrop.Announce();
        Routine portraits = StartRoutine(CreateFaces(firstPage: 0));
        yield return HoleBackdrop.Pause;
        yield return portraits;

        screenName = HoleBackdrop.FirstHole;
        yield return Wait.For(HoleBackdrop.Load(screenName, Course));
        m_EquipmentConfirmationWindow.SetActive(true);
    }

    private IEnumerator<Wait> ShowPairing()
    {
        yield return Wait.For(CreateFaces(firstPage: PagesAtOnce));
        for (float waited = 0; waited <= waitTime; waited += waitMove)
            yield return Wait.NextFrame;

        BackendEventManager.Instance.AddSyncConnectingCount_Load(-1);
        m_PairingGUI.ScreenActive();
        m_EquipmentConfirmationWindow.SetActive(false);
        Fade.Instance.EnableTouch();

        yield return Wait.Seconds(SecondsAtTop);
        for (float moveTime = 0; moveTime < 1;)
        {
            moveTime += timeMath;
            m_scrollRect.VerticalPosition = 1 - MathF.Min(moveTime, 1);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ReturnScene()
    {
        yield return Wait.For(HoleBackdrop.Close(screenName, Course));
        m_RoundScreenGUI.SetActive(true);
    }
}
