/*
 * Walks the player through the start, telescope, camera, club, shot and goal hints by hiding one
 * node and showing the next, with the ButtonEnabled controls locked from OnStart until the goal is
 * put away. OpenTutorialStart begins the chain, and the close and next-page methods, wired to the
 * hints' buttons, move it on. The spin hint is not joined to the goal here: the owner has to open
 * it from ClearTargetClosed. The game is paused while that hint is up.
 */
namespace Brisomar.Play;

/// <summary>
/// A chain of pop-up hints, each opened by the button of the one before. The lesson hole shows them as a tour of the screen
/// before the coach begins.
/// </summary>
public sealed class TutorialGUIManager : Singleton<TutorialGUIManager>
{
    private const float ClearTargetSeconds = 2;

    public required Node TutorialStart;
    public required AutoTextSetter AutoTextTutorialStart;
    public required Node TutorialTelescope, TutorialCamera, TutorialClub, TutorialShot;
    public required AutoTextSetter AutoTextTutorialShot;

    /// <summary>An arrow for each page of the shot hint; the last pages may have none.</summary>
    public required FallBouncingAnimation[] TutorialShotArrowIcon;

    /// <summary>
    /// Index of the shot arrow on show. It stops at the array's length, where ShotArrow is null and
    /// later pages get no arrow.
    /// </summary>
    public int IconNo;
    public required Node TutorialClearTarget;

    /// <summary>By <see cref="TextLanguage"/>.</summary>
    public required Node[] TutorialClearTargetText;

    public required Node TutorialSpinController;

    /// <summary>By <see cref="ICON"/>.</summary>
    public required Node[] SpinControllerIcon;

    public required AutoTextSetter AutoTextTutorialSpinController;

    /// <summary>The buttons that are locked until the chain has ended.</summary>
    public required SpriteButton[] ButtonEnabled;

    public required SpriteButton PauseButton;

    /// <summary>Called once the goal has been shown and the buttons are free again.</summary>
    public Action? ClearTargetClosed;

    /// <summary>Called when the spin hint is put away.</summary>
    public Action? SpinControllerClosed;

    /// <summary>
    /// The values index TutorialClearTargetText, so that array must hold the Japanese words first,
    /// then the English.
    /// </summary>
    public enum TextLanguage { Japanese, English }

    public enum ICON { ARROW, CONTROLLER }

    private Node? ShotArrow => TutorialShotArrowIcon.ElementAtOrDefault(IconNo)?.Node;

    public void OpenTutorialStart() => TutorialStart.SetActive(true);

    public void OpenTutorialTelescope() => TutorialTelescope.SetActive(true);

    public void OpenTutorialCamera() => TutorialCamera.SetActive(true);

    public void OpenTutorialClub() => TutorialClub.SetActive(true);

    public void OpenTutorialShot() => TutorialShot.SetActive(true);

    public void OpenTutorialClearTarget() => TutorialClearTarget.SetActive(true);

    public void OpenTutorialSpinController()
    {
        TutorialSpinController.SetActive(true);
        SpinControllerIcon[(int)ICON.ARROW].SetActive(true);
        // Lifted in CloseTutorialSpinController, so hiding the hint's node by itself would leave
        // the game paused.
        Game.IsPause = true;
    }

    public void CloseTutorialStart() => Replace(TutorialStart, TutorialTelescope);

    public void CloseTutorialTelescope() => Replace(TutorialTelescope, TutorialCamera);

    public void CloseTutorialCamera() => Replace(TutorialCamera, TutorialClub);

    public void CloseTutorialClub()
    {
        Replace(TutorialClub, TutorialShot);
        // The index is not checked against the array, so the shot hint needs at least one arrow.
        StartShotArrorIconAnim(IconNo = 0);
        var language = LanguageManager.IsJapanese ? TextLanguage.Japanese : TextLanguage.English;
        TutorialClearTargetText[(int)language].SetActive(true);
        // The goal's drop is started one hint early, while its node is still hidden;
        // NextPageTutorilShot shows it.
        TutorialClearTarget.Require<FallBouncingAnimation>().StartAnimation(Vector2.One);
    }

    /// <summary>
    /// Each call starts another wait, so the caller must ignore a second press or ClearTargetClosed
    /// runs twice.
    /// </summary>
    public void CloseTutorialClearTarget() => StartRoutine(ClearTargetStopTime());

    public void CloseTutorialSpinController()
    {
        TutorialSpinController.SetActive(false);
        Game.IsPause = false;
        SpinControllerClosed?.Invoke();
    }

    public void StartShotArrorIconAnim(int index)
    {
        FallBouncingAnimation arrow = TutorialShotArrowIcon[index];
        var scaler = arrow.Node.Get<AutoScaleSpriteXY>();
        scaler?.Scaling();
        arrow.Node.SetActive(true);
        arrow.StartAnimation(LoopType.PingPong, scaler?.Scale ?? Vector2.One);
    }

    public void NextPageTutorilStart()
    {
        if (AutoTextTutorialStart.IsLasPage)
            CloseTutorialStart();
        else
            AutoTextTutorialStart.NextPage();
    }

    public void NextPageTutorilShot()
    {
        ShotArrow?.SetActive(false);
        if (AutoTextTutorialShot.IsLasPage)
        {
            Replace(TutorialShot, TutorialClearTarget);
            return;
        }

        // With two arrows and two pages, the first press takes IconNo from 0 to 1 and starts the
        // second arrow; the next press leaves for the goal above. A third page would take IconNo
        // to 2, start no arrow, and the null check would then stop the count.
        if (ShotArrow is not null && ++IconNo < TutorialShotArrowIcon.Length)
            StartShotArrorIconAnim(IconNo);
        AutoTextTutorialShot.NextPage();
    }

    public void NextPageTutorialSpinController()
    {
        if (AutoTextTutorialSpinController.IsLasPage)
        {
            // Unpauses and runs SpinControllerClosed before the pause button appears, so the
            // callback cannot count on that button being shown.
            CloseTutorialSpinController();
            Replace(SpinControllerIcon[(int)ICON.CONTROLLER], PauseButton.Node);
            return;
        }

        AutoTextTutorialSpinController.NextPage();
        Replace(SpinControllerIcon[(int)ICON.ARROW], SpinControllerIcon[(int)ICON.CONTROLLER]);
    }

    protected override void OnStart()
    {
        EnableButtons(false);
        PauseButton.Node.SetActive(false);
    }

    private static void Replace(Node shown, Node next)
    {
        shown.SetActive(false);
        next.SetActive(true);
    }

    private IEnumerator<Wait> ClearTargetStopTime()
    {
        yield return Wait.Seconds(ClearTargetSeconds);
        // The controls are freed and the goal hidden before the callback, so a hint opened from it
        // does not overlap the goal.
        EnableButtons(true);
        TutorialClearTarget.SetActive(false);
        ClearTargetClosed?.Invoke();
    }

    private void EnableButtons(bool enabled)
    {
        foreach (SpriteButton button in ButtonEnabled)
            button.Enabled = enabled;
    }
}
