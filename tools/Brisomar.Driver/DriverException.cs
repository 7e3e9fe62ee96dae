namespace Brisomar.Driver;

/// <summary>The game did not get where a script expected it to.</summary>
public sealed class DriverException(string message) : Exception(message);
