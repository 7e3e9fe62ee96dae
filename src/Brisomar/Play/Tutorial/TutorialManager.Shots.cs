namespace Brisomar.Play;

// The three shots, during which no page is up.
public sealed partial class TutorialManager
{
    /// <summary>The finger starts to tap when this share of the club icon's way is left.</summary>
    private const float TapWarning = 0.15f;

    /// <summary>The launch forces of the tee shot and the putt, in world space. The hole is built round where they end.</summary>
    private static readonly Vector3[] eventShotDistance = [new(0, 3.9f, 6.8f), new(-0.87f, 0, 0.3f)];

    public required Button shotButton;
    public required MeetGuiBehaviour meetGauge;
    public required Node clubIcon;

    /// <summary>The place on the meet gauge at which the script taps.</summary>
    public required Node clubPointObject;

    /// <summary>The force with which the golfer's next real shot leaves the club, however it is aimed.</summary>
    public Vector3 shotDistance;

    private float maxDistance;

    /// <summary>The gauge makes a new one for every shot.</summary>
    private Button impactButton => meetGauge.impactButton;

    private float DistanceToTap => clubPointObject.Position.X - clubIcon.Position.X;
    private bool IsAimingAgain => shotButton.Node.IsShown;
    private static PlayerKanrenMatomari Human => StageFlowBase.Instance.PlayerPlayer;

    private void StartSwingAndFreeze()
    {
        StopRoutine(nameof(ResetPowerGauge));
        PulseFinger(ignoreTimeScale: true);

        // Set already, because leaving the tutorial from this page lets the swing run on.
        shotDistance = eventShotDistance[0];
        shotButton.pushButton = true;
        Time.Scale = 0;
        meetGauge.Enabled = false;
    }

    private void StartShot(IEnumerator<Wait> shot)
    {
        filterButton.Node.SetActive(false);
        EnableNextButtons(true);
        meetGauge.Enabled = true;
        StartRoutine(shot);
    }

    private IEnumerator<Wait> GuideTeeShot()
    {
        maxDistance = DistanceToTap;
        Time.Scale = 1;
        meetGauge.InitWaitForCurrentTime();
        ShowFingerAtRest();
        yield return Wait.For(TapTheGauge());
        yield return Wait.Until(() => IsAimingAgain);
        OpenPage();
    }

    private IEnumerator<Wait> WaitTrialShot()
    {
        ItemStatus items = Human.ItemStatus_;
        yield return Wait.Until(() => items.TrialBallIsLock);
        yield return Wait.While(() => items.TrialBallIsLock);
        StartPressWait();
        OpenPage();
    }

    private IEnumerator<Wait> WaitLastShot()
    {
        shotDistance = eventShotDistance[1];
        yield return Wait.Seconds(1);
        InFingerEvent();
        yield return Wait.Seconds(1);
        shotButton.pushButton = true;
        Bounce.StartAnimationOnes();
        yield return Wait.For(TapTheGauge());
        yield return Wait.Until(() => IsAimingAgain || tutorialInGameClearFlag);

        // The coach's card takes the place of the score's cut-in.
        Human.ProductionManager_.EndCourceClearedAnimation();
        if (tutorialInGameClearFlag)
            celebration.Stage(Human);
        Time.Scale = 0;
        OpenPage();
        StartPressWait();
    }

    /// <summary>Taps as the club icon arrives, and puts the finger away with the gauge.</summary>
    private IEnumerator<Wait> TapTheGauge()
    {
        while (DistanceToTap > 0)
        {
            if (DistanceToTap / maxDistance <= TapWarning)
                Bounce.StartAnimationOnes();
            yield return Wait.NextFrame;
        }

        impactButton.pushButton = true;
        yield return Wait.While(() => meetGauge.Node.IsActive);
        Finger.SetActive(false);
    }
}
