namespace Brisomar.Core;

/// <summary>The keys from which the text paths of the modes are built, in <see cref="GameModes"/> order.</summary>
public static class GameModeText
{
    public static readonly IReadOnlyList<string> text = ["menu", "practice", "career", "tournament", "matchplay", "tutorial"];
}
