namespace Brisomar.Platform;

/// <summary>Asks for one advertisement.</summary>
public sealed record AdRequest(AdFormat Format, string UnitId)
{
    public string Keyword { get; init; } = "";

    /// <summary>Where on the screen a banner stands.</summary>
    public string Position { get; init; } = "";

    public IReadOnlyList<string> TestDevices { get; init; } = [];
}
