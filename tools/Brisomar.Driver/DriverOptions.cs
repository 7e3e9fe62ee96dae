namespace Brisomar.Driver;

/// <summary>The circumstances under which a <see cref="GameDriver"/> starts its game.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public DateTime Date { get; init; } = new(2026, 5, 16, 10, 30, 0);

    /// <summary>The system language: "en" or "ja".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The scene to start in; with null, none is loaded.</summary>
    public string? Scene { get; init; } = GameSetup.FirstScene;

    public bool IsDebugBuild { get; init; }

    /// <summary>Where pictures are drawn, for the tools that have a window.</summary>
    public IDisplay? Display { get; init; }
}
