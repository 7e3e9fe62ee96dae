using static Brisomar.Play.TutorialManager.EVENTTYPE;

namespace Brisomar.Play;

/// <summary>
/// The tutorial's script: twenty pages over a real hole. The player only turns the pages. A cover keeps the pointer from the
/// game's own controls, and the script works them itself.
/// </summary>
public sealed partial class TutorialManager : Behaviour
{
    public const int PageCount = 20;
    private const int LastPage = PageCount - 1;

    // Each of these pages follows a shot, which is played before it is shown.
    private const int PageAfterTeeShot = 15;
    private const int PageAfterTrialBall = 16;
    private const int PageAfterPutt = 18;

    private const float NextButtonReach = 4;

    private static readonly EVENTTYPE[] eventTypeNum =
    [
        TYPE_A, TYPE_A, TYPE_A, TYPE_A, TYPE_A, TYPE_B, TYPE_B, TYPE_B, TYPE_B, TYPE_A,
        TYPE_B, TYPE_B, TYPE_A, TYPE_B, TYPE_C, TYPE_B, TYPE_B, TYPE_B, TYPE_A, TYPE_A,
    ];

    /// <summary>Course guides, trial balls and perfect potions.</summary>
    private static readonly int[] LentItemCounts = [2, 2, 3];

    public required TypeA typeA;
    public required TypeB typeB;
    public required TypeC typeC;

    /// <summary>Covers the game's controls from the first page on, also while a shot is played.</summary>
    public required Node filter;

    /// <summary>The whole screen as a next button, while there is a page to turn.</summary>
    public required SpriteButton filterButton;

    public required SpriteButton closeButton;
    public required Node logDisplay;
    public required Label logText;

    /// <summary>What the wind display shows. No wind blows.</summary>
    public required int windSpeed;

    /// <summary>Half pulses a second of the next button, taken from the tutorial's driver.</summary>
    public float nextButtonAnimationTime;

    /// <summary>Where the card stands once the hole is cleared, clear of the golfer's celebration.</summary>
    public required float celebrationCardY;

    public required LessonCelebration celebration;

    public bool tutorialStartFlag;
    public bool tutorialInGameClearFlag;

    /// <summary>The script has run to its end.</summary>
    public bool menuMoveFlag;

    private NextButtonPulse pulse = new();
    private int subCount = -1;
    private Sub? nowSub;
    private bool nextButtonFlag;
    private bool pushWaitCountFlag;
    private bool nextButtonFilterFlag;
    private bool skipFlag;

    /// <summary>The page that is shown, or that will be once a shot is over.</summary>
    public int eventCount { get; private set; }

    private Type nowType { get => field ?? typeA; set; }
    private SpriteButton nowNextButton => nowType.nextButton;
    private Type[] Panels => field ??= [typeA, typeB, typeC];
    private bool PageHasEvent => eventCount is not (0 or 5 or 9 or PageAfterPutt or LastPage);

    public void FirstEvent()
    {
        tutorialStartFlag = true;
        filter.SetActive(true);
        NextEvent();
        StartPressWait();
    }

    /// <summary>Presses the next button for a player who clicked beside it.</summary>
    public void Next()
    {
        if (pushWaitCountFlag || nextButtonFilterFlag)
            return;

        nextButtonFilterFlag = true;
        nowNextButton.onPush = true;
        if (eventCount == LastPage)
            NextButtonPush(nowNextButton);
    }

    public void NextButtonPush(SpriteButton source)
    {
        AdBannerManager.Instance.hideNormal();
        if (nextButtonFlag || pushWaitCountFlag)
            return;

        Sound.Play("Decide");
        StartPressWait();
        EnableNextButtons(false);
        LeavePage();
        switch (++eventCount)
        {
            case PageAfterTeeShot:
                StartShot(GuideTeeShot());
                break;
            case PageAfterTrialBall:
                StartShot(WaitTrialShot());
                break;
            case PageAfterPutt:
                StartShot(WaitLastShot());
                break;
            case PageCount:
                Close();
                menuMoveFlag = true;
                break;
            default:
                OpenPage();
                EnableNextButtons(true);
                break;
        }
    }

    /// <summary>Shows the current page, without its event.</summary>
    public void NextEvent()
    {
        filterButton.Node.SetActive(true);
        nowType.type.SetActive(false);
        Type panel = Panels[(int)eventTypeNum[eventCount]];
        if (panel != nowType)
            panel.nextButton.Node.SetActive(false);

        nowType = panel;
        panel.titleText.LoadText(eventCount);
        panel.descriptionText.LoadText(eventCount);
        panel.progress.Value = (eventCount + 1f) / PageCount;
        if (eventCount >= PageAfterPutt)
        {
            // The golfer celebrates the cleared hole in the middle of the screen; the coach speaks from above her head.
            panel.type.LocalPosition = panel.type.LocalPosition with { Y = celebrationCardY };
        }
        if (eventCount == LastPage)
        {
            // Without Skip beside it, Next stands alone in the middle of the foot, as the one way on.
            panel.skipButton.Node.SetActive(false);
            panel.nextButton.Node.MoveLocallyTo(new Vector2(0, panel.nextButton.Node.LocalPosition.Y));
        }
        panel.type.SetActive(true);
    }

    public void SkipButtonPush(SpriteButton source)
    {
        Sound.Play("Decide");
        logText.Text = Texts.Get("tutorial/tutorial_quit");
        ShowQuitDialog(true);
    }

    public void NoPressed()
    {
        Sound.Play("Cancel");
        ShowQuitDialog(false);

        // The dialog may have cut a scripted press short, which would leave clicks beside the button locked out.
        nextButtonFilterFlag = pushWaitCountFlag;
    }

    public void YesPressed()
    {
        Sound.Play("Decide");
        skipFlag = true;
        logDisplay.SetActive(false);
        Enabled = false;
        Close();
    }

    public void GoTOMenu()
    {
        if (!skipFlag)
        {
            fingerEventUpdate = null;
            Node.KeepAcrossScenes();
        }

        Game.Instance.LoadMenuScene();
    }

    /// <summary>Hands the buttons to the interface camera of a scene that was loaded since.</summary>
    public void ImportCamera() =>
        nowNextButton.viewCamera = nowType.skipButton.viewCamera = filterButton.viewCamera = GuiCamera.Find().Camera;

    public static void Close() => TutorialDirectionManager.Instance.Close();

    protected override void OnStart()
    {
        var game = Game.Instance;
        if (game.gameMode != GameModes.Tutorial)
        {
            Node.Destroy();
            return;
        }

        foreach (Type panel in Panels)
        {
            panel.nextButton.ButtonPressedEvent += NextButtonPush;
            panel.nextButton.Node.Require<BoxCollider>().Size *= new Vector3(NextButtonReach, NextButtonReach, 1);
            panel.skipButton.ButtonPressedEvent += SkipButtonPush;
        }

        LentItemCounts.CopyTo(game.stackOwnedSyouhiItemsCount, 0);
        LentItemCounts.CopyTo(game.OwnedItemsData.ownedSyouhiItemsCount, 0);
        AdBannerManager.Instance.hideNormal();
        nextButtonAnimationTime = TutorialDirectionManager.Instance.nextButtonAnimationTime;
    }

    protected override void OnFrame()
    {
        fingerEventUpdate?.Invoke();
        pulse.UpdateNextButton(nowNextButton, filterButton);
    }

    private void OpenPage()
    {
        NextEvent();
        if (!PageHasEvent)
            return;

        if (nowType != typeA)
            InFingerEvent();
        else if (++subCount < typeA.sub.Length)
            Highlight(subCount);
        else
            CircleTheCup();
    }

    private void LeavePage()
    {
        fingerEventEnd?.Invoke();
        (fingerEventEnd, fingerEventUpdate, fingerState) = (null, null, FINGEREVENTTYPE.NUM);
        nowFinger?.SetActive(false);
        nowSub?.sub.SetActive(false);
        nowType.type.SetActive(false);

        // A click beside the button during a click on it must not turn the following page too.
        nowNextButton.onPush = false;
    }

    private void Highlight(int index)
    {
        nowSub = typeA.sub[index];
        nowSub.descriptionNameText.LoadText(index);
        nowSub.sub.SetActive(true);
        foreach (var bounce in nowSub.sub.GetAllInTree<ScaleBouncingAnimation>())
            bounce.StartAnimationLoop();
    }

    private void ShowQuitDialog(bool shown)
    {
        filterButton.Node.SetActive(!shown);
        nowType.type.SetActive(!shown);
        logDisplay.SetActive(shown);
    }

    private void EnableNextButtons(bool enabled)
    {
        nextButtonFlag = !enabled;
        filterButton.Enabled = enabled;
        foreach (Type panel in Panels)
            panel.nextButton.Enabled = enabled;
    }

    private void StartPressWait()
    {
        WithholdNext();
        StartRoutine(NextPushWait());
    }

    private IEnumerator<Wait> NextPushWait()
    {
        yield return Wait.RealSeconds(TutorialDirectionManager.Instance.nextButtonWaitTime);
        OfferNext();
    }

    private void WithholdNext()
    {
        StopRoutine(nameof(NextPushWait));
        pulse.nextButtonMoveFlag = false;
        nextButtonFilterFlag = pushWaitCountFlag = true;
        nowNextButton.Node.SetActive(false);
    }

    private void OfferNext()
    {
        pulse = new NextButtonPulse { nextButtonMoveFlag = true, nextButtonAnimationTime = nextButtonAnimationTime };
        nextButtonFilterFlag = pushWaitCountFlag = false;
        nowNextButton.Node.SetActive(true);
        nowNextButton.Node.ScaleTo(Vector2.One);
    }
}
