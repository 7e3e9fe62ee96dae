namespace Brisomar.Platform;

/// <summary>The curve along which a tween travels.</summary>
public enum Ease
{
    OutExpo,
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    OutBack,
    OutBounce,
}
