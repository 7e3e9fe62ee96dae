/*
 * Starts games on save folders that were spoiled in various ways and checks that as little as
 * possible is lost. Files are prepared in the fixture passed to CoreBench.Start or copied by
 * StartAfterCrash, so the damage is in place when the game reads them. Records packs what the
 * running game holds in memory, which lets a test compare two games record by record. Since it
 * reads Game.Instance, expected values must be taken before the next game starts.
 */
using System.Diagnostics;

namespace Brisomar.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// Fills many records with recognisable values, so that one which falls back to a fresh start
    /// differs from what was expected. The money of 200000 that a later test reads back comes from
    /// here as well.
    /// </summary>
    private static readonly Action<GameDriver> Progress = SaveFixtures.With(save =>
    {
        SaveFixtures.MakeVeteran(save);
        save.stageData.course1[3].SinglePlayClearRank = 2;
        save.lastClubType[1] = Club.Type.Iron7;
        save.oneClickData.ClickCount = save.presentData.PresentFlag = save.versionAssetData.AssetVersion = 3;
        save.flagsData.Flags[9] = true;
        save.m_Communication.m_GoodPoint[2] = 50;
        save.m_BackendCloud.m_profileId = "abc";
        save.m_Tournament.addGoldTrophy(4, 1);
    });

    [Theory]
    [InlineData("empty")]
    [InlineData("half")]
    [InlineData("flipped")]
    [InlineData("junk")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("unreadable")]
    [InlineData("link to nowhere")]
    public void AnyOneDamagedSlotIsKeptAsideAndCostsNoOtherRecord(string damage)
    {
        using var sound = CoreBench.Start(Progress);
        // Taken while the sound game is still the current one; the games started in the loop
        // replace it.
        var expected = Records();
        // A fixed seed gives the same junk in each run, so a failure can be repeated.
        var random = new Random(5);

        // Each round copies the whole sound folder and spoils just one file, so a change in any
        // other record is due to that file.
        foreach (var file in SaveData.FileNames)
        {
            var bytes = File.ReadAllBytes(sound.PathOf(file));
            byte[]? damaged = null;
            using var game = CoreBench.Start(after =>
            {
                foreach (var saved in Directory.GetFiles(sound.DataFolder))
                    File.Copy(saved, after.PathOf(Path.GetFileName(saved)));
                damaged = Damage(after.PathOf(file), damage, bytes, random);
            });

            Assert.All(Records().Where(record => record.Key != file), record => Assert.Equal(expected[record.Key], record.Value));
            // A fresh file must have taken the slot's place: an ordinary one with content, not the
            // link that was put there.
            Assert.True(new FileInfo(game.PathOf(file)) is { Exists: true, Length: > 0, LinkTarget: null },
                $"{file} was not saved again");
            // Path.Exists follows links and is false for one that leads nowhere, so the link
            // itself has to be looked for too.
            Assert.True(Path.Exists(game.PathOf(file + SaveFolder.UnreadableSuffix))
                || new FileInfo(game.PathOf(file + SaveFolder.UnreadableSuffix)).LinkTarget is not null,
                    $"{file} was not kept aside");
            // Only damage that leaves readable bytes can be compared; for the folder, pipe, links
            // and locked file the value is null.
            if (damaged is not null)
                Assert.Equal(damaged, File.ReadAllBytes(game.PathOf(file + SaveFolder.UnreadableSuffix)));
        }
    }

    /// <summary>Spoils a save slot, and returns the bytes that it holds afterwards when it is still a file.</summary>
    private static byte[]? Damage(string path, string damage, byte[] bytes, Random random)
    {
        // Flipping the top bit of byte 11 spoils one of the 16 characters that start at offset 4,
        // which SavedRecords reads as text for deciphering. Kinds that have no bytes of their own
        // fall through to null and are made below.
        byte[]? damaged = damage switch
        {
            "empty" => [],
            "half" => bytes[..(bytes.Length / 2)],
            "flipped" => [.. bytes[..11], (byte)(bytes[11] ^ 0x80), .. bytes[12..]],
            "junk" => [.. bytes.Select(_ => (byte)random.Next(256))],
            _ => null,
        };
        // The copied save has to go first, since a folder or link can't be created where a file
        // already stands. A pipe without a writer would block whoever opens it for reading, so
        // that case also catches a game that hangs.
        File.Delete(path);
        if (damaged is not null)
            File.WriteAllBytes(path, damaged);
        else if (damage == "folder")
            Directory.CreateDirectory(path);
        else if (damage == "pipe")
            Process.Start("mkfifo", path).WaitForExit();
        else if (damage == "link to nowhere")
            File.CreateSymbolicLink(path, path + ".gone");
        else if (Environment.IsPrivilegedProcess || OperatingSystem.IsWindows())
        {
            // Permissions stop nobody who runs as root, so there the slot is made unopenable in a way that stops everyone:
            // a link that leads back to itself.
            File.CreateSymbolicLink(path, path);
        }
        else
        {
            // The content stays sound and only the permissions are removed, so the failure comes
            // from opening the file, not from decoding it.
            File.WriteAllBytes(path, bytes);
            File.SetUnixFileMode(path, UnixFileMode.None);
        }
        return damaged;
    }

    [Fact]
    public void AFileKeptAsideIsNeverOverwrittenByTheNextOne()
    {
        using var game = CoreBench.Start(game =>
        {
            File.WriteAllText(game.PathOf("player.dat.unreadable"), "first");
            File.WriteAllText(game.PathOf("player.dat"), "second");
        });

        // The name "player.dat.unreadable" is already taken, so the second file must get a longer
        // one. The trailing wildcard finds both, and sorting puts the shorter name first.
        Assert.Equal(["first", "second"], Directory.GetFiles(game.DataFolder, "*.unreadable*").Order().Select(File.ReadAllText));
        // With its only record unreadable, the player starts with the money of a new game.
        Assert.Equal(1000, Game.Instance.PlayerMoney);
        Assert.True(game.Log.Contains("player.dat is unreadable"));
    }

    [Fact]
    public void RecordsThatDecodeButCannotBePlayedWithStartAfresh()
    {
        using var before = CoreBench.Start(Progress);
        var save = Game.Instance.GetSaveData;
        // Each assignment down to the save spoils a different record with a value that can still
        // be written and read back: out of range, null or an array that is too short.
        save.systemData.bgmVolume = -5;
        save.playerData.currentUseCharacterGender = (Player.Gender)7;
        save.stageData.course0[2] = null!;
        save.flagsData.Flags = [];
        save.ownedItemsData.topsTable = null!;
        save.performanceData.bestTournamentScore = [1];
        save.m_CarrierData.m_IsRound = null!;
        save.m_Communication.m_TournamentRound = [];
        save.m_BackendCloud.m_eventObjectId = [];
        save.m_MatchPlay.m_WinNumToNpc = null!;
        save.m_Tournament.m_BestRank = [];
        save.Save();

        using var game = before.StartAfterCrash();

        // Eleven records were spoiled above, and each must be set aside, while the untouched ones
        // stay in place.
        Assert.Equal(11, Directory.GetFiles(game.DataFolder, "*.unreadable").Length);
        Assert.True(Game.Instance.CarrierData.getRoundUnlock(0));
    }

    [Fact]
    public void AWornItemThatDoesNotExistIsTakenOffAndTheRestKept()
    {
        using var game = CoreBench.Start(SaveFixtures.With(save =>
        {
            save.ownedItemsData.girlCurrentWearParts = [50, 0, -1, 4, 0, 90, 1, 1, 1, -1];
            save.ownedItemsData.SetGirlBottomsTable(4, true);
        }));

        // The impossible 50 and the -1 in the third slot become 0, but 90 in the sixth becomes -1,
        // so some slots need an item and others may be bare. The valid 4 stays on, and so does the
        // -1 at the end.
        Assert.Equal([0, 0, 0, 4, 0, -1, 1, 1, 1, -1], Game.Instance.WornParts);
        Assert.True(Game.Instance.OwnedItemsData.Girl_IsOwned(ItemTypes.BOTTOMS, 4));
    }

    [Fact]
    public void AWriteThatStopsHalfWayLeavesTheOldFileAndTheNextStartUnharmed()
    {
        using var before = CoreBench.Start(Progress);
        var expected = Records();

        // Fails after four bytes, as a full disk would. The exception must not leave Write, or the
        // test would stop here.
        new SaveFolder().Write("player.dat", writer =>
        {
            writer.Write(16);
            throw new IOException("No space left on device");
        });
        // Bytes after the end of a record must be ignored, not taken for damage.
        File.AppendAllText(before.PathOf("carrier.dat"), "the tail of a longer file");
        using var game = before.StartAfterCrash();

        Assert.True(before.Log.Contains("Could not write player.dat"));
        Assert.Equal(expected, Records());
        // The folder was copied whole, so an equal count shows that neither a half-written
        // temporary file nor a file set aside is left.
        Assert.Equal(SaveData.FileNames.Count, Directory.GetFiles(game.DataFolder).Length);
    }

    [Fact]
    public void AFileThatCannotBeWrittenDoesNotStopTheOthers()
    {
        using var game = CoreBench.Start(Progress);
        // A folder under the temporary name blocks the write of player.dat alone. Its old money
        // must survive, while matchPlay.dat still receives the 99.
        Directory.CreateDirectory(game.PathOf("player.dat" + SaveFolder.TemporarySuffix));
        Game.Instance.PlayerMoney = 1;
        Game.Instance.MatchPlayData.m_WhatWins = 99;

        Game.Instance.Save();

        Assert.Equal(200000, game.ReadRecord<SaveData.PlayerData>("player.dat").money);
        Assert.Equal(99, game.ReadRecord<SaveData.MatchPlayData>("matchPlay.dat").m_WhatWins);
    }

    [Fact]
    public void TheGameRunsWhereNothingCanBeWritten()
    {
        using var game = CoreBench.Start(game =>
        {
            // With a file in the folder's place, nothing can be created below that path, and the
            // three calls that follow must return without throwing.
            Directory.Delete(game.DataFolder);
            File.WriteAllText(game.DataFolder, "a file where the folder should be");
        });

        Game.Instance.Save();
        Game.CreateHoleReplayDataDirectories();
        Game.WriteReplayData(0, 0);

        Assert.Equal(1000, Game.Instance.PlayerMoney);
        // Puts a real folder back before the game is disposed at the end of the test.
        File.Delete(game.DataFolder);
        Directory.CreateDirectory(game.DataFolder);
    }

    /// <summary>What the running game holds of each file.</summary>
    private static Dictionary<string, string> Records()
    {
        var save = Game.Instance.GetSaveData;
        // Keyed by file name so that a test can leave out the damaged file. Packing to hex
        // compares whole contents, and a record missing from this list would go unchecked.
        return new Dictionary<string, object>
        {
            [SaveData.SystemDataName] = save.systemData,
            [SaveData.PlayerDataName] = save.playerData,
            [SaveData.StageDataName] = save.stageData,
            [SaveData.ClubDataName] = save.lastClubType,
            [SaveData.OneClickDataName] = save.oneClickData,
            [SaveData.FlagsDataName] = save.flagsData,
            [SaveData.OwnedItemsDataName] = save.ownedItemsData,
            [SaveData.PerformanceDataName] = save.performanceData,
            [SaveData.CarrierDataName] = save.m_CarrierData,
            [SaveData.CommunicationDataName] = save.m_Communication,
            [SaveData.BackendCloudDataName] = save.m_BackendCloud,
            [SaveData.MatchPlayDataName] = save.m_MatchPlay,
            [SaveData.TournamentDataName] = save.m_Tournament,
            [SaveData.PresentDataName] = save.presentData,
            [SaveData.AssetBundleName] = save.versionAssetData,
        }.ToDictionary(record => record.Key, record => Convert.ToHexString(RecordEncoder.Pack(record.Value)));
    }
}
