namespace Brisomar.Online;

/// <summary>A recorded hole in the form that the backend stores.</summary>
public sealed class BackendHoleReplayParams(HoleReplayParams hole)
{
    public List<BackendShotReplayParams> shotReplayParams =
        hole.ShotReplayParamsContainer.ConvertAll(shot => new BackendShotReplayParams(shot));
    public int windSpeedLevel = hole.WindSpeedLevel;
    public int windDirectionIndex = hole.WindDirectionIndex;

    /// <summary>The hole's index in the round.</summary>
    public int holeNo = Game.Instance.currentHoleIndex;
    public string? playerObjectId;
}
