/*
 * Play shows the first picture, and OnAnimate then picks one by a fractional position that grows
 * with game time. The list of frames must not be empty, and the node needs a Sprite.
 */
namespace Brisomar.Platform;

/// <summary>Shows a run of pictures on the node's sprite, once, in game time.</summary>
public sealed class SpriteAnimation(IReadOnlyList<SpriteImage> frames, float framesPerSecond = Time.FramesPerSecond) : Behaviour
{
    private float position;

    public Action? Completed { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (position, IsPlaying) = (0, true);
        Node.Require<Sprite>().Image = frames[0];
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        // Tested before the position grows, so Completed runs one pass after the last picture was
        // shown, which stays on the sprite.
        IsPlaying = position < frames.Count;
        if (IsPlaying)
            Node.Require<Sprite>().Image = frames[(int)position];
        else
            Completed?.Invoke();
        position += framesPerSecond * Time.Delta;
    }
}
