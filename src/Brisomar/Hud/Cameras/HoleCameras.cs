namespace Brisomar.Hud;

/// <summary>The cameras that a hole has one of. All hang under <paramref name="Root"/>.</summary>
public sealed record HoleCameras(
    Node Root, PlayerCamera Player, BirdViewCamera BirdView, HoleIntroductionCamera Introduction, LookdownCamera Lookdown);
