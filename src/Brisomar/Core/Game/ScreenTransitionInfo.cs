namespace Brisomar.Core;

/// <summary>An entry of the screen history: where the main menu returns to.</summary>
public struct ScreenTransitionInfo
{
    public Screens screen;

    /// <summary>The career round, tournament or match that the screen showed.</summary>
    public int roundIndex;
    public string? lastPlayHoleSceneName;

    public static ScreenTransitionInfo MakeSimple(Screens screen) => new() { screen = screen };
}
