namespace Brisomar.Tests;

/// <summary>Checks that go over every hole of a course in one game and fail once, with all that they found.</summary>
internal static class EveryHole
{
    /// <summary>How a fault names the hole where it was found.</summary>
    public static string Name(int course, int hole) => $"{(course == 0 ? "seaside" : "highland")} {hole + 1}";

    /// <summary>Runs a check on each hole of a course in turn, in one game, and fails with every fault it gathered.</summary>
    public static void Check(int course, Action<GameDriver, int, List<string>> check)
    {
        using var game = GameDriver.AtClubhouse();
        List<string> faults = [];
        for (int hole = 0; hole < Quib2Define.HoleNum; hole++)
            check(game, hole, faults);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }
}
