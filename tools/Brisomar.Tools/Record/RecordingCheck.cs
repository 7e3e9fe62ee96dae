namespace Brisomar.Tools;

/// <summary>Has real opponents play recordings in their real hole, two at a time, and measures how true they still are.</summary>
internal static class RecordingCheck
{
    /// <summary>How far from its recorded place a stroke may end, in metres.</summary>
    public const float Tolerance = 0.05f;

    private const float MaxSeconds = 400;

    /// <summary>
    /// The worst miss of each recording of one hole; infinite for one that is missing or does not hole out as told.
    /// </summary>
    public static List<(Recording Recording, float Miss)> Run(Recording[] recordings)
    {
        using var game = GameDriver.AtClubhouse();
        return [.. recordings.Chunk(Quib2Define.HoleMember - 1).SelectMany(group => Play(game, group))];
    }

    private static IEnumerable<(Recording, float)> Play(GameDriver game, Recording[] group)
    {
        game.StartPractice(group[0].Course, group[0].HoleIndex, withOpponents: true);
        PlayerKanrenMatomari[] opponents = game.Hole.playerKanrenArray[1..];
        HoleReplayParams?[] holes = [.. group.Select(Read)];
        if (opponents.Length < group.Length || holes.Contains(null))
            return group.Select(recording => (recording, float.PositiveInfinity));

        Marshal[] marshals = [.. opponents.Zip(holes.OfType<HoleReplayParams>(), Marshal.Send)];
        game.Watch(() => !Game.Instance.mCourseIntroduction);

        // The opponents tee off first. Then the human picks up, and leaves the hole to them.
        if (game.TryUntil(() => game.Human.IsPlayingShownStroke, MaxSeconds))
        {
            game.Human.StrokeOver();
            game.Until(() => InGameGUIManager.Instance.snapShotGUI.IsShown).Click("Snapshot/OK");
            game.TryUntil(() => Array.TrueForAll(marshals, marshal => marshal.IsDone), MaxSeconds);
        }
        return [.. group.Zip(marshals, (recording, marshal) => (recording, WorstMiss(recording, marshal)))];
    }

    private static float WorstMiss(Recording recording, Marshal marshal) =>
        marshal.Misses.Count == recording.Hole.Par + recording.Score ? marshal.Misses.Max() : float.PositiveInfinity;

    private static HoleReplayParams? Read(Recording recording)
    {
        if (!Content.Exists(recording.File))
            return null;
        var hole = new HoleReplayParams();
        using var reader = new BinaryReader(new MemoryStream(Content.ReadBytes(recording.File)));
        return hole.ReadParams(reader) ? hole : null;
    }
}
