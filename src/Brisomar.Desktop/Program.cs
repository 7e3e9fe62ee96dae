using Brisomar.Desktop;

try
{
    DesktopGame.Run();
    return 0;
}
catch (Exception exception) when (ContentException.Within(exception) is { } broken)
{
    Console.Error.WriteLine($"Brisomar cannot go on: {broken.Message}");
    return 2;
}
