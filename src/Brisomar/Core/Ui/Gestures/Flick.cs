namespace Brisomar.Core;

/// <summary>Notices a pointer that went down on the node's collider and is let go while it moves fast.</summary>
public sealed class Flick : PointerArea
{
    private const float SectorDegrees = 45;

    /// <summary>The least movement in the frame of the release, in design units.</summary>
    public required float FLICK_LENGTH;

    public enum DirectionTypes { Up, UpRight, Right, DownRight, Down, DownLeft, Left, UpLeft, NumDirectionTypes }

    /// <summary>Whether a flick ended in this frame.</summary>
    public bool MouseFlick { get; set; }

    /// <summary>The movement in the frame of the last release.</summary>
    public Vector3 TouchDelta { get; private set; }

    /// <summary>The last flick's heading, clockwise from straight up; −1 once the pointer is held again.</summary>
    public float Degrees { get; private set; }

    /// <summary>A boundary belongs to the lower-numbered sector.</summary>
    public static DirectionTypes AngleToDirectionType(float degrees) => degrees switch
    {
        >= 360 - SectorDegrees / 2 and <= 360 => DirectionTypes.Up,
        >= 0 and < 360 => (DirectionTypes)MathF.Ceiling(degrees / SectorDegrees - 0.5f),
        _ => DirectionTypes.NumDirectionTypes,
    };

    public bool NowIsFlickFrame() => Degrees >= 0;

    protected override void OnFrame()
    {
        MouseFlick = false;
        base.OnFrame();
    }

    protected override void OnPointerPressed() => Degrees = -1;

    protected override void OnPointerReleased()
    {
        Vector2 move = Input.PointerDelta;
        TouchDelta = new Vector3(move, 0);
        MouseFlick = (move / Utility.GetResolutionScale()).Length() >= FLICK_LENGTH;
        if (MouseFlick)
            Degrees = Maths.Wrap(MathF.Atan2(move.X, move.Y) * Maths.RadiansToDegrees, 360);
    }
}
