/*
 * Runs the game and turns its end into an exit code: 0 for a normal return, 2 when a content
 * failure is found within the exception, which is tested first, and 1 for any other
 * GameStoppedException.
 */
using Brisomar.Desktop;

try
{
    DesktopGame.Run();
    return 0;
}
catch (Exception exception) when (ContentException.Within(exception) is { } broken)
{
    FileLog.TellConsole($"Brisomar cannot go on: {broken.Message}");
    return 2;
}
catch (GameStoppedException stopped)
{
    FileLog.TellConsole($"Brisomar stopped: {stopped.InnerException?.Message}");
    return 1;
}
