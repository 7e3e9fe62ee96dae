namespace Brisomar.Debug;

/// <summary>Jumps to the first of some holes. It sets up no mode and no field, so the round cannot be played through.</summary>
public sealed class Test_TournamentEntryPoint : Behaviour
{
    private const string PlayerName = "Tester";

    public int courseIndex;
    public required int[] round_holeIndices;
    public required YardTable yt;

    protected override void OnStart()
    {
        HoleInfo[] course = yt.GetCourseInfos(courseIndex);
        Game.Instance.InitializeTournamentMode(Array.ConvertAll(round_holeIndices, hole => course[hole]), PlayerName);
    }
}
