using System.Text.Json.Serialization;

namespace Brisomar.Core;

/// <summary>The game's tuning values, which every build reads, and the developers' switches.</summary>
public sealed partial class DebugParams
{
    // Shot blur, in degrees. It shrinks with the spin ability and the club set's control, each down to minBlurRatio.
    public float ControlBlurRatioScale;
    public float minBlurRatio;
    public int maxControlAbilityPoint;
    public int maxControlAbilityPointSub;

    // How far the perfect potion widens the meet gauge's nice bar: their product, on each side.
    public int maxImpactAbilityPoint;
    public float impactAbilityPointCoeff;

    public int staminaMin;
    public int staminaMax;
    public int staminaAbilityPointMax;

    /// <summary>The fraction of stamina at which a golfer counts as tired.</summary>
    public float lowStaminaThreshold;

    /// <summary>The power of a tired golfer's shot.</summary>
    public float lowStaminaShotCoeff;

    /// <summary>A ball faster than this, in metres a second, rolls over the cup.</summary>
    public float ThroughCupSpeed = 2;
    public bool NpcUseThroughCup;

    /// <summary>How far beyond the cup a suggested putt is aimed.</summary>
    public float putterDonokuraiOkuNeraukaYards;

    /// <summary>Physics steps from the start of an opponent's swing to the impact.</summary>
    public int LiveCameraWiteBall;

    // The slope markers of the putting grid.
    public float inclinationSpeed;
    public int inclinationNumberOfDigits;

    /// <summary>The height of an opponent's name over the ball.</summary>
    public float offsetNameTextY;

    // Waits, in seconds.
    public float LoadTime;
    public float SkipIntervalTimeSeconds;
    public float SkipButtonAppearTimeSeconds;
    public float startTrialWaitTime;
    public float endTrialWaitTime;
    public float waitAnimationTime;
    public float endAnimationWaitTime;
    public float cupInBeforeTime = 0.5f;
    public float cupInAfterTime = 0.7f;

    /// <summary>Marks a build for the alternative app store.</summary>
    public bool altStoreAppFlag;

    // Overrides, which are off while negative.
    public int useCupIndex;
    public int initialWindSpeedLevel;
    public int initialWindDirectionIndex_North0Clockwise;
    public float idleCameraRotationSpeedDegree;

    // The developers' switches. Several take effect only together with isDebugMode.
    public bool isDebugMode;
    public bool debugGuiEnabled;
    public bool skipGameStartAnimations;
    public bool skipHoleIntroduction;
    public bool skipScoreAnimation;
    public bool isPatterStartMode;
    public bool isMeetGaugeGuiUnitTest;
    public bool useDebugPar;
    public bool disableWindEffect;
    public bool isDebugPerfectShot;
    public bool dispDebugShotInfo;
    public bool disableGroundSpin;
    public bool disableMeetSpin;
    public bool disableIconSpin;
    public bool disableGridBackFaceCulling;
    public bool disableGrid;
    public bool DebugBlurSimulation;
    public float controlBlurRandomDegrees;
    public bool RetryOneShot;
    public bool ParKeepSkipToHole18;
    public bool BonusPassTimeFlag;
    public bool tournamentOneHoleResult;
    public bool tournamentDebugRegister;
    public bool tournamentNPCRegister;
    public bool TournamentRewardFlag;
    public int TournamentRewardNum = 1;

    // In a debug build, the score and the variant of the recording that each of the two opponents plays.
    public bool DebugNpcGuiEnabled;
    public bool UseDebugNpc;
    public int Npc0score;
    public int Npc0num;
    public int Npc1score;
    public int Npc1num;

    // Accepted in the tuning file, but read by nothing.
    public int playerControlAbilityPoint;
    public int playerImpactAbilityPoint;
    public int staminaAbilityPoint;
    public int assetBundleVersion;

    public int UseClubSetIndex { get; init; }
    public bool StrokeOverEnabled { get; init; }
    public bool IsGirlStart { get; init; }
    public bool WindSpeedRandomChangeEnabled { get; init; }
    public bool WindDirectionRandomChangeEnabled { get; init; }
    public int GameMode { get; set; }

    [JsonIgnore] public bool IsDebugMode => isDebugMode;
    [JsonIgnore] public bool DebugGuiEnabled { get => debugGuiEnabled; set => debugGuiEnabled = value; }
    [JsonIgnore] public bool SkipGameStartAnimations => skipGameStartAnimations;
    [JsonIgnore] public bool SkipHoleIntroduction => skipHoleIntroduction;
    [JsonIgnore] public bool SkipScoreAnimation => skipScoreAnimation;
    [JsonIgnore] public int UseCupIndex => useCupIndex;
    [JsonIgnore] public bool IsMeetGaugeGuiUnitTest => isMeetGaugeGuiUnitTest;
    [JsonIgnore] public bool IsPatterStartMode => isPatterStartMode;
    [JsonIgnore] public float IdleCameraRotationSpeedDegree => idleCameraRotationSpeedDegree;
    [JsonIgnore] public bool UseDebugPar => useDebugPar;
    [JsonIgnore] public int InitialWindSpeedLevel => initialWindSpeedLevel;
    [JsonIgnore] public int InitialWindDirectionIndex_North0Clockwise => initialWindDirectionIndex_North0Clockwise;
    [JsonIgnore] public bool DisableWindEffect => disableWindEffect;
    [JsonIgnore] public bool IsDebugPerfectShot { get => isDebugPerfectShot; set => isDebugPerfectShot = value; }
    [JsonIgnore] public bool DispDebugShotInfo { get => dispDebugShotInfo; set => dispDebugShotInfo = value; }
    [JsonIgnore] public bool DisableGroundSpin => disableGroundSpin;
    [JsonIgnore] public bool DisableMeetSpin => disableMeetSpin;
    [JsonIgnore] public bool DisableIconSpin => disableIconSpin;
    [JsonIgnore] public bool DisableGridBackFaceCulling => disableGridBackFaceCulling;
    [JsonIgnore] public bool DisableGrid { get => disableGrid; set => disableGrid = value; }
    [JsonIgnore] public bool TournamentOneHoleResult => tournamentOneHoleResult;

    [JsonIgnore]
    public float ControlBlurRandomDegrees
    {
        get => controlBlurRandomDegrees;
        set => controlBlurRandomDegrees = value;
    }

    [JsonIgnore] public float PutterDonokuraiOkuNeraukaYards => putterDonokuraiOkuNeraukaYards;
}
