namespace Brisomar.Desktop;

/// <summary>A fault that ended the game after it was logged; the save files hold the last save before it.</summary>
internal sealed class GameStoppedException(Exception cause) : Exception("The game stopped.", cause);
