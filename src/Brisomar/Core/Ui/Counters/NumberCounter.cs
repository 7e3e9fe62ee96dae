namespace Brisomar.Core;

/// <summary>Shows an integer with one sprite per digit. The number must not have more digits than there are sprites.</summary>
public sealed class NumberCounter : Component
{
    /// <summary>A near-pin distance leaves the places below this as they are, since they show its fraction.</summary>
    private const int NearPinFirstFreePlace = 1000;

    /// <summary>Most significant first.</summary>
    public required Sprite[] numbers;

    public Sprite? minus;
    public Sprite? plus;
    public Type align;

    /// <summary>Among the digits' siblings, so that a counter that is moved or scaled stays together.</summary>
    private float? totalCenterX;

    private int mDivisionBase;
    private int[]? digitIds;

    public enum Type { RightAligned, LeftAligned, CenterAligned, ZeroAligned, NearPinDistance, Num }

    /// <summary>The stem of the sprite names, before the digit.</summary>
    public required string BaseSpriteName
    {
        get;
        set => (field, digitIds) = (value, value == field ? digitIds : null);
    }

    public int Number { get; private set; }

    public void CalcDivision() => mDivisionBase = (int)Math.Pow(10, Math.Max(0, numbers.Length - 1));

    public void SetNum(int num)
    {
        Number = num;
        long rest = Math.Abs((long)num);
        int place = FirstPlace();
        foreach (Sprite sprite in numbers)
        {
            ShowDigit(sprite, rest / place);
            if (align != Type.ZeroAligned && !(IsLeadingZero(place) && IsFixed(place)))
                sprite.Node.SetActive(!IsLeadingZero(place));
            rest %= place;
            place /= 10;
        }
        ShowSigns(num < 0, num > 0);
        if (align == Type.CenterAligned)
            ComputeSpritePosition();
    }

    public void SetActive(bool active)
    {
        Node.SetActive(active);
        int place = FirstPlace();
        foreach (Sprite sprite in numbers)
        {
            // The digits keep their own state while the counter is hidden, so that they are right whenever it shows.
            sprite.Node.SetActive(align == Type.ZeroAligned || !IsLeadingZero(place) || IsFixed(place));
            place /= 10;
        }
        ShowSigns(Number < 0, Number > 0);
    }

    public void SetInfinity() => ShowOnly("mugen", withPlus: true);

    public void SetHyphen() => ShowOnly("minus", withPlus: false);

    /// <summary>Packs the visible sprites side by side around the centre that they all had at the first call.</summary>
    public void ComputeSpritePosition()
    {
        float centre = totalCenterX ??= MeanX();
        Sprite? sign = plus is { Node.IsActive: true } ? plus : minus;
        float width = WidthOf(sign);
        foreach (Sprite sprite in numbers)
            width += WidthOf(sprite);
        float left = centre - width / 2;
        Pack(sign, ref left);
        foreach (Sprite sprite in numbers)
            Pack(sprite, ref left);
    }

    private static float WidthOf(Sprite? sprite) => sprite is { Node.IsActive: true } ? sprite.Size.X : 0;

    private static void Pack(Sprite? sprite, ref float left)
    {
        if (sprite is not { Node.IsActive: true })
            return;
        sprite.Node.LocalPosition = sprite.Node.LocalPosition with { X = left + sprite.Size.X / 2 };
        left += sprite.Size.X;
    }

    private float MeanX() =>
        numbers.Prepend(minus ?? plus).OfType<Sprite>().Average(static sprite => sprite.Node.LocalPosition.X);

    private int FirstPlace()
    {
        if (mDivisionBase == 0)
            CalcDivision();
        return mDivisionBase;
    }

    private bool IsLeadingZero(int place) => place > 1 && Math.Abs((long)Number) < place;

    private bool IsFixed(int place) => align == Type.NearPinDistance && place < NearPinFirstFreePlace;

    // Counters change on every frame of a flight, so the names are looked up once.
    private void ShowDigit(Sprite sprite, long digit)
    {
        digitIds ??= [.. Enumerable.Range(0, 10).Select(each => SpriteSet.Current.IdOf(BaseSpriteName + each))];
        sprite.SetSprite(digit < 10 ? digitIds[digit] : SpriteSet.Current.IdOf(BaseSpriteName + digit));
    }

    private void ShowOnly(string ending, bool withPlus)
    {
        foreach (Sprite sprite in numbers)
            sprite.Node.SetActive(sprite == numbers[0]);
        numbers[0].SetSprite(BaseSpriteName + ending);
        ShowSigns(false, withPlus);
    }

    private void ShowSigns(bool showMinus, bool showPlus)
    {
        minus?.Node.SetActive(showMinus);
        plus?.Node.SetActive(showPlus);
    }
}
