/*
 * Proves that loading judges every forged record by the game's own rules. Two tables map a rule's
 * name to a forgery: SetAside holds those whose whole file must be rejected, Capped those where
 * one value must be corrected. Both tests start a veteran's game, let the forgery overwrite one
 * file in its data folder, and start again as if after a crash, so that the forged file is what
 * the new game loads. The helpers at the end build the forgeries: Player and Enciphered edit a
 * live record and write it out, while Plain writes the bytes of an unenciphered file itself.
 */
using Rank = Brisomar.Core.SaveData.PlayerData.TitleNameRank;

namespace Brisomar.Tests;

/// <summary>
/// Each rule of what the game can write, broken by its first value past the edge and written through the real cipher and
/// file layout. A record that breaks a rule is set aside and starts afresh; a value that has a cap is brought back to it.
/// </summary>
public sealed class ForgedSaveTests
{
    /// <summary>
    /// One letter more than the ten that a name may have.
    /// </summary>
    private static readonly string Eleven = new('n', 11);

    /// <summary>
    /// The file beside each forgery is the one expected to be set aside. Some edges are not at
    /// zero: -1 stands for no shown level and no tournament round, and -9 for no hole score, so the
    /// forged values are -2 and -10. Minus nought equals nought when compared as a double, so that
    /// case passes only if the version is judged by its bits; double.Epsilon is likewise the
    /// smallest step away from nought. A club file holds a count and then four integers for each
    /// club, the second being the life and the fourth the type.
    /// </summary>
    private static readonly Dictionary<string, (string File, Action<SaveData, GameDriver> Forge)> SetAside = new()
    {
        ["coins above the most"] = Player(player => player.money = Game.MaxMoney + 1),
        ["negative coins"] = Player(player => player.money = -1),
        ["level above 99"] = Player(player => player.lv = SaveData.PlayerData.MaxLv + 1),
        ["negative level"] = Player(player => player.lv = -1),
        ["experience above the most"] = Player(player => player.exp = SaveData.PlayerData.MaxExp + 1),
        ["unspent points above the most"] = Player(player => player.stackAbility = SaveData.PlayerData.MostStackAbility + 1),
        ["an ability above 99"] = Player(player => player.abilitySpin = SaveData.PlayerData.MaxAbility + 1),
        ["a golfer that does not exist"] = Player(player => player.currentUseCharacterGender = (Player.Gender)2),
        ["a name past ten"] = Player(player => player.name = Eleven),
        ["a profile id of nine"] = Player(player => player.localProfileId = "123456789"),
        ["a pending level above 99"] = Player(player => player.workLv = 100),
        ["a shown level below none"] = Player(player => player.displayWorkLv = -2),
        ["a negative title rank"] = Player(player => player.titleNameRank = (Rank)(-1)),
        ["music louder than full"] = Enciphered(SaveData.SystemDataName, save => save.systemData.bgmVolume = 101),
        ["negative effects volume"] = Enciphered(SaveData.SystemDataName, save => save.systemData.seVolume = -1),
        ["negative bonus count"] = Enciphered(SaveData.SystemDataName, save => save.systemData.eventBonusNum = -1),
        ["negative promotion index"] =
            Enciphered(SaveData.SystemDataName, save => save.systemData.nextDisplayOwnCompanyAdIndex = -1),
        ["a course of nineteen holes"] =
            Enciphered(SaveData.StageDataName, save => save.stageData.course0 = [.. save.stageData.course0, new()]),
        ["four stars"] = Enciphered(SaveData.StageDataName, save => save.stageData.course1[4].SinglePlayClearRank = 4),
        ["a hole score below none"] =
            Enciphered(SaveData.StageDataName, save => save.stageData.course0[0].SinglePlayClearScore = -10),
        ["sixty-five flags"] = Enciphered(SaveData.FlagsDataName, save => save.flagsData.Flags = new bool[65]),
        ["an items version from the future"] = Enciphered(SaveData.OwnedItemsDataName, save => save.ownedItemsData.version = 4),
        ["a negative ball stock"] =
            Enciphered(SaveData.OwnedItemsDataName, save => save.ownedItemsData.ownedSyouhiEquipmentCount[1] = -1),
        ["a tops table one long"] =
            Enciphered(SaveData.OwnedItemsDataName, save =>
                save.ownedItemsData.topsTable = [.. save.ownedItemsData.topsTable, true]),
        ["eleven worn parts"] =
            Enciphered(SaveData.OwnedItemsDataName, save =>
                save.ownedItemsData.girlCurrentWearParts = [.. save.ownedItemsData.girlCurrentWearParts, 0]),
        ["a reserved table that is not empty"] =
            Enciphered(SaveData.OwnedItemsDataName, save => save.ownedItemsData.girlItemTables = [[true]]),
        ["a drive of no length"] = Enciphered(SaveData.PerformanceDataName, save => save.performanceData.longDrive = float.NaN),
        ["thirteen tournament scores"] =
            Enciphered(SaveData.PerformanceDataName, save => save.performanceData.bestTournamentScore = new int[13]),
        ["a negative weekly drive"] =
            Enciphered(SaveData.PerformanceDataName, save => save.performanceData.longDrive_Weekly[3] = -1),
        ["a career rank of nought"] = Enciphered(SaveData.CarrierDataName, save => save.m_CarrierData.m_BestRank[1] = 0),
        ["negative career trophies"] = Enciphered(SaveData.CarrierDataName, save => save.m_CarrierData.m_SilverTrophy[2] = -1),
        ["seven career rounds"] = Enciphered(SaveData.CarrierDataName, save => save.m_CarrierData.m_IsRound = new bool[7]),
        ["a round before none"] =
            Enciphered(SaveData.CommunicationDataName, save => save.m_Communication.m_TournamentRound[5] = -2),
        ["thirteen reward flags"] =
            Enciphered(SaveData.CommunicationDataName, save => save.m_Communication.m_TournamentRewardFlags = new bool[13]),
        ["an identifier past the longest"] =
            Enciphered(SaveData.BackendCloudDataName, save => save.m_BackendCloud.m_profileId = new string('p', 65)),
        ["eleven event identifiers"] =
            Enciphered(SaveData.BackendCloudDataName, save => save.m_BackendCloud.m_eventObjectId = new string?[11]),
        ["negative matches"] = Enciphered(SaveData.MatchPlayDataName, save => save.m_MatchPlay.m_WhatGame = -1),
        ["twenty-five opponents"] = Enciphered(SaveData.MatchPlayDataName, save => save.m_MatchPlay.m_WinNumToNpc = new int[25]),
        ["a tournament rank below nought"] =
            Enciphered(SaveData.TournamentDataName, save => save.m_Tournament.m_BestRank[0] = -1),
        ["negative tournament trophies"] =
            Enciphered(SaveData.TournamentDataName, save => save.m_Tournament.m_GoldTrophy[0] = -1),
        ["a fifth click"] = Plain(SaveData.OneClickDataName, 0.0, SaveData.OneClickInfo.MostClicks + 1),
        ["a negative click count"] = Plain(SaveData.OneClickDataName, 0.0, -1),
        ["a click file of version one"] = Plain(SaveData.OneClickDataName, 1.0, 2),
        ["a click file of version minus nought"] = Plain(SaveData.OneClickDataName, -0.0, 2),
        ["a present past the last"] = Plain(SaveData.PresentDataName, 0.0, SaveData.PresentData.MostPresentId + 1, 0),
        ["a negative personal present"] = Plain(SaveData.PresentDataName, 0.0, 0, -1),
        ["a present file of another version"] = Plain(SaveData.PresentDataName, double.Epsilon, 0, 0),
        ["a negative asset version"] = Plain(SaveData.AssetBundleName, 0.0, -1),
        ["an asset file of another version"] = Plain(SaveData.AssetBundleName, 2.0, 0),
        ["a club past the putter"] = Plain(SaveData.ClubDataName, 0.0, 2, 0, 0, 0, 0, 0, 0, 0, (int)Club.Type.Num),
        ["a club before the driver"] = Plain(SaveData.ClubDataName, 0.0, 2, 0, 0, 0, -1, 0, 0, 0, 0),
        ["a negative club life"] = Plain(SaveData.ClubDataName, 0.0, 2, 0, -1, 0, 0, 0, 0, 0, 0),
    };

    /// <summary>
    /// Pairs a forgery with a check on the game that loaded it. Caps hold at both ends: a thousand
    /// eagles come back as 999, and a nine of -1000 comes back as -999. A rank of 7 comes back as
    /// Bottom rather than costing the player the record. The file name in the forgery is not needed
    /// here, because the test looks for set-aside files of any name.
    /// </summary>
    private static readonly Dictionary<string, ((string File, Action<SaveData, GameDriver> Forge) Forgery,
        Func<Game, bool> IsCapped)> Capped = new()
        {
            ["a title rank past the highest"] = (Player(player => player.titleNameRank = Rank.RankNum),
            game => game.PlayerData.titleNameRank == Rank.HighestRank),
            ["a hundred of a consumable"] =
            (Enciphered(SaveData.OwnedItemsDataName, save => save.ownedItemsData.ownedSyouhiItemsCount[2] = 100),
            game => game.OwnedItemsData.ownedSyouhiItemsCount[2] == SaveData.OwnedItemsData.MostInStock),
            ["a thousand eagles"] = (Enciphered(SaveData.PerformanceDataName, save => save.performanceData.eagleNum = 1000),
            game => game.PerformanceData.eagleNum == 999),
            ["a nine below the best"] =
            (Enciphered(SaveData.PerformanceDataName, save => save.performanceData.bestScoreCourse1In = -1000),
            game => game.PerformanceData.bestScoreCourse1In == -999),
            ["a rank past the lowest"] =
            (Enciphered(SaveData.PerformanceDataName, save => save.performanceData.rank = (Quib2Define.Rank)7),
            game => game.PerformanceData.rank == Quib2Define.Rank.Bottom),
            ["a thousand career golds"] =
                (Enciphered(SaveData.CarrierDataName, save => save.m_CarrierData.m_GoldTrophy[3] = 1000),
            game => game.CarrierData.m_GoldTrophy[3] == SaveData.CarrierData.TrophyMax),
            ["a thousand match wins"] = (Enciphered(SaveData.MatchPlayDataName, save => save.m_MatchPlay.m_WhatWins = 1000),
            game => game.MatchPlayData.m_WhatWins == SaveData.MatchPlayData.MaxCount),
            ["a thousand tournament bronzes"] =
            (Enciphered(SaveData.TournamentDataName, save => save.m_Tournament.m_BronzeTrophy[11] = 1000),
            game => game.TournamentData.m_BronzeTrophy[11] == SaveData.TournamentData.TrophyMax),
        };

    /// <summary>
    /// xUnit can serialise the names but not the delegates, so the rule's name is the test case and
    /// the test looks the forgery up again.
    /// </summary>
    public static TheoryData<string> SetAsideRules => [.. SetAside.Keys];

    public static TheoryData<string> CappedRules => [.. Capped.Keys];

    /// <summary>
    /// The second start must follow a crash and not a normal close. Closing saves the live records,
    /// which would put a sound file over the forged one before it was ever loaded.
    /// </summary>
    [Theory]
    [MemberData(nameof(SetAsideRules))]
    public void ARecordThatBreaksARuleIsSetAsideAndOnlyItStartsAfresh(string rule)
    {
        (string file, Action<SaveData, GameDriver> forge) = SetAside[rule];
        using GameDriver before = CoreBench.Start(SaveFixtures.Veteran);
        // Taken before the forgery, which changes both the live record and its file.
        Dictionary<string, string> saved = before.SavedRecords();
        forge(Game.Instance.GetSaveData, before);

        using GameDriver game = before.StartAfterCrash();

        // Setting aside keeps the rejected file under its own name with a suffix; without that
        // file, the record was accepted.
        Assert.True(File.Exists(game.PathOf(file + SaveFolder.UnreadableSuffix)), $"{file} was taken as it was");
        // The forged record is left out of both sides, since it has started afresh and must
        // differ. Everything else has to match, so one bad record may not cost the player another.
        Assert.Equal(saved.Where(record => record.Key != file), game.SavedRecords().Where(record => record.Key != file));
    }

    /// <summary>
    /// Runs the same course as the test above, but the forged file must be accepted and only the
    /// value past its cap may change.
    /// </summary>
    [Theory]
    [MemberData(nameof(CappedRules))]
    public void AValuePastItsCapIsBroughtBackToItAndTheRestIsKept(string rule)
    {
        ((_, Action<SaveData, GameDriver> forge), Func<Game, bool> isCapped) = Capped[rule];
        using GameDriver before = CoreBench.Start(SaveFixtures.Veteran);
        forge(Game.Instance.GetSaveData, before);

        using GameDriver game = before.StartAfterCrash();

        // The last asterisk also catches names that continue after the suffix.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + SaveFolder.UnreadableSuffix + "*"));
        Assert.True(isCapped(Game.Instance));
        // A new player has level 0, so 60 shows that the veteran's record was kept. This matters
        // most for the title rank, where the forged value sits in the player record itself.
        Assert.Equal(60, Game.Instance.PlayerData.lv);
    }

    /// <summary>
    /// Narrows a forgery to the player record, which has the most rules.
    /// </summary>
    private static (string, Action<SaveData, GameDriver>) Player(Action<SaveData.PlayerData> edit) =>
        Enciphered(SaveData.PlayerDataName, save => edit(save.playerData));

    /// <summary>
    /// Returns the file's name with a local function that remembers both arguments. Nothing is
    /// edited until a test calls it, so building the tables needs no running game.
    /// </summary>
    private static (string, Action<SaveData, GameDriver>) Enciphered(string file, Action<SaveData> edit)
    {
        return (file, Forge);

        void Forge(SaveData save, GameDriver game)
        {
            // The edit is made on the live record first, and then that record alone is written;
            // the other files keep what the veteran's game saved.
            edit(save);
            game.WriteRecord(file, RecordOf(save, file));
        }
    }

    /// <summary>
    /// Builds a file in the layout of the unenciphered records: the version as a double of eight
    /// bytes, then integers of four bytes, with no check on their number. The caller must therefore
    /// pass as many as the file needs. One value gives the 12 bytes of a click file, two give the
    /// 16 of a present file, and nine give the 44 of a club file.
    /// </summary>
    private static (string, Action<SaveData, GameDriver>) Plain(string file, double version, params int[] values)
    {
        return (file, Forge);

        void Forge(SaveData save, GameDriver game)
        {
            // File.Create empties the existing file, so no old bytes remain behind the new ones.
            // The writer is disposed when Forge returns, which closes the file before the next
            // game opens it. The live save is left alone.
            using var writer = new BinaryWriter(File.Create(game.PathOf(file)));
            writer.Write(version);
            foreach (int value in values)
                writer.Write(value);
        }
    }

    /// <summary>
    /// Finds the object that belongs in an enciphered file. The last arm takes any name not listed
    /// above it, so a new enciphered record needs an arm of its own here, or its forgeries would
    /// write the tournament record into its file.
    /// </summary>
    private static object RecordOf(SaveData save, string file) => file switch
    {
        SaveData.SystemDataName => save.systemData,
        SaveData.PlayerDataName => save.playerData,
        SaveData.StageDataName => save.stageData,
        SaveData.FlagsDataName => save.flagsData,
        SaveData.OwnedItemsDataName => save.ownedItemsData,
        SaveData.PerformanceDataName => save.performanceData,
        SaveData.CarrierDataName => save.m_CarrierData,
        SaveData.CommunicationDataName => save.m_Communication,
        SaveData.BackendCloudDataName => save.m_BackendCloud,
        SaveData.MatchPlayDataName => save.m_MatchPlay,
        _ => save.m_Tournament,
    };
}
