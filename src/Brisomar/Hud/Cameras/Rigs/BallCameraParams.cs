namespace Brisomar.Hud;

/// <summary>How the ball camera follows a shot, in metres, degrees and seconds.</summary>
/// <param name="BallAngle">How far the camera stands to the right of the line of flight.</param>
/// <param name="ChangeBallCameraTime">From the launch to the cut.</param>
/// <param name="OnGreenZoomDistance">The distance that the camera closes to once the ball has reached the green.</param>
public sealed record BallCameraParams(
    float Distance,
    float BallAngle,
    float Height,
    float PatterDistance,
    float PatterBallAngle,
    float PatterHeight,
    float ChangeBallCameraTime,
    float OnGreenZoomTime,
    float OnGreenZoomDistance);
