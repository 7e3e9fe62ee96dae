namespace Brisomar.Tests;

public sealed class DriverTests
{
    [Fact]
    public void GamesSideBySideInOneProcessPlayAlikeFromTheSameSeed()
    {
        var options = new DriverOptions { Seed = 5 };
        Vector3 elsewhere = default;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using GameDriver game = GameDriver.AtClubhouse(options: options).StartPractice(withOpponents: true);
                elsewhere = Lie(game.TakeShot());
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });
        thread.Start();

        // Two more on this thread, stepped by turns, each in a world and a data folder of its own.
        using GameDriver one = GameDriver.AtClubhouse(options: options).StartPractice(withOpponents: true);
        using GameDriver two = GameDriver.AtClubhouse(options: options).StartPractice(withOpponents: true);
        Vector3 tee = Lie(one);
        one.TakeShot();
        two.TakeShot();

        Vector3 lie = Lie(one);
        thread.Join();
        Assert.Null(failure);
        Assert.Equal((lie, lie), (Lie(two), elsewhere));
        Assert.True(Vector3.Distance(tee, lie) > 50);
        Assert.NotEqual(one.DataFolder, two.DataFolder);
    }

    /// <summary>Where the human's ball lies when it is their turn again, the opponents having played in between.</summary>
    private static Vector3 Lie(GameDriver game) => game.UntilAiming().Human.ball.Node.Position;
}
