namespace Brisomar.Platform;

/// <summary>What a tween does at its end: stop, start over, or travel back and forth.</summary>
public enum LoopType
{
    None,
    Loop,
    PingPong,
}
