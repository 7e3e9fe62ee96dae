/*
 * Carries the hole from its first frame to the first turn. OnStart resets the views through Init,
 * shows the introduction and starts WaitFadeIn, which keeps waitFlag set until the fade begins.
 * OnEndHoleIntroduction then swaps the introduction for the play view, rehearses an impact and a
 * launch, prepares the stamina and starts the score clock. The golfers must already exist by then,
 * as OnCreate leaves them. ClearTargetStopTime runs beside this as a routine and plays the opening
 * cut-in.
 */
namespace Brisomar.Play;

// From the scene's first frame, through the hole introduction, to the first turn.
public partial class StageFlowBase
{
    public required HoleIntroductionCamera holeIntroductionCamera;
    public required StartDirectionBase[] startDirections;

    /// <summary>The screen is still dark while the hole loads, and the introduction holds still.</summary>
    public bool waitFlag;

    /// <summary>
    /// Set when the introduction first ends, not by the fade's own callback. It keeps the opening
    /// cut-in and the reset of the shot count from happening twice.
    /// </summary>
    private bool isCompleteFadeIn;

    /// <summary>
    /// Differs from InnerStart only in letting the player touch the screen during the introduction.
    /// </summary>
    public void DirectionStart()
    {
        InnerStart();
        Gui.SetCanTouch(true);
    }

    /// <summary>Shows the hole introduction.</summary>
    public void InnerStart()
    {
        holeIntroductionCamera.Enabled = true;
        holeIntroductionCamera.Node.SetActive(true);
        CurrentCamera = holeIntroductionCamera;
        Gui.SetVisibleHoleIntroductionGui(true);
    }

    /// <summary>Starts play.</summary>
    public void OnEndHoleIntroduction()
    {
        var game = Game.Instance;
        if (!isCompleteFadeIn)
        {
            isCompleteFadeIn = true;
            StartRoutine(ClearTargetStopTime(0f));
            game.mShotCount = 0;
        }

        // Played silently, so that the first real impact does not wait for them to load.
        SoundManager.Instance.PlaySE("Drive_Shot", 0f);
        SoundManager.Instance.PlaySE("Iron_Shot", 0f);

        // The play view is up before the rehearsals, and both rehearsals are over before the hub's
        // InitGameStart.
        ShowPlayView();
        RehearseImpact();
        PrepareStamina();
        game.mCourseIntroduction = false;
        RehearseLaunch();
        DependencyProc.InitGameStart();
        if (game.IsParKeepTournament)
        {
            // Restores each golfer's count of saved pars, looked up by the golfer's slot.
            foreach (var golfer in playerKanrenArray)
                golfer.parSaveCount = game.parSaveScore[golfer.IndexInArray];
        }

        IdleGuiManager.Instance.userScore.UpdateInfo();
        ScoreManager.Instance.TimeStart();
    }

    /// <summary>Shows the retry banner after a delay.</summary>
    public IEnumerator<Wait> ShowStartAnimation(float delay)
    {
        yield return Wait.Seconds(delay);
        PlayerPlayer.ProductionManager_.StartRetryAnimation();
    }

    protected override void OnStart()
    {
        var game = Game.Instance;
        if (game.mMemberIntroduction)
            return;

        Init();
        CreateFace();
        // The score list must hold at least HoleMember entries, the human's included.
        bool hasFullGroup = ScoreManager.Instance.allScore.Count >= Quib2Define.HoleMember;
        // Touch is allowed during the introduction only for a full group in its first game,
        // outside match play and practice. A full group in practice, for example, takes the other
        // branch.
        if (hasFullGroup && game.firstGameFlag && game.gameMode is not (GameModes.MatchPlay or GameModes.Practice))
            DirectionStart();
        else
            InnerStart();

        // A full group or match play waits for LoadTime in the dark; otherwise the wait is 0
        // seconds.
        StartRoutine(WaitFadeIn(hasFullGroup || game.gameMode == GameModes.MatchPlay ? Switches.LoadTime : 0f));
    }

    private static void CompleteFadeIn() => Log.Info("CompleteFadeIn");

    private void Init()
    {
        var game = Game.Instance;
        m_IsPlayerFirstShot = false;
        // With useDebugPar on, Par keeps the value it already has. Setting it also updates the
        // stroke limit on screen.
        if (!Switches.useDebugPar)
            Par = Utility.FindParTable().GetHolePar(game.CurrentCourseIndex, game.currentHoleIndex);

        mPlayerCamera.SetActive(false);
        holeIntroductionCamera.Node.SetActive(false);
        foreach (var direction in startDirections)
            direction.Node.SetActive(false);

        Gui.SetVisibleMainGUIFixIN();
        Gui.SetVisibleHoleIntroductionGui(false);
        // The points are optional: a scene without that node leaves the field null, but a node
        // lacking the component does not count as absent.
        idleCameraDirectionPoints = Scenes.Find("IdleCameraDirectionPoints")?.Require<IdleCameraDirectionPoints>();
        idleCameraDirectionPoints?.Initialize();
    }

    private IEnumerator<Wait> WaitFadeIn(float waitTime)
    {
        waitFlag = true;
        yield return Wait.Seconds(waitTime);
        // Cleared just before the fade starts, so the introduction moves while the picture is
        // still brightening.
        waitFlag = false;
        Fade.Instance.FadeIn(Fade.Instance.defaultFadeTime, CompleteFadeIn);
    }

    private void ShowPlayView()
    {
        holeIntroductionCamera.Node.SetActive(false);
        Gui.SetVisibleHoleIntroductionGui(false);
        Utility.OnHolePlayInitialize();
        mPlayerCamera.SetActive(true);
        Gui.SetVisibleMainGUIFixOut();
    }

    /// <summary>Runs one judgement unseen, so that the first real one does not stutter.</summary>
    private void RehearseImpact()
    {
        var gauge = DependencyProc.Instance.meetGui;
        gauge.Initialize();
        gauge.OnImpactButtonDown_InFixed();
        PlayerPlayer.ProductionManager_.InitAnime();
    }

    /// <summary>
    /// Fires a shot with a zero vector and works out its power, then has the ball forget the move
    /// before the hub is told its position. ForgetMove has to stay between the two, so that the hub
    /// starts from a ball without the rehearsed move.
    /// </summary>
    private void RehearseLaunch()
    {
        PlayerPlayer.ShotBallEemptiness(Vector3.Zero);
        PlayerPlayer.player.CalcShotPower();
        mBall.ForgetMove();
        DependencyProc.Instance.OnBallPositionChangedEemptiness(PlayerPlayer, mBall.Node.Position);
    }

    /// <summary>Shows the stamina, and remembers it and the items for a retry of the hole.</summary>
    private static void PrepareStamina()
    {
        var game = Game.Instance;
        // The tutorial starts on full stamina. This comes first so that the gauge and the retry
        // copy both take the filled value.
        if (game.mIsTutorial)
            game.CurrentStaminaPoint = ComputeStaminaMax();

        var gauge = IdleGuiManager.Instance.staminaGauge;
        gauge.CurrentValue = game.CurrentStaminaPoint;
        gauge.MaxValue = ComputeStaminaMax();
        gauge.InnerUpdate();

        game.stackCurrentStaminaPoint = game.CurrentStaminaPoint;
        // Copies the counts into an existing array, which must be at least as long as the source;
        // later use of items does not alter the copy.
        game.OwnedItemsData.ownedSyouhiItemsCount.CopyTo(game.stackOwnedSyouhiItemsCount, 0);
    }

    private IEnumerator<Wait> ClearTargetStopTime(float time)
    {
        // The wait is dropped only when debug mode and the skip switch are both on, while the
        // choice of animation below looks at the skip switch alone.
        yield return Wait.Seconds(Switches is { isDebugMode: true, skipGameStartAnimations: true } ? 0f : time);
        if (Switches.isDebugMode)
            Gui.SetCanTouch(true);

        // It is the end of the cut-in that starts the first turn.
        if (Switches.skipGameStartAnimations)
            PlayerPlayer.ProductionManager_.EndGameStartAnimation();
        else
            PlayerPlayer.ProductionManager_.GameStartAnimation();
    }
}
