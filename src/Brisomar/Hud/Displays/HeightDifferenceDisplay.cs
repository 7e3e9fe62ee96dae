namespace Brisomar.Hud;

/// <summary>Shows how far the landing point lies above or below the ball.</summary>
public sealed class HeightDifferenceDisplay : Behaviour
{
    public required TextNumberCounter numberText;
    public required Sprite sign;

    public void SetNumber(float metres)
    {
        sign.Node.SetActive(true);
        sign.SetSprite(metres >= 0 ? "num_i_plus" : "num_j_minus");
        numberText.SetNum(MathF.Abs(metres), 2);
    }
}
