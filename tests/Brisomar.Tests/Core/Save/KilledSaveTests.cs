/*
 * Kills a separate saving process at random moments and checks that what it leaves on disk still
 * loads. Processes are started and killed in parallel, and each hands back the folder it was
 * writing. Their files are then copied, one folder at a time, into a new game, which must find
 * every record whole, from before or after a save.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brisomar.Tests;

public sealed class KilledSaveTests
{
    private const int Kills = 50;
    private const int AtOnce = 5;

    /// <summary>The longest wait, in milliseconds, after the first save before the kill: several whole saves.</summary>
    private const int LongestWait = 80;
    /// <summary>
    /// The money of a new player, and one coin more.
    /// </summary>
    private static readonly int[] collection = new[] { 1000, 1001 };

    [Fact]
    public void AGameKilledAtAnyMomentOfASaveStartsAgainWithEveryRecordOldOrNew()
    {
        string tools = ToolsProgram();
        var random = new Random(26);
        // Drawn before the parallel part, since a seeded Random must not be shared between
        // threads.
        int[] waits = [.. Enumerable.Range(0, Kills).Select(_ => random.Next(LongestWait))];
        var folders = new ConcurrentBag<string>();
        try
        {
            Parallel.For(0, Kills, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, kill =>
                folders.Add(SaveAndKill(tools, waits[kill])));

            foreach (string folder in folders)
            {
                using GameDriver game = CoreBench.Start(after =>
                {
                    foreach (string file in Directory.GetFiles(folder).Where(file =>
                        !file.EndsWith(".txt", StringComparison.Ordinal)))
                        File.Copy(file, after.PathOf(Path.GetFileName(file)));
                });

                // An exact match, so the start must also leave no temporary or set-aside file.
                Assert.Equal(SaveData.FileNames.Order(), Directory.GetFiles(game.DataFolder).Select(Path.GetFileName).Order());
                Assert.Contains(Game.Instance.PlayerMoney, collection);
                Assert.InRange(Game.Instance.MatchPlayData.m_WhatWins, 0, 1);
                Assert.InRange(Game.Instance.CarrierData.m_GoldTrophy[0], 0, 1);
                Assert.InRange(Game.Instance.ClickCount, 0, 1);
            }
        }
        finally
        {
            foreach (string folder in folders)
                Directory.Delete(folder, recursive: true);
        }
    }

    private static string SaveAndKill(string tools, int wait)
    {
        using var saver = Process.Start(new ProcessStartInfo("dotnet", [tools, "save-loop"]) { RedirectStandardOutput = true })!;
        try
        {
            string folder = ReadLine(saver);
            Assert.Equal("saving", ReadLine(saver));
            Thread.Sleep(wait);
            return folder;
        }
        finally
        {
            // Runs before the folder reaches the caller, so nothing is still writing when its
            // files are copied or deleted.
            saver.Kill(entireProcessTree: true);
            saver.WaitForExit();
        }
    }

    /// <summary>
    /// Gives up after a minute, and treats the end of the output as a failure.
    /// </summary>
    private static string ReadLine(Process process) =>
        process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1)).Result
        ?? throw new InvalidOperationException("The saving game ended by itself.");

    /// <summary>The tools program, built beside the tests.</summary>
    private static string ToolsProgram()
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        // For example, bin/Brisomar.Tests/debug leads to bin/Brisomar.Tools/debug.
        string tools = Path.Combine(tests.Parent!.Parent!.FullName, "Brisomar.Tools", tests.Name, "Brisomar.Tools.dll");
        Assert.True(File.Exists(tools), $"The tools program is not built at {tools}.");
        return tools;
    }
}
