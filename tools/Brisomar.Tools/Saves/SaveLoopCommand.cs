using System.CommandLine;

namespace Brisomar.Tools;

/// <summary>
/// The verb "save-loop": saves a game again and again, each time with its records in the other of two states, until it is
/// killed. It names its data folder on the first line and says "saving" once the first save is done, so that a test can
/// kill it at any moment of a save and look at what is left.
/// </summary>
internal static class SaveLoopCommand
{
    public const int FirstMoney = SaveData.PlayerData.StartingMoney;

    public static Command Create()
    {
        var command = new Command("save-loop", "Saves a game over and over until it is killed, for tests of interrupted saves.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using GameDriver game = GameDriver.Stage(SceneBasics.Add);
        Console.WriteLine(game.DataFolder);
        for (var turn = 0; ; turn++)
        {
            var state = turn % 2;
            Game.Instance.PlayerMoney = FirstMoney + state;
            Game.Instance.MatchPlayData.m_WhatWins = state;
            Game.Instance.CarrierData.m_GoldTrophy[0] = state;
            Game.Instance.ClickCount = state;
            Game.Instance.Save();
            if (turn == 0)
                Console.WriteLine("saving");
        }
    }
}
