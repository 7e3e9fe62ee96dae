/*
 * Checks what becomes of a save that the disk refuses. The first test drives a SaveFolder directly
 * with callbacks that throw, then reads the remembered reason back through TakeWriteFailure. The
 * second lets a whole game save while a plain file stands where its data folder belongs, and looks
 * for the notice in the running scenes.
 */
namespace Brisomar.Tests;

public sealed class FailedSaveTests
{
    [Theory]
    [InlineData("no space", 28, SaveFailure.NoRoom)]
    [InlineData("over quota", 122, SaveFailure.NoRoom)]
    [InlineData("read-only file system", 30, SaveFailure.NoPermission)]
    [InlineData("denied", null, SaveFailure.NoPermission)]
    [InlineData("input/output error", 5, SaveFailure.Other)]
    public void ARefusedWriteIsRememberedWithItsReasonUntilItIsTaken(string refusal, int? error, SaveFailure expected)
    {
        using GameDriver game = CoreBench.Start();
        var folder = new SaveFolder();
        // The number becomes the HResult of the IOException, which is what tells those cases
        // apart; null picks the exception for denied access instead.
        Exception fault = error is { } code ? new IOException(refusal, code) : new UnauthorizedAccessException(refusal);

        Assert.False(folder.Write("player.dat", _ => throw fault));
        Assert.True(folder.Write("stage.dat", writer => writer.Write(1)));
        // Neither the success before this nor this failure of another kind may replace the first
        // reason.
        Assert.False(folder.Write("flags.dat", _ => throw new IOException("a later one", 5)));

        Assert.Equal((expected, SaveFailure.None), (folder.TakeWriteFailure(), folder.TakeWriteFailure()));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + SaveFolder.TemporarySuffix));
    }

    [Fact]
    public void AFailedSaveIsToldOnceAndTheGameGoesOn()
    {
        using GameDriver game = CoreBench.Start(game =>
        {
            Directory.Delete(game.DataFolder);
            File.WriteAllText(game.DataFolder, "a file where the folder should be");
        });
        try
        {
            Assert.Equal(Texts.Get(SaveFailedNotice.MessagePath(SaveFailure.Other)),
                game.FindShown("SaveFailedNotice/Message").Single().Require<Label>().Text);
            Game.Instance.PlayerMoney += 5;
            Game.Instance.Save();
            Assert.Single(Scenes.FindAll<SaveFailedNotice>());

            // Once the notice is dismissed, a further failed save must not bring it back.
            game.Click("SaveFailedNotice/OK").Step();
            Game.Instance.Save();
            game.Step();
            Assert.Empty(Scenes.FindAll<SaveFailedNotice>());
            Assert.Equal(1005, Game.Instance.PlayerMoney);
        }
        finally
        {
            File.Delete(game.DataFolder);
            Directory.CreateDirectory(game.DataFolder);
        }
    }
}
