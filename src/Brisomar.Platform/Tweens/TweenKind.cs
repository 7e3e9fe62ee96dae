namespace Brisomar.Platform;

/// <summary>What a tween changes. A node runs one of each kind at a time, but any number of value tweens.</summary>
internal enum TweenKind
{
    Value,
    Move,
    Scale,
    Rotate,
    Fade,
}
