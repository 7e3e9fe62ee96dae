namespace Brisomar.Driver;

/// <summary>Saves to start a driven game from: <c>GameDriver.Start(SaveFixtures.AfterTutorial)</c>.</summary>
public static class SaveFixtures
{
    public const string GolferName = "Marin";

    /// <summary>An empty data folder.</summary>
    public static Action<GameDriver> Fresh { get; } = _ => { };

    /// <summary>A new golfer with a name, past character creation and the tutorial.</summary>
    public static Action<GameDriver> AfterTutorial { get; } = With(_ => { });

    /// <summary>A rich professional of level 60, with points to spend, every career round open and records to show.</summary>
    public static Action<GameDriver> Veteran { get; } = With(MakeVeteran);

    /// <summary><see cref="AfterTutorial"/>, changed as the caller likes.</summary>
    public static Action<GameDriver> With(Action<SaveData> edit) => driver =>
    {
        // New records are made by a running game, so a short one of its own writes the files.
        var world = GameSetup.CreateWorld(driver.World.Options with { Log = new MemoryLog(), Device = new DeviceServices() });
        world.Scenes.Register(nameof(SaveFixtures), SceneBasics.Add);
        Scenes.Load(nameof(SaveFixtures));
        world.Step();

        var game = Game.Instance;
        game.SystemData.firstStartUp = game.SystemData.tutorialFlag = false;
        game.SystemData.fastSaveFlag = true;
        game.PlayerData.name = GolferName;
        edit(game.GetSaveData);
        game.Save();
        driver.World.MakeCurrent();
    };

    public static void MakeVeteran(SaveData save)
    {
        var player = save.playerData;
        (player.money, player.lv, player.exp) = (200000, 60, 6040);
        (player.abilityPower, player.abilityImpact, player.abilitySpin, player.abilityStamina) = (55, 35, 40, 30);
        player.stackAbility = 10;
        player.titleNameRank = SaveData.PlayerData.TitleNameRank.ProRankA;
        Array.Fill(save.ownedItemsData.ownedSyouhiItemsCount, 9, 0, SyouhiItem.TypeCount);

        var career = save.m_CarrierData;
        career.updateRoundOpen(player.GetTitleRank());
        for (var round = 0; round < Game.CarrierRoundNum - 1; round++)
        {
            career.setBestRank(round, 1);
            career.setBestScore(round, -2 - round % 3);
            career.addGoldTrophyNum(round, 1 + round % 2);
            career.addSilverTrophyNum(round, round % 3);
            career.addBronzTrophyNum(round, 1);
        }

        var matches = save.m_MatchPlay;
        (matches.m_WhatGame, matches.m_WhatWins, matches.m_WhatDraws) = (42, 27, 5);
        (matches.m_WhatHole, matches.m_WhatHoleWins) = (171, 80);

        var records = save.performanceData;
        (records.holeInOneNum, records.eagleNum) = (1, 14);
        (records.longDrive, records.longPutt, records.longChipin) = (287.4f, 16.2f, 41.5f);
        records.UpdateBestScore(inScore: -3, outScore: -4, course: 0);
        records.UpdateBestGoodPoint(inPoints: 245, outPoints: 280, course: 0);
    }
}
