/*
 * Plays the moving of a save between devices through the menu screens. One device lodges its save
 * with the backend and gets an id and a password, and another enters them to take the save over.
 * The tests cover the full exchange, both directions without a backend, and the ways out of a
 * give-away that is still pending. dataMigrationingFlag in the save marks a pending give-away, and
 * the tests follow it along with the screens.
 */
using static Brisomar.Online.BackendEventManager;

namespace Brisomar.Tests;

public sealed class MigrationTests
{
    [Fact]
    public void AGolferGivenAwayOnOneDeviceIsTakenOverOnAnotherAndTheOldOneStartsAfresh()
    {
        // Both devices install this same backend, which is how the second finds what the first has
        // lodged.
        var backend = new StandInBackend();
        using GameDriver old = GameDriver.AtMainMenu(SaveFixtures.Veteran + (_ => backend.Install()));
        old.OpenMigration().Click("GiveAway").Click("Issue").UntilShown("GiveAwayPending");
        (string id, string password) = (Text(old, "Id/Code"), Text(old, "Password/Code"));
        // The id has six characters and the password four, all digits or small letters.
        Assert.Matches("^[0-9a-z]{6}$", id);
        Assert.Matches("^[0-9a-z]{4}$", password);
        Assert.True(Game.Instance.SystemData.dataMigrationingFlag);
        // The password must not reach the log, here or on the device that takes over.
        Assert.DoesNotContain(old.Log.Lines, line => line.Message.Contains(password, StringComparison.Ordinal));

        // Finishing before the new device has the save only asks whether to call it off.
        old.Click("Finish").UntilShown("No").Click("No");
        Assert.True(old.IsShown("GiveAwayPending"));

        using GameDriver next = GameDriver.AtMainMenu(SaveFixtures.AfterTutorial + (_ => backend.Install()));
        // The right id with a wrong password must fail without using up the lodged save, since the
        // next try with the right password has to succeed.
        next.OpenMigration().Click("TakeOver").EnterMigrationCodes(id, "zzzz").UntilShown("TakeOverError");
        next.Click("Again").EnterMigrationCodes(id, password).UntilShown("TakeOverEnd");
        // This device started from the AfterTutorial save, so level 60 and 200000 coins can only
        // have come over from the old one.
        Assert.Equal((60, 200000), (Game.Instance.PlayerData.lv, Game.Instance.PlayerMoney));
        next.Click("Done").UntilShown("HelpScreen");
        Assert.DoesNotContain(next.Log.Lines, line => line.Message.Contains(password, StringComparison.Ordinal));

        // The same button that only asked a question before now ends the give-away, because the
        // save has been taken.
        old.Click("Finish").UntilShown("GiveAwayEnd").Click("ToTitle").UntilScene(GameSetup.FirstScene);
        Game wiped = Game.Instance;
        // The old device is back at level 0 with 1000 coins and no pending flag, so the golfer
        // does not exist twice.
        Assert.Equal((0, 1000, false), (wiped.PlayerData.lv, wiped.PlayerMoney, wiped.SystemData.dataMigrationingFlag));
        Assert.Empty(backend.LodgedIds);
    }

    [Fact]
    public void WithoutABackendNoCodesAreShownAndTheGiveAwayIsNotStarted()
    {
        using GameDriver game = GameDriver.AtMainMenu(SaveFixtures.Veteran);
        // Taken before any press, to show at the end that the failed attempt wrote nothing to the
        // save.
        Dictionary<string, string> before = game.SavedRecords();

        game.OpenMigration().Click("GiveAway").Click("Issue").UntilShown("NetworkErrorDialog/OK");

        Assert.Equal(ERROR_TYPE.CONNECT, BackendEventManager.Instance.errorWindow.WindowType);
        // The pending screen never came up, the filter over the buttons is gone, and the start
        // screen is still there to go back from.
        Assert.Equal(
            (false, false, true), (game.IsShown("GiveAwayPending"), game.IsShown("ButtonFilter"), game.IsShown("GiveAwayStart")));
        Assert.False(Game.Instance.SystemData.dataMigrationingFlag);
        game.Click("NetworkErrorDialog/OK").Click("GiveAwayStart/Back").Click("Direction/Back").UntilShown("HelpScreen");
        Assert.Equal(before, game.SavedRecords());
    }

    [Fact]
    public void WithoutABackendATakeOverEndsOnItsErrorScreenAndLeavesTheSaveAlone()
    {
        using GameDriver game = GameDriver.AtMainMenu(SaveFixtures.Veteran);
        Dictionary<string, string> before = game.SavedRecords();

        game.OpenMigration().Click("TakeOver").EnterMigrationCodes("abc123", "wxyz").UntilShown("TakeOverError");

        // A take-over reports its outcome through migrationParameter, and a failed connection has
        // a value of its own.
        Assert.Equal((int)DATAMIGRATION_TYPE.CONNECT_ERROR, Game.Instance.migrationParameter);
        Assert.DoesNotContain(game.Log.Lines, line => line.Message.Contains("wxyz", StringComparison.Ordinal));
        game.Click("TakeOverError/Again").Click("TakeOverEntry/Back").Click("Direction/Back").UntilShown("HelpScreen");
        Assert.Equal(before, game.SavedRecords());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheScreensOfAPendingGiveAwayEndsFadedInOnAWorkingMainMenu(bool callsOff)
    {
        using GameDriver game = GameDriver.AtMainMenu(SaveFixtures.With(save => save.systemData.dataMigrationingFlag = true));
        game.UntilShown("GiveAwayPending").UntilClear();
        // True while the screens cover the menu; it has to be false again once they have closed by
        // either way.
        Assert.True(Game.Instance.mCourseIntroduction);

        game.Click("Finish").UntilShown("No").Click("No");
        if (callsOff)
        {
            // Calling off leads back to the start screen, which takes two more steps back to
            // leave.
            game.Click("Finish").UntilShown("Yes").Click("Yes").Click("ModeInfo/OK");
            game.Click("GiveAwayStart/Back").Click("Direction/Back");
        }
        else
        {
            // No button of ours leaves the screens while the give-away stands, but the back operation is bound to any.
            game.FindShown("DataMigration").Single().Require<DataMigrationManager>().OnBackButtonPressed();
        }

        game.UntilShown("MainMenuScreen").UntilClear();
        // Calling off clears the pending flag. Merely leaving keeps it, so the give-away still
        // stands.
        Assert.Equal((false, !callsOff), (Game.Instance.mCourseIntroduction, Game.Instance.SystemData.dataMigrationingFlag));
        Assert.DoesNotContain("hole003", game.World.Scenes.Loaded.Select(scene => scene.Name));
        // A press that opens the mode's window shows that the menu takes input again.
        game.Click("Modes/Practice").UntilShown("ModeInfo/OK");
    }

    /// <summary>
    /// Single makes the test fail if the path matches no shown node or more than one.
    /// </summary>
    private static string Text(GameDriver game, string path) => game.FindShown(path).Single().Require<Label>().Text;
}
