namespace Brisomar.Hud;

/// <summary>Shows the predicted length of the shot.</summary>
public sealed class CurrentShotDistanceDisplay : Behaviour
{
    public required TextNumberCounter numberText;

    public void SetNumber(float distanceYard) => numberText.SetNum(distanceYard, 1);

    public void SetActive(bool active) => Node.SetActive(active);
}
