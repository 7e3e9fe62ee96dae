/*
 * Follows the save files through a game's life: first start, closing, starting over, the tutorial,
 * upgrades of old files, the cloud bundle and hole recordings. Most tests change the live records
 * through Game.Instance, make the game save or start again, and then look at the files or at the
 * records loaded from them. ReadIndependently deciphers and decodes with the platform and the
 * MessagePack library instead of the game's code, so a mistake made alike in writing and reading
 * cannot hide. The key lists guard the names under which players' existing saves are stored.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using MessagePack;

namespace Brisomar.Tests;

public class SaveCycleTests
{
    [Fact]
    public void AFirstStartWritesFifteenFilesThatAnotherReaderUnderstands()
    {
        using var game = CoreBench.Start();

        Assert.Equal(SaveData.FileNames.Order(), Directory.GetFiles(game.DataFolder).Select(Path.GetFileName).Order());
        // Version 0 in eight bytes, a count of 2 in four, and two clubs of sixteen bytes each, all
        // zero: 44 bytes.
        Assert.Equal([.. new byte[8], 2, .. new byte[35]], File.ReadAllBytes(game.PathOf("club.dat")));
        Assert.Equal(new byte[12], File.ReadAllBytes(game.PathOf("click.dat")));
        Assert.Equal(new byte[16], File.ReadAllBytes(game.PathOf("present.dat")));
        Assert.Equal(new byte[12], File.ReadAllBytes(game.PathOf("AssetBundle.dat")));

        var player = ReadIndependently(game, "player.dat");
        Assert.Equal(1000, player.GetProperty("money").GetInt32());
        Assert.Equal(1, player.GetProperty("currentUseCharacterGender").GetInt32());
        // An enum is stored as a map holding its value, not as a bare number.
        Assert.Equal(0, player.GetProperty("titleNameRank").GetProperty("value__").GetInt32());
        Assert.Matches("^[0-9a-z]{8}$", player.GetProperty("localProfileId").GetString());
        Assert.Matches(@"^user\d{5}$", Game.Instance.PlayerData.name);
        Assert.True(ReadIndependently(game, "system.dat").GetProperty("firstStartUp").GetBoolean());
        Assert.Equal(18, ReadIndependently(game, "stage.dat").GetProperty("course1").GetArrayLength());
        Assert.Equal(-1, ReadIndependently(game, "communicationV2.dat").GetProperty("m_TournamentRound")[11].GetInt32());
        // Lower places are better, so any real result beats this starting value.
        Assert.Equal(int.MaxValue, ReadIndependently(game, "carrier.dat").GetProperty("m_BestRank")[5].GetInt32());
    }

    // Field names are the format, so a rename that compiles can still make every player's save unreadable.
    [Fact]
    public void TheKeysOfEveryRecordStayAsPlayersHaveThem()
    {
        // The same ten names serve both golfers: the keys below put girl before the first and let
        // Replace put it before the rest. The other golfer's keys begin with a small letter and
        // are therefore written out.
        const string tables =
            "ClubTable BallTable ItemTable TopsTable BottomsTable GloveTable HatsTable GlassesTable HairTable SkinTable";
        // Keys are parted by single spaces, so a joined line must keep the space at its end;
        // losing it would fuse two names into one.
        Dictionary<string, string> keys = new()
        {
            ["system.dat"] = "bgmVolume seVolume nextDisplayOwnCompanyAdIndex firstStartUp tutorialFlag bgmFlag seFlag "
                + "dataMigrationingFlag fastSaveFlag benefitsRewardFlag eventNum eventBonusNum nowDayTime bonusDayTime",
            ["player.dat"] = "money isTutorialPlayed currentUseCharacterGender name lv exp stackAbility abilityPower "
                + "abilityImpact abilitySpin abilityStamina workLv workAbility workAddAbility workExp displayWorkLv "
                + "titleNameRank localProfileId",
            ["stage.dat"] = "course0 course1",
            ["flags.dat"] = "Flags",
            ["ownedItems.dat"] = "version clubTable ballTable itemTable topsTable bottomsTable gloveTable hatsTable glassesTable "
                + $"hairTable skinTable currentWearParts currentHairColorIndex girl{tables.Replace(" ", " girl")} girlItemTables "
                + "girlCurrentWearParts girlCurrentHairColorIndex ownedSyouhiEquipmentCount ownedSyouhiItemsCount",
            ["performance.dat"] = "holeInOneNum albatrossNum eagleNum birdyNum averageScore bestScore bestTournamentScore "
                + "bestScoreCourse0In bestGoodPointCourse0In bestScoreCourse0Out bestGoodPointCourse0Out bestScoreCourse1In "
                + "bestGoodPointCourse1In bestScoreCourse1Out bestGoodPointCourse1Out longDrive longPutt longChipin rank "
                + "longDrive_Weekly isProfileUpdated",
            ["carrier.dat"] = "m_BestRank m_BestScore m_BronzTrophy m_SilverTrophy m_GoldTrophy m_BronzTrophy_Weekly "
                + "m_SilverTrophy_Weekly m_GoldTrophy_Weekly m_IsRound",
            ["communicationV2.dat"] = "m_TournamentRewardFlags m_TournamentRound m_TournamentScore m_GoodPoint",
            ["cloudpack.dat"] =
                "m_objectId m_eventObjectId m_profileId m_eventManagerId m_dataMigrationId m_dataMigrationPassword",
            ["matchPlay.dat"] = "m_WhatGame m_WhatWins m_WhatDraws m_WhatHole m_WhatHoleWins m_GameNumWithNpc m_WinNumToNpc "
                + "m_DrawNumToNpc m_WhatGameWeekly m_WhatWinsWeekly",
            ["tournament.dat"] = "m_BronzeTrophy m_SilverTrophy m_GoldTrophy m_BestRank m_BestScore",
        };
        using var game = CoreBench.Start();

        // The sequences are compared in order, so moving a field fails here just as renaming one
        // does.
        Assert.All(keys, file => Assert.Equal(
            file.Value.Split(' '), ReadIndependently(game, file.Key).EnumerateObject().Select(entry => entry.Name)));
    }

    [Theory]
    [InlineData("en", 1, 3)]
    [InlineData("ja", 0, 0)]
    public void TheStartingLooksFollowTheLanguage(string language, int skin, int hairColor)
    {
        using var game = CoreBench.Start(options: CoreBench.InLanguage(language));
        var owned = Game.Instance.OwnedItemsData;

        // The ninth entry is the skin, and the one that follows the language.
        Assert.Equal([0, 0, 0, 0, 0, 0, -1, 0, skin, -1], owned.currentWearParts);
        Assert.Equal([0, 0, 0, 0, 0, 0, -1, 1, skin, -1], owned.girlCurrentWearParts);
        Assert.Equal(hairColor, owned.GetCurrentHairColorIndex(Player.Gender.Girl));
        Assert.Equal([true, false], owned.skinTable[..2]);
        Assert.True(owned.IsOwned(Player.Gender.Girl, ItemTypes.SKIN, skin));
        Assert.Equal([2, 2, 2, 2, 2, 0], owned.ownedSyouhiItemsCount[..6]);
    }

    [Fact]
    public void ClosingTheWindowSavesAndTheNextStartAppliesTheSoundSettings()
    {
        using var game = CoreBench.Start();
        // Volume is stored in whole hundredths and cut, not rounded: 0.555 becomes 55 and comes
        // back as 0.55.
        Game.Instance.BGMVolume = 0.555f;
        Game.Instance.SEFlag = false;
        // A name outside ASCII shows that text survives the file.
        Game.Instance.PlayerData.name = "まりん";
        Game.Instance.IsTutorialPlayed = true;

        game.Restart().Load(SceneBasics.Add);

        Assert.Equal((0.55f, false), (SoundManager.Instance.BGMVolume, SoundManager.Instance.SEFlag));
        Assert.Equal("まりん", Game.Instance.PlayerData.name);
        Assert.True(Game.Instance.FlagTutorial2);
    }

    [Fact]
    public void InitSaveStartsOver()
    {
        using var game = CoreBench.Start(SaveFixtures.Veteran);

        Game.Instance.InitSave();

        // The money is read from memory and the level from the file, so the new start must have
        // reached both.
        Assert.Equal((1000, 0), (Game.Instance.PlayerMoney, game.ReadRecord<SaveData.PlayerData>("player.dat").lv));
        Assert.StartsWith("user", Game.Instance.PlayerData.name);
        Assert.Equal(0, Game.Instance.CarrierData.getLastUnlockRound());
    }

    [Fact]
    public void ASaveDuringTheTutorialWritesThePlayersOwnKit()
    {
        using var game = CoreBench.Start(SaveFixtures.Veteran);
        var live = Game.Instance.OwnedItemsData;
        (live.girlCurrentWearParts[0], live.girlCurrentWearParts[1]) = (4, 2);

        // The backup has to be taken before the tutorial's kit replaces the player's own, since it
        // is what later saves write in place of the live values.
        Game.Instance.GetSaveData.BackUpForTutorial();
        live.girlCurrentWearParts[0] = live.girlCurrentWearParts[1] = 0;
        live.ownedSyouhiItemsCount[0] = 2;
        // Pausing is what makes the game save here.
        game.World.SetPaused(true);

        var saved = game.ReadRecord<SaveData.OwnedItemsData>("ownedItems.dat");
        // The file holds the player's kit while the live record keeps the tutorial's. Saving must
        // not swap the kit back in the middle of the tutorial.
        Assert.Equal((4, 2, 9), Kit(saved));
        Assert.Equal((0, 0, 2), Kit(live));
        Game.Instance.GetSaveData.RestoreAfterTutorial();
        // The same object is checked again, so restoring has to fill the live record in place;
        // code that holds a reference to it sees the player's kit return.
        Assert.Equal((4, 2, 9), Kit(live));

        static (int, int, int) Kit(SaveData.OwnedItemsData owned) =>
            (owned.girlCurrentWearParts[0], owned.girlCurrentWearParts[1], owned.ownedSyouhiItemsCount[0]);
    }

    [Fact]
    public void TheOldestOwnedItemsGainTheGirlAndPassEveryUpgrade()
    {
        using var before = CoreBench.Start();
        var old = Game.Instance.OwnedItemsData;
        // Makes a record as the oldest version had it: nine worn parts instead of ten, hair 14
        // with its colour not yet separate, and no clothes for the girl. It is written to the file
        // directly, and the start after a crash keeps a closing save from replacing it.
        old.version = 0;
        old.currentWearParts = [0, 0, 2, 0, 0, 0, -1, 14, 0];
        old.hairTable[14] = true;
        old.girlCurrentWearParts = null!;
        before.WriteRecord("ownedItems.dat", old);

        using var game = before.StartAfterCrash();

        // Read from the file and not from memory, so the upgrade must also have been written back.
        var owned = game.ReadRecord<SaveData.OwnedItemsData>("ownedItems.dat");
        Assert.Equal((3, 2), (owned.version, owned.currentHairColorIndex));
        // Hair 14 has become hair 4 with colour 2, and a tenth part has been added as -1. In the
        // table below, ownership has moved from 14 to 4 in the same way.
        Assert.Equal([0, 0, 2, 0, 0, 0, -1, 4, 0, -1], owned.currentWearParts);
        Assert.Equal([true, false, false, false, true, .. new bool[28]], owned.hairTable);
        Assert.Equal(10, owned.girlCurrentWearParts.Length);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 6)]
    public void AClubFileWithAnotherCountIsReadAsFarAsItFitsAndRewritten(int count, int secondClub)
    {
        // Each entry has sixteen bytes, with the club in the last four: 5 for the first, 6 for the
        // second, 7 for the third.
        byte[] entries =
            [.. Enumerable.Range(0, count).SelectMany(entry => (byte[])[.. new byte[12], (byte)(5 + entry), 0, 0, 0])];
        using var game = CoreBench.Start(game =>
            File.WriteAllBytes(game.PathOf("club.dat"), [.. new byte[8], (byte)count, 0, 0, 0, .. entries]));

        // With one entry the second club stays at 0; with three the second is 6 and the third is
        // dropped.
        Assert.Equal([Club.Type.Iron5, (Club.Type)secondClub], Game.Instance.GetSaveData.lastClubType);
        // The file is written again with two entries, whatever count it came with.
        Assert.Equal(44, new FileInfo(game.PathOf("club.dat")).Length);
    }

    [Fact]
    public void TheCloudBundleIsPackedFromTheLiveRecordsOnlyWhenAsked()
    {
        using var game = CoreBench.Start();
        var cloud = CloudManager.Instance;

        // This call alone must leave the bundle unpacked.
        cloud.SetCloudData_SaveConnect();
        Assert.Null(cloud.mAndroidSaveData);

        cloud.SetCloudData();
        // Changed after SetCloudData and before packing, so finding 4321 in the bundle shows that
        // the values are taken when CreateCloudSave runs.
        Game.Instance.PlayerMoney = 4321;
        cloud.CreateCloudSave();
        Assert.Equal(4321, RecordDecoder.Unpack<CloudManager.CloudData>(cloud.mAndroidSaveData).m_PlayerData.money);
    }

    [Fact]
    public void ADevelopersRecordingsFillTwoSlotsAndReadBack()
    {
        using var game = CoreBench.Start().WithBareScenes("hole005").Load("hole005");
        var state = Game.Instance;
        // The folders must exist before a recording is saved; the last check counts them.
        Game.CreateHoleReplayDataDirectories();
        state.HoleReplayData = new HoleReplayParams { WindSpeedLevel = 7 };
        state.HoleReplayData.ShotReplayParamsContainer.Add(
            new ShotReplayParams { Force = new Vector3(1, 2, 3), Spin = new Vector2(4, 5), UseClubType = Club.Type.Iron7 });

        // Three recordings for two slots, so the last must not open a third file.
        for (var recording = 0; recording < 3; recording++)
            state.SaveHoleReplayData(1);

        var path = game.PathOf("HoleReplayData/Course0/hole005/HoleReplayData2");
        var replay = XmlUtil.Deserialize<HoleReplayParams>(path)!;
        var shot = Assert.Single(replay.ShotReplayParamsContainer);
        Assert.Equal((7, new Vector3(1, 2, 3), new Vector2(4, 5)), (replay.WindSpeedLevel, shot.Force, shot.Spin));
        // Pins the XML itself: a vector is written as x, y and z elements and a club by its name.
        // The (?s) lets the pattern run across line breaks.
        Assert.Matches(@"(?s)<Force>\s*<x>1</x>\s*<y>2</y>\s*<z>3</z>\s*</Force>.*<UseClubType>Iron7<", File.ReadAllText(path));
        Assert.Equal((true, false), (Game.HoleReplayFileExists(1), Game.HoleReplayFileExists(3)));
        // Two courses and eighteen holes in each: 2 + 36 = 38.
        Assert.Equal(38, Directory.GetDirectories(game.PathOf("HoleReplayData"), "*", SearchOption.AllDirectories).Length);
    }

    /// <summary>Deciphers and decodes a file with none of the game's own code.</summary>
    private static JsonElement ReadIndependently(GameDriver game, string file)
    {
        var frame = File.ReadAllBytes(game.PathOf(file));
        // The file starts with the vector's length, 16, then the vector, then the length of the
        // ciphertext, which fills the rest. These headers take 4 + 16 + 4 = 24 bytes, so a file
        // with bytes missing or left over fails here, before deciphering.
        Assert.Equal((16, frame.Length - 24), (BitConverter.ToInt32(frame, 0), BitConverter.ToInt32(frame, 20)));
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(GameSettings.Current.encryptKey);
        // DecryptCbc removes the standard PKCS7 padding unless told otherwise, so the game's files
        // must carry it.
        return JsonElement.Parse(MessagePackSerializer.ConvertToJson(aes.DecryptCbc(frame[24..], frame[4..20])));
    }
}
