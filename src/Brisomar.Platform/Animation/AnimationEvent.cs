namespace Brisomar.Platform;

/// <summary>A moment of a clip that its animator announces when playback first passes it.</summary>
public readonly record struct AnimationEvent(float Seconds, string Name, int Argument = 0);
