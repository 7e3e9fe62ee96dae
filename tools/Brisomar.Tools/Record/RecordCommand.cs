/*
 * Shares the wanted recordings out among threads hole by hole, then either records them into files
 * or replays them and reports how far they miss. The recordings of a hole stay together on one
 * thread, because one HoleRecorder plays them all and sets each variant against the earlier ones
 * of its score.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Brisomar.Tools;

/// <summary>The verb "record": plays the opponents' holes and writes them down, or checks the ones that ship.</summary>
internal static class RecordCommand
{
    public static Command Create()
    {
        var filter = new Argument<string>("filter")
        {
            Description = "Part of a name, such as Course1_Hole07.",
            DefaultValueFactory = _ => "",
        };
        var check = new Option<bool>("--check") { Description = "Replays the recordings in the real holes, and writes nothing." };
        var output = new Option<DirectoryInfo>("--out") { DefaultValueFactory = _ => new DirectoryInfo("content") };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("record", "Plays and records the opponents' holes.") { filter, check, output, threads };
        command.SetAction(given =>
        {
            IEnumerable<Recording[]> wanted = Recording.ByHole(given.GetRequiredValue(filter));
            // Without buffering a thread takes one hole at a time, so a slow hole does not hold up
            // others already set aside behind it.
            var holes = Partitioner.Create(wanted, EnumerablePartitionerOptions.NoBuffering)
                .AsParallel()
                .WithDegreeOfParallelism(given.GetValue(threads));
            return given.GetValue(check) ? Check(holes) : Record(holes, given.GetRequiredValue(output));
        });
        return command;
    }

    private static int Record(ParallelQuery<Recording[]> holes, DirectoryInfo folder)
    {
        int count = holes.Sum(recordings =>
        {
            // The first recording can speak for all: ByHole groups by hole and leaves out empty
            // groups.
            var recorder = new HoleRecorder(recordings[0].Hole);
            foreach (Recording recording in recordings)
                Save(recorder.Record(recording), new FileInfo(Path.Combine(folder.FullName, recording.File)));
            return recordings.Length;
        });
        Console.WriteLine($"Recorded {count} holes into {folder}.");
        return 0;
    }

    private static int Check(ParallelQuery<Recording[]> holes)
    {
        // Parallel results arrive in no set order. The seed rises with course, hole, score and
        // variant, which makes the report's order repeatable: course 0, hole index 1, score -1,
        // variant 2 gives (1 * 3 + 0) * 6 + 2 = 20.
        List<(Recording Recording, float Miss)> results =
            [.. holes.SelectMany(RecordingCheck.Run).OrderBy(result => result.Recording.Seed)];
        // An infinite miss exceeds the tolerance too, so recordings that are missing or not holed
        // out as told land here.
        var stale = results.FindAll(result => result.Miss > RecordingCheck.Tolerance);
        foreach ((Recording recording, float miss) in stale)
            Console.WriteLine(recording.Name + (float.IsFinite(miss) ? $" is {miss:F2} m out." : " cannot be played out."));

        // A filter that matches nothing also fails the check, and Max below would throw on an
        // empty list.
        if (stale.Count > 0 || results.Count == 0)
        {
            Console.WriteLine($"{stale.Count} of {results.Count} recordings are stale: run the verb again without --check.");
            return 1;
        }

        float worst = results.Max(result => result.Miss);
        Console.WriteLine($"All {results.Count} recordings replay; the worst stroke is {worst * 1000:F1} mm out.");
        return 0;
    }

    private static void Save(HoleReplayParams hole, FileInfo file)
    {
        file.Directory?.Create();
        using var writer = new BinaryWriter(file.Create());
        hole.WriteParams(writer);
    }
}
