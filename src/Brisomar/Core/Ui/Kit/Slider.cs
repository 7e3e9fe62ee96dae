namespace Brisomar.Core;

/// <summary>A knob on a track. Its owner moves the knob, and the track fills up to it.</summary>
public sealed class Slider(ProgressBar track, SpriteButton knob) : Behaviour
{
    public ProgressBar Track { get; } = track;

    public SpriteButton Knob { get; } = knob;

    /// <summary>Where the knob stands, from 0 at the left end to 1.</summary>
    public float Value
    {
        get => Knob.Node.LocalPosition.X / Track.BoxSize().X + 0.5f;
        set => Knob.At((Maths.Clamp01(value) - 0.5f) * Track.BoxSize().X, 0);
    }

    protected override void OnLateFrame() => Track.Value = Value;
}
