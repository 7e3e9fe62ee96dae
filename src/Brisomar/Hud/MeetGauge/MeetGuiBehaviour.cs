namespace Brisomar.Hud;

/// <summary>
/// The timing gauge of a swing. Its club icon crosses the perfect bar on the very frame that the club meets the ball, and
/// the player's tap decides how well the ball is struck.
/// </summary>
public sealed partial class MeetGuiBehaviour : Singleton<MeetGuiBehaviour>
{
    public const int swingAnimationImpactFrame = GolferMotions.ImpactFrame;

    private const float UnitTestWaitSeconds = 86400;

    public required float centerX;
    public required LerpAnimation clubIcon;
    public required Button impactButton;
    public required Func<Node> impactButtonTemplate;
    public required Node hitCursor;
    public required HitEffect hitEffect_ShockWave;
    public required HitEffect hitEffect_ClubLuminescence;
    public required Node clubIconForceShotPosition;
    public required float uiDeleteTime;
    public float DISTANCE_X_CLUB_ICON_TO_SHOCK_WAVE;

    /// <summary>Whether a shot of the human is under way: from the shot button until the gauge closes.</summary>
    public bool shotFlag;

    private bool buttonActionDone;
    private bool clubIconStarted;
    private bool stopClubIconOnImpact;
    private bool impactButtonInput_InUpdate;
    private float currentTime;
    private float uiDeleteTimer;

    public enum MeetLevels
    {
        PERFECT_SHOT,
        NICE_SHOT,
        GOOD_SHOT,
        MISS,
        NUM,
    }

    public bool ControlStarted { get; private set; }

    private static float resolutionScaleX => Utility.GetResolutionScale().X;

    private float IconX => clubIcon.Node.Position.X;

    /// <summary>Sizes the bars for the golfer and puts the gauge away until the next shot.</summary>
    public void Initialize()
    {
        clubIconStarted = false;
        HideHitMarks();
        Node.SetActive(false);
        SelectBarSize();

        // A trial ball comes through here too, and must not waste a potion drunk for the real putt.
        if (Hole.Human.ItemStatus_.PerfectPotionIsActive)
            SelectPotionBarSize();
    }

    public void SetButtonEvent()
    {
        impactButton.ButtonPressedEvent -= OnImpactButtonDown;
        impactButton.ButtonPressedEvent += OnImpactButtonDown;
    }

    public void StartControl(bool preJitCompileOnly = false)
    {
        if (preJitCompileOnly)
            return;

        ControlStarted = true;
        buttonActionDone = false;
        impactButtonInput_InUpdate = false;
        impactButton.Node.SetActive(true);
    }

    public void OnImpactButtonDown() => impactButtonInput_InUpdate = true;

    /// <summary>Closes a shot and makes the gauge ready for the next.</summary>
    public void Reset_()
    {
        ControlStarted = false;
        impactButton.Node.DestroyNow();
        impactButton = Node.AddChild(impactButtonTemplate()).Require<Button>();
        SetButtonEvent();
        clubIcon.Stop();
        clubIcon.ResetPosition();
        clubIconStarted = false;
        HideHitMarks();
        meetLevel = MeetLevels.MISS;
        powerCoefficient = GetMeetCoefficient(Hole.HasPutter, meetLevel);
    }

    public void InitWaitForCurrentTime() => currentTime = 0;

    public void ToggleClubMode() => stopClubIconOnImpact = !stopClubIconOnImpact;

    /// <summary>How long the icon waits at its start, so that it reaches the perfect bar together with the club.</summary>
    public float ComputeWaitTime() => Hole.Tuning.isMeetGaugeGuiUnitTest
        ? UnitTestWaitSeconds
        : swingAnimationImpactFrame * Time.Step - clubIcon.moveTime * PerfectShotNoMannnakaHaGaugeNoDonoatariKa();

    /// <summary>The fraction of the icon's path at which the middle of the perfect bar lies.</summary>
    public float PerfectShotNoMannnakaHaGaugeNoDonoatariKa()
    {
        float start = clubIcon.StartPosition.X;
        return (perfectShotBarPartsPack.barInsideL.Position.X - start) / (clubIcon.GetScaledTargetPosition().X - start);
    }

    // Once found, the instance stays found while it is hidden.
    protected override void OnCreate() => _ = Instance;

    protected override void OnFrame()
    {
        if (Hole.Tuning.isMeetGaugeGuiUnitTest)
        {
            SelectBarSize();
            if (Hole.ShowsDebugGui)
                ShowTestBench();
        }

        if (Hole.Tuning.isDebugMode && Input.KeyHeld(Key.P))
            SetActivePerfectPotion(true);
        if (!ControlStarted)
            return;

        WaitForClubIconStart();
        if (impactButtonInput_InUpdate || IconX > clubIconForceShotPosition.Position.X * resolutionScaleX)
            OnImpactButtonDown_InFixed();
        UpdateUiDeleteTimer();
    }

    private void WaitForClubIconStart()
    {
        if (clubIconStarted)
            return;

        currentTime += Time.Step;
        if (currentTime < ComputeWaitTime())
            return;

        clubIcon.StartAnimation(Utility.GetResolutionScale());
        currentTime = 0;
        clubIconStarted = true;
    }

    private void UpdateUiDeleteTimer()
    {
        if (!buttonActionDone)
            return;

        uiDeleteTimer += Time.Step;
        if (uiDeleteTimer < uiDeleteTime)
            return;

        Reset_();
        Node.SetActive(false);
        shotFlag = false;
    }

    private void ShowHitMarks(float x)
    {
        ShowAt(hitCursor, x);
        ShowAt(hitEffect_ShockWave.Node, x + DISTANCE_X_CLUB_ICON_TO_SHOCK_WAVE * resolutionScaleX);
        ShowAt(hitEffect_ClubLuminescence.Node, x);

        static void ShowAt(Node mark, float x)
        {
            mark.SetPositionX(x);
            mark.SetActive(true);
        }
    }

    private void HideHitMarks()
    {
        hitCursor.SetActive(false);
        hitEffect_ShockWave.Node.SetActive(false);
        hitEffect_ClubLuminescence.Node.SetActive(false);
    }
}
