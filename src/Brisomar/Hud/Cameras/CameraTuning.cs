/*
 * Holds the camera numbers read from a JSON content file. The first use of Current loads the
 * record and runs it through Checked, and later uses share that one instance, so a camera gets
 * only numbers that passed the rules.
 */
namespace Brisomar.Hud;

/// <summary>The designer's numbers for every camera of a hole.</summary>
public sealed record CameraTuning(
    PlayerCameraParams Player,
    BallCameraParams Ball,
    float IntroductionWaitTime,
    float CursorMoveSpeedScale,
    GameEndCamera.CameraOffset[] GameEnd)
{
    private const string File = "cameras/rigs.json";
    private const int GameEndEntries = 13;

    /// <summary>
    /// Lazy also keeps an exception thrown by Load, so after a bad file each later use of Current
    /// fails the same way until the process restarts.
    /// </summary>
    private static readonly Lazy<CameraTuning> Loaded = new(Load);

    public static CameraTuning Current => Loaded.Value;

    private static CameraTuning Load() => Content.ReadJson<CameraTuning>(File).Checked();

    /// <summary>Fails with the file and field of the first number that no camera could be placed by.</summary>
    public CameraTuning Checked()
    {
        var rules = new ContentRules(File);
        PlayerCameraParams aim = Player;
        ContentRules player = rules.In("player");
        player.Positive(aim.Distance);
        player.Require(aim.PointsRatio.Length >= 4, nameof(aim.PointsRatio), "Give at least four points.");
        player.Require(aim.PatterLookRatio is >= 0 and <= 1, nameof(aim.PatterLookRatio), "Give 0 to 1.");
        player.Require(aim.MaxBackOffset >= 0, nameof(aim.MaxBackOffset), "Give 0 or more.");

        BallCameraParams chase = Ball;
        ContentRules ball = rules.In("ball");
        ball.Positive(chase.Distance);
        ball.Positive(chase.PatterDistance);
        ball.Positive(chase.ChangeBallCameraTime);
        ball.Positive(chase.OnGreenZoomTime);

        rules.Require(IntroductionWaitTime >= 0, nameof(IntroductionWaitTime), "Give 0 or more.");
        // The lower bound is the smallest positive float, which shuts out 0: the gauge covers this
        // share of the remaining way per frame, so 0 would never move the view and 1 arrives at
        // once.
        rules.Within(CursorMoveSpeedScale, float.Epsilon, 1);
        rules.Count(GameEnd, GameEndEntries);
        return this;
    }
}
