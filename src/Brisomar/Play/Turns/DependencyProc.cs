namespace Brisomar.Play;

/// <summary>
/// The hub of a hole. It carries what the human changes while aiming to the preview, the camera and the read-outs,
/// and it decides whose turn it is.
/// </summary>
public sealed partial class DependencyProc : Singleton<DependencyProc>
{
    private const int NoOutput = -1;

    /// <summary>Where the pegs wait on a hole that is not played from the tee.</summary>
    private static readonly Vector3 OutOfSight = new(0f, -100f, 0f);

    public required WindGuiManager windGuiManager;
    public required CupDistanceDisplay cupDistanceDisplay;
    public required ShotAreaButton shotAreaButton;
    public required ParabolaTrail parabolaTrail;
    public required HeightDifferenceDisplay heightDifferenceDisplay;
    public required CurrentShotDistanceDisplay currentShotDistanceDisplay;
    public required GroundSlope groundSlope;
    public required CameraControlGui cameraControlGui;
    public required ClubSelect clubSelectGui;
    public required MeetGuiBehaviour meetGui;
    public required HoleIntroductionCamera holeIntroductionCamera;
    public required ProductionManager productionManager;
    public required Texture[] ballTrailTextures;
    public required Label captionPlayerName;
    public required Label[] playerShotInfo;
    public required Label npcShotInfo;

    /// <summary>A second preview that shows where the control blur can send the ball.</summary>
    public required ParabolaTrail Debug_BlurParabolaTrail;

    /// <summary>The human's model, which their golfer hands over while the hub starts.</summary>
    public Player playerPlayer = null!;

    /// <summary>How long the skip button waits before it appears.</summary>
    public float displayTime;

    private CameraBillboard[] opponentNameBillboards = [];
    private Routine? routine;
    private bool initialized;
    private string? ballZuretaMessage;

    /// <summary>The golfer who last stepped up to a ball: the one whom a skip or a hand-over acts on.</summary>
    public PlayerKanrenMatomari? LatestAddressedPlayer { get; set; }

    /// <summary>The slot to which the result writes this hole's recording, or −1 for none.</summary>
    public int HoleReplayDataOutputIndex { get; set; } = NoOutput;

    public int ActiveOpponentIndex { get; private set; } = PlayerKanrenMatomari.LastSlot;

    private static StageFlowBase Stage => StageFlowBase.Instance;

    private static IdleGuiManager IdleGui => IdleGuiManager.Instance;

    private static DebugParams Tuning => DebugParams.Current;

    private static PlayerKanrenMatomari Human => Stage.PlayerPlayer;

    public static void Hello() => Log.Info("Hello");

    /// <summary>Leaves a developer's note on the debug overlay.</summary>
    public void SetBallZuretaMessage(string message) => ballZuretaMessage = message;

    public void OnChangeHoleReplayOutputIndex() => HoleReplayDataOutputIndex = HoleReplayDataOutputIndex switch
    {
        NoOutput => 1,
        1 => 2,
        2 => NoOutput,
        var other => other,
    };

    public void SetOpponentNameBillboards(CameraBillboard[] billboards) => opponentNameBillboards = billboards;

    public CameraBillboard GetOpponentNameBillboard(int opponent) => opponentNameBillboards[opponent];

    /// <summary>Turns the names over the opponents' balls toward the camera that the human now looks through.</summary>
    public void OnChangePlayerPlayerCamera_ApplyBillboard(Camera camera)
    {
        foreach (var billboard in opponentNameBillboards)
            billboard.TargetCamera = camera;
    }

    public static void SetOpponentAnimatorSpeed1()
    {
        foreach (var opponent in Stage.Opponents)
        {
            foreach (var animator in opponent.player.GetAnimators())
                animator.Speed = 1f;
        }
    }

    public void SetOpponentWatchingMode() => ActiveOpponentIndex = 1;

    public void StopOpponentsReplay()
    {
        foreach (var opponent in Stage.Opponents)
        {
            opponent.player.Node.SetActive(false);
            opponent.ball.Node.SetActive(false);
        }

        ActiveOpponentIndex = -1;
    }

    /// <summary>Shows the skip button after <paramref name="Dtime"/> seconds, and arms it after a further time.</summary>
    public void Wait_DelayedSkipButtonShowHide(float time, float Dtime)
    {
        displayTime = Dtime;
        routine = StartRoutine(DelayedSkipButtonShowHide(time));
    }

    public void Start_DelayedSkipButtonShowHide() => StartRoutine(ShowSkipButtonLater());

    public void StopDelayedSkipButtonShowHide()
    {
        routine?.Stop();
        routine = null;
        SetSkipButton(shown: false, pressable: false);
    }

    public static void OnSkipButton() => SetSkipButton(shown: true, pressable: true);

    protected override void OnStart()
    {
        var game = Game.Instance;
        int par = Utility.FindParTable().GetHolePar(game.CurrentCourseIndex, game.currentHoleIndex);
        var tee = Stage.StartsFromChipPoint ? OutOfSight : Stage.StartPosition;
        foreach (var golfer in Stage.playerKanrenArray)
        {
            golfer.Par = par;
            golfer.player.Tee.SetTransform(tee);
            golfer.OtagaiSansyouSaseau();
            golfer.SetBallTrailTexture(ballTrailTextures[golfer.IndexInArray]);
            golfer.WindManager.Initialize(game.currentHoleIndex, golfer.IsPlayer, golfer);
        }

        Debug_BlurParabolaTrail.Node.SetActive(Tuning.DebugBlurSimulation);
        ShowWind(Human.WindManager);
        initialized = true;
        SetCupDistance(Human.ball.Node.Position);
        meetGui.SetButtonEvent();
        Ball.Initialize();
        if (Tuning.skipHoleIntroduction)
            holeIntroductionCamera.OnSkipButtonPressed();
    }

    protected override void OnFrame()
    {
        if (Tuning.isDebugMode && ballZuretaMessage is not null)
            DebugOverlay.Label(new Rect(Ui.Margin, Screen.Height / 2f, Ui.FullWidth, 24), ballZuretaMessage);
        if (Game.Instance.mCourseIntroduction)
            return;

        shotAreaButton.Execute();
        IdleGui.spinGaugeManager.Interpolation();
        Poll();
    }

    private static void SetSkipButton(bool shown, bool pressable)
    {
        IdleGui.skipButton.Require<BoxCollider>().Enabled = pressable;
        IdleGui.skipButton.SetActive(shown);
    }

    private static IEnumerator<Wait> ShowSkipButtonLater()
    {
        yield return Wait.Seconds(Tuning.SkipButtonAppearTimeSeconds);
        IdleGui.skipButton.SetActive(true);
    }

    private IEnumerator<Wait> DelayedSkipButtonShowHide(float time)
    {
        SetSkipButton(shown: IdleGui.skipButton.IsActive, pressable: false);
        yield return Wait.Seconds(displayTime);
        SetSkipButton(shown: true, pressable: false);
        yield return Wait.Seconds(time);
        OnSkipButton();
    }

    private void ShowWind(WindManager wind)
    {
        playerPlayer.holeReplayParams.WindSpeedLevel = wind.WindSpeedLevel;
        playerPlayer.holeReplayParams.WindDirectionIndex = wind.WindDirectionIndex;
        windGuiManager.SetWindSpeedLevel(wind.WindSpeedLevel);
        Stage.SetPinFlagAngle(wind.WindDirectionIndex * 45f);
        InGameGUIManager.Instance.HoleIntroductionWindSet(wind.WindSpeedLevel);
    }
}
