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

    private static readonly Lazy<CameraTuning> Loaded = new(Load);

    public static CameraTuning Current => Loaded.Value;

    private static CameraTuning Load()
    {
        var tuning = Content.ReadJson<CameraTuning>(File);
        Content.Check(tuning.Player.PointsRatio.Length >= 4, File, "player.pointsRatio", "Give at least four points.");
        Content.Check(tuning.Ball.OnGreenZoomTime > 0, File, "ball.onGreenZoomTime", "Give a time above 0.");
        Content.Check(tuning.CursorMoveSpeedScale is > 0 and <= 1, File, "cursorMoveSpeedScale", "Give a value in (0, 1].");
        Content.Check(tuning.GameEnd.Length == GameEndEntries, File, "gameEnd", $"Give {GameEndEntries} entries.");
        return tuning;
    }
}
