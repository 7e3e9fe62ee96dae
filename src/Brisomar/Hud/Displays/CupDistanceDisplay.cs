/*
 * Turns metres into yards and shows them to one decimal, in a frame chosen by which of the two
 * distances is given.
 */
namespace Brisomar.Hud;

/// <summary>Shows how far away the cup is, or how far the ball has come.</summary>
public sealed class CupDistanceDisplay : Behaviour
{
    private const float MostYards = 999.9f;

    public required TextNumberCounter number;
    public required Sprite frame;

    public void SetStateAndDistance(bool trueCupDistanceMode_falseBallDistanceMode, float distanceMeter)
    {
        Node.SetActive(true);
        string frameName = trueCupDistanceMode_falseBallDistanceMode ? "cup_distance_frame" : "ball_distance_frame";
        if (frame.SpriteName != frameName)
            frame.SetSprite(frameName);
        // The cap is applied here alone, in yards after the conversion; a direct call to SetNumber
        // shows its figure uncapped.
        SetNumber(MathF.Min(distanceMeter * Units.YardsPerMetre, MostYards));
    }

    public void SetNumber(float distanceYard) => number.SetNum(distanceYard, 1);
}
