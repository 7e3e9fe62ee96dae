namespace Brisomar.Art;

/// <summary>The faces of a skin, in the order of their numbers.</summary>
internal enum Expression
{
    Calm,
    Smiling,
    Laughing,
    Troubled,
    Aghast,
    Crying,
    Blinking,
}
