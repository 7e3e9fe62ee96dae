namespace Brisomar.Hud;

/// <summary>A number with one decimal place, drawn with one sprite a digit.</summary>
public sealed class RealNumberDisplay : Behaviour
{
    /// <summary>Hundreds, tens, ones, the decimal point and tenths; then anything that follows the number.</summary>
    public required Sprite[] obj2d;
    public required string baseSpriteName;

    /// <summary>0 puts the row to the right of this node, 0.5 centres it and 1 puts it to the left.</summary>
    public float horizontalAlignBetween0And1;

    private int mDivisionBase;

    public void SetNumber(float distanceYard)
    {
        SetNum((int)(distanceYard * 10), [obj2d[0], obj2d[1], obj2d[2], obj2d[4]]);
        ComputeSpritePosition();
    }

    public void CalcDivision(int integerDigitCount) => mDivisionBase = (int)MathF.Pow(10, Math.Max(integerDigitCount - 1, 0));

    public void SetNum(int num, ReadOnlySpan<Sprite> digits)
    {
        if (mDivisionBase == 0)
            CalcDivision(digits.Length);

        int remainder = num;
        int division = mDivisionBase;
        foreach (Sprite sprite in digits)
        {
            (int digit, remainder) = Math.DivRem(remainder, division);
            sprite.SetSprite(FormattableString.Invariant($"{baseSpriteName}{digit}"));

            // The ones and the tenths show even as leading zeros.
            if (sprite.Node.Name is not ("Kurai1" or "Kurai0.1"))
                sprite.Node.SetActive(division < 10 || num >= division || digit != 0);
            division /= 10;
        }
    }

    public float GetPackWidth() => obj2d.Where(sprite => sprite.Node.IsActive).Sum(sprite => sprite.Size.X);

    public void ComputeSpritePosition()
    {
        float x = Node.Position.X - GetPackWidth() * horizontalAlignBetween0And1;
        foreach (Sprite sprite in obj2d.Where(sprite => sprite.Node.IsActive))
        {
            sprite.Node.SetPositionX(x + sprite.Size.X / 2);
            x += sprite.Size.X;
        }
    }
}
