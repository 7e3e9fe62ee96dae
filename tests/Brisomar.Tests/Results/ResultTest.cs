namespace Brisomar.Tests;

/// <summary>What the tests of the results share: short cuts through a round, and reading the screen.</summary>
internal static class ResultTest
{
    /// <summary>Has a career or tournament round end after its first hole.</summary>
    public static GameDriver WithOneHoleRounds(this GameDriver game)
    {
        DebugParams tuning = DebugManager.Instance.debugParams;
        tuning.isDebugMode = tuning.tournamentOneHoleResult = true;
        return game;
    }

    /// <summary>Taps the ball in from the lip for a given score against par, and goes on to the result.</summary>
    public static GameDriver HoleOutFor(this GameDriver game, int score)
    {
        game.DropBall(Ground.Type.Green, 0.4f);
        game.Human.ShotCount = game.Human.ShotCountDisplay = game.Hole.Par + score;
        return game.PlayHole();
    }

    /// <summary>The texts that are shown at and below the nodes with a path, in their order.</summary>
    public static string[] Read(this GameDriver game, string path) =>
        [.. game.FindShown(path).SelectMany(node => node.GetAllInTree<Label>()).Select(label => label.Text)];

    /// <summary>Starts the game again as after a crash: nothing is saved on the way out.</summary>
    public static GameDriver AfterCrash(this GameDriver game) => GameDriver.AtClubhouse(copy =>
    {
        foreach (string file in Directory.EnumerateFiles(game.DataFolder))
            File.Copy(file, Path.Combine(copy.DataFolder, Path.GetFileName(file)));
    });

    /// <summary>Gives the opponents a score on one hole that nobody has recorded, so that they cannot appear on it.</summary>
    public static void LoseRecordings(int position)
    {
        foreach (ScoreManager.ScoreInfo plan in ScoreManager.Instance.npcScore.Where(plan => plan.listScore.Count > position))
            plan.listScore[position] = 30;
    }
}
