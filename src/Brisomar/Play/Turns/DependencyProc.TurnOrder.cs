namespace Brisomar.Play;

// Who plays next.
public partial class DependencyProc
{
    /// <summary>
    /// The human, though farthest from the cup, lets the next golfer go first when the gap is less than this.
    /// It is in metres, whatever its name says.
    /// </summary>
    public float dajunKimeruTokinoKyoriYards = 50f;

    /// <summary>Sorts a list in place, keeping equal elements in their order.</summary>
    public static void StableSort<T>(List<T> list, Comparison<T> comparison)
    {
        List<T> sorted = [.. list.Order(Comparer<T>.Create(comparison))];
        list.Clear();
        list.AddRange(sorted);
    }

    /// <summary>The golfers who have not holed out.</summary>
    public static int MadaOwattenaiNinzu() => Stage.playerKanrenArray.Count(golfer => !golfer.isStageClear);

    /// <summary>The golfer who plays next; none when everyone has holed out or is in the middle of a stroke.</summary>
    public PlayerKanrenMatomari? SearchNextPlayer(IEnumerable<PlayerKanrenMatomari> golfers)
    {
        var ready = golfers.Where(golfer => !golfer.IsAddressKaraBallTomarumadeNojoutai && !golfer.isStageClear).ToList();
        if (ready.Where(golfer => golfer.ball.IsTeeGreen()).MinBy(golfer => golfer.IsPlayer) is { } teeingOff)
            return teeingOff;
        if (ready.Count <= 1)
            return ready.FirstOrDefault();

        var offGreen = ready.FindAll(IsOffGreen);
        if (offGreen is [var straggler])
            return straggler;

        StableSort(ready, new PlayerBallCupDistanceComparer { cupPos = Stage.GoalPosition }.Compare);
        var (farthest, second) = (ready[0], ready[1]);
        float courtesy = offGreen.Count > 0 ? dajunKimeruTokinoKyoriYards : 0f;
        return farthest.IsPlayer && farthest.MetresToCup - second.MetresToCup < courtesy ? second : farthest;
    }

    public PlayerKanrenMatomari? SearchNextNextPlayer(IEnumerable<PlayerKanrenMatomari> golfers, PlayerKanrenMatomari nextP) =>
        SearchNextPlayer(golfers.Where(golfer => golfer != nextP));

    private static bool IsOffGreen(PlayerKanrenMatomari golfer)
    {
        if (golfer.ball.ContactGround is null)
            Log.Warning($"GetGreenNottenaiPlayers:{golfer.PlayerName}, {golfer.ball.ContactObjectName}");
        return !golfer.IsOnGreen;
    }
}
