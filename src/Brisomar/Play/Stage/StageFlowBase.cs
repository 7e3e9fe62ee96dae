namespace Brisomar.Play;

/// <summary>The controller of a hole scene: it holds the golfers, the tee and the cup, starts play and leaves the hole.</summary>
public sealed partial class StageFlowBase : Singleton<StageFlowBase>
{
    /// <summary>After the game and the player camera, and before the hub.</summary>
    public const int CreationOrder = -10;

    private const int staminaAbilityPointMax = 99;
    private const int staminaMin = 35;
    private const int staminaMax = 99;

    public required BirdViewCamera birdViewCamera;
    public required PlayerCamera mPlayerCamera;
    public required FacePortraits portraits;
    public LookdownCamera? mLookdownCamera;
    public IdleCameraDirectionPoints? idleCameraDirectionPoints;
    public TutorialManager? tutorialManager;

    /// <summary>The golfers, the human first. Empty while the scene is only a menu's backdrop.</summary>
    public PlayerKanrenMatomari[] playerKanrenArray = [];

    /// <summary>The human has swung on this hole.</summary>
    public bool m_IsPlayerFirstShot;

    /// <summary>The flag is taken out for a ball that lies within this many metres of it.</summary>
    public float DISTANCE_PIN_FLAG_TO_BALL = 12f;

    public LimitType limitType = LimitType.Unlimited;

    private int strokeLimit;

    /// <summary>What the in-play screen counts down to.</summary>
    public enum LimitType
    {
        Stroke,
        Unlimited,
    }

    /// <summary>Switches the debug panel's hole-out button between every ball and the human's alone.</summary>
    public static bool clearFlag
    {
        get => World.Current.State<SharedSwitches>().ClearFlag;
        set => World.Current.State<SharedSwitches>().ClearFlag = value;
    }

    public override int Order => CreationOrder;

    public ShotTuning Tuning { get; } = ShotTuning.Load();

    public ClearReward Reward { get; init; } = new();

    /// <summary>How far the last impact was off in lift, as a fraction.</summary>
    public float LiftBlur { get; set; }

    /// <summary>How far the last impact was off in back spin, as a fraction.</summary>
    public float BackSpinBlur { get; set; }

    /// <summary>The rig that the controller last put in front.</summary>
    public CameraBase? CurrentCamera { get; private set; }

    public PlayerKanrenMatomari PlayerPlayer => playerKanrenArray[0];

    public ReadOnlySpan<PlayerKanrenMatomari> Opponents => playerKanrenArray.AsSpan(1);

    public Ball mBall => PlayerPlayer.ball;

    public ClubSelecter ClubSelecter => PlayerPlayer.clubSelecter;

    public int ShotCount => PlayerPlayer.ShotCount;

    public int Par
    {
        get => strokeLimit;
        set
        {
            strokeLimit = value;
            Gui.SetGameLimitStroke(value);
        }
    }

    private static InGameGUIManager Gui => InGameGUIManager.Instance;

    private static DebugParams Switches => DebugParams.Current;

    public PlayerKanrenMatomari GetPlayerKanren(int index) => playerKanrenArray[index];

    public Club.Type GetCurrentClubType() => ClubSelecter.mSelectType;

    public float GetGroundShotPowerRateMin(Ground.Type ground) => Tuning.groundShotPowerRateMin[(int)ground];

    public float GetGroundShotPowerRateMax(Ground.Type ground) => Tuning.groundShotPowerRateMax[(int)ground];

    public static float ComputeStaminaMax() =>
        Maths.Lerp(staminaMin, staminaMax, (float)Game.Instance.PlayerData.abilityStamina / staminaAbilityPointMax);

    /// <summary>The tee box is mown like a green, so a first stroke from a green is a tee shot.</summary>
    public bool IsTeeShotGround(Ground.Type ground) =>
        ground == Ground.Type.Green && ShotCount == 1 && !Switches.isPatterStartMode;

    /// <summary>The human's strokes relative to par.</summary>
    public int CalcPlayerScore() => ShotCount - Par;

    /// <summary>The strokes behind a golfer's latest score entry; the human's for anyone who is not on this hole.</summary>
    public int CalcPlayerStroke(ScoreManager.ScoreInfo info)
    {
        var golfer = Array.Find(playerKanrenArray, golfer => golfer.PlayerName == info.playerName);
        if (golfer is { IsPlayer: false })
            golfer.CorrectionStrokePoint(info.listScore[^1]);
        return (golfer ?? playerKanrenArray.FirstOrDefault())?.ShotCount ?? 0;
    }

    public void CreateFace() => portraits.CreateFace();

    public void RegisterPlayerCamera(PlayerCamera camera)
    {
        mPlayerCamera = camera;
        camera.SetActive(false);
    }

    public void RegisterLookdownCamera(LookdownCamera camera)
    {
        mLookdownCamera = camera;
        camera.SetActive(false);
    }

    public void SetActiveLookdownCamera(bool active)
    {
        mLookdownCamera?.SetActive(active);
        mPlayerCamera.SetActive(!active);
        CurrentCamera = mLookdownCamera;
    }

    public void SetPlayerCameraState(PlayerCamera.State state, bool preJitCompileOnly)
    {
        if (!preJitCompileOnly)
            mPlayerCamera.mState = state;
    }

    public void Transition_PlayerCamera_To_BirdViewCamera() => SwitchHumanView(birdViewCamera);

    public void Transition_BirdViewCamera_To_PlayerCamera()
    {
        SwitchHumanView(mPlayerCamera);
        mPlayerCamera.UpdateImmediately(false);
    }

    protected override void OnFrame()
    {
        if (Game.Instance.gameMode == GameModes.Career && playerKanrenArray.Length > 0)
            ScoreManager.Instance.CheckHoleEnd();
    }

    private void SwitchHumanView(CameraBase view)
    {
        PlayerPlayer.currentCamera?.Node.SetActive(false);
        PlayerPlayer.currentCamera = view;
        view.Node.SetActive(true);
    }

    /// <summary>What clearing a hole pays and opens; a stage of −1 opens nothing.</summary>
    public sealed record ClearReward(int BonusCoin = 100, CourseSelect.CourseTypes UnlockClass = default, int UnlockStageID = -1);

    private sealed class SharedSwitches
    {
        public bool ClearFlag { get; set; }
    }
}
