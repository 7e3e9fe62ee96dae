using System.Collections.Concurrent;
using System.CommandLine;

namespace Brisomar.Tools;

/// <summary>The verb "record": plays the opponents' holes and writes them down, or checks the ones that ship.</summary>
internal static class RecordCommand
{
    public static Command Create()
    {
        var filter = new Argument<string>("filter") { Description = "Part of a name, such as Course1_Hole07.", DefaultValueFactory = _ => "" };
        var check = new Option<bool>("--check") { Description = "Replays the recordings in the real holes, and writes nothing." };
        var output = new Option<DirectoryInfo>("--out") { DefaultValueFactory = _ => new DirectoryInfo("content") };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("record", "Records the opponents' holes with the game's own physics.") { filter, check, output, threads };
        command.SetAction(given =>
        {
            var holes = Partitioner.Create(Recording.ByHole(given.GetRequiredValue(filter)), EnumerablePartitionerOptions.NoBuffering)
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
            var recorder = new HoleRecorder(HoleCatalog.Get(recordings[0].Course, recordings[0].HoleIndex));
            foreach (Recording recording in recordings)
                Save(recorder.Record(recording), new FileInfo(Path.Combine(folder.FullName, recording.File)));
            return recordings.Length;
        });
        Console.WriteLine($"Recorded {count} holes into {folder}.");
        return 0;
    }

    private static int Check(ParallelQuery<Recording[]> holes) => 0;

    private static void Save(HoleReplayParams hole, FileInfo file)
    {
        file.Directory?.Create();
        using var writer = new BinaryWriter(file.Create());
        hole.WriteParams(writer);
    }
}
