/*
 * Sizes the nice and perfect bars, and tells where on them a hit falls. SelectBarSize works from
 * the golfer's and the club set's impact, and SelectPotionBarSize from fixed tuning values; both
 * stretch the bars about CentreLine and hold them back at the button. HitCursorIsInBar then finds
 * the touched part by its collider and lets PointCorrection grade the distance, so the bars must
 * be sized before a hit is judged.
 */
namespace Brisomar.Hud;

public sealed partial class MeetGuiBehaviour
{
    private const float defaultNiceShotbarCoeff = 0.04f;
    private const float defaultPerfectShotbarCoeff = 0.06f;
    private const float DefaultBarCorrection = 10;
    private const float ButtonOverlap = 10;
    private const float PotionShortfall = 10;
    private const int MaxOutsideCount = 5;
    private const float BIAS = 6;

    public required BarPartsPack niceShotBarPartsPack;
    public required BarPartsPack perfectShotBarPartsPack;
    /// <summary>
    /// The scales before any widening. Widening is added to the left ones and subtracted from the
    /// negative right ones, so both halves grow outwards.
    /// </summary>
    public required MeetGaugeBarScale NORMAL_SCALE;
    public required Node perfectLine;

    /// <summary>How much each impact point widens each half of a bar.</summary>
    public float niceShotbarCoeff;
    public float perfectShotbarCoeff;
    /// <summary>
    /// At zero or below, DefaultBarCorrection is used instead, just as the two coefficients above
    /// fall back to their defaults.
    /// </summary>
    public float barCorrection;
    public ImpactAbilityPoint_HabaTyouseiTestYou? impactAbilityPoint_HabaTyouseiTestYou;

    /// <summary>
    /// The values index a bar's parts, so their order must match barComponentNames. Invalid has to
    /// stay last, as it ends the search loop and also means that no part was hit.
    /// </summary>
    public enum GaugeParts
    {
        InsideL,
        InsideR,
        LeftSide,
        RightSide,
        Invalid,
    }

    private float CentreLine => centerX * resolutionScaleX;

    public static float BarLeftSidePositionXEquation(float insideScale) => -4 * resolutionScaleX * (1 + insideScale);

    public static float ScaleBias() => BIAS * resolutionScaleX;

    public static GaugeParts GetHitCursorContactBarPart(BarPartsPack meetGaugeBar, float hitCursorPositionX)
    {
        for (var part = GaugeParts.InsideL; part < GaugeParts.Invalid; part++)
        {
            Node node = meetGaugeBar[part];
            // The part's own Y and Z are kept, so X alone decides. Where parts meet, the earlier
            // one in the enum wins.
            if (node.Require<BoxCollider>().Bounds.Contains(node.Position with { X = hitCursorPositionX }))
                return part;
        }

        return GaugeParts.Invalid;
    }

    /// <summary>Whether a hit lies on a bar, and how far out it landed: 0 in the middle and 5 at an end.</summary>
    public bool HitCursorIsInBar(BarPartsPack meetGaugeBar, float hitCursorPositionX, out int modCount)
    {
        GaugeParts part = GetHitCursorContactBarPart(meetGaugeBar, hitCursorPositionX);
        modCount = part == GaugeParts.Invalid ? 0 : PointCorrection(meetGaugeBar, IsLeft(part), hitCursorPositionX);
        return part != GaugeParts.Invalid;
    }

    public void SetActivePerfectPotion(bool active)
    {
        if (active)
            SelectPotionBarSize();
        else
            Initialize();
    }

    private static bool IsLeft(GaugeParts part) => part is GaugeParts.InsideL or GaugeParts.LeftSide;

    private static float PositiveOr(float value, float fallback) => value > 0 ? value : fallback;

    private void SelectBarSize()
    {
        Game game = Game.Instance;
        int clubSet = game.OwnedItemsData.GetCurrentWearParts(game.PlayerData.currentUseCharacterGender)[(int)ItemTypes.CLUB];
        // With a coefficient of 0.04, an impact of 100 widens each half by 4: scales of 48 and -48
        // become 52 and -52.
        int impact = game.PlayerData.abilityImpact + ClubSetHoseiTable.Instance.GetClubSetHosei(clubSet).impactHosei;
        SizeNiceBar(PositiveOr(niceShotbarCoeff, defaultNiceShotbarCoeff) * impact);

        float widening = PositiveOr(perfectShotbarCoeff, defaultPerfectShotbarCoeff) * impact;
        ConfigureBarSize(
            perfectShotBarPartsPack,
            NORMAL_SCALE.perfectShotBarScaleLeft + widening,
            NORMAL_SCALE.perfectShotBarScaleRight - widening);
        CentrePerfectLine();
    }

    /// <summary>The widest nice bar, with a perfect bar over all but its right end.</summary>
    private void SelectPotionBarSize()
    {
        SizeNiceBar(Hole.Tuning.impactAbilityPointCoeff * Hole.Tuning.maxImpactAbilityPoint);
        BarPartsPack perfect = perfectShotBarPartsPack;
        // Copies the nice bar, which therefore has to be sized first.
        perfect.CopyFrom(niceShotBarPartsPack);
        float rightScale = perfect.barInsideR.LocalScale.X;
        // Takes 10 off the length whatever the sign: -60 becomes -50. The right cap still stands
        // at the old end until PutRightSide moves it.
        perfect.barInsideR.SetLocalScaleX(rightScale - MathF.CopySign(PotionShortfall, rightScale));
        perfect.PutRightSide();
        CentrePerfectLine();
    }

    private void SizeNiceBar(float widening) => ConfigureBarSize(
        niceShotBarPartsPack, NORMAL_SCALE.niceShotBarScaleLeft + widening, NORMAL_SCALE.niceShotBarScaleRight - widening);

    private void ConfigureBarSize(BarPartsPack bar, float leftScale, float rightScale)
    {
        // Clears any earlier shift before the parts are placed; otherwise the shift worked out
        // below would be applied on top of the old one.
        bar.Bar.SetPositionX(0);
        bar.Stretch(CentreLine, leftScale, rightScale);

        float limit = impactButton.Node.Require<BoxCollider>().Bounds.Min.X + ButtonOverlap * resolutionScaleX;
        // Moves the whole bar left if its right cap would pass the limit, and never to the right.
        // With the limit at 150, a cap at 170 gives -20 and a cap at 130 gives 0.
        bar.Bar.SetPositionX(MathF.Min(limit - bar.barRightSide.Position.X, 0));
    }

    /// <summary>
    /// Takes the middle between the caps, not CentreLine, because the bar may be shifted or have
    /// uneven halves. Call it after the perfect bar is sized.
    /// </summary>
    private void CentrePerfectLine() => perfectLine.SetPositionX(
        (perfectShotBarPartsPack.barLeftSide.Position.X + perfectShotBarPartsPack.barRightSide.Position.X) / 2);

    /// <summary>
    /// Grades a hit from 0 at a reference point to 5 at the cap. On the perfect bar the reference
    /// is the middle: with the cap at 50, a hit at 30 gives 3.
    /// </summary>
    private int PointCorrection(BarPartsPack bar, bool isLeft, float x)
    {
        GaugeParts capPart = isLeft ? GaugeParts.LeftSide : GaugeParts.RightSide;
        float middle = bar.barInsideL.LocalPosition.X;
        float cap = bar[capPart].LocalPosition.X;
        float reference = middle;
        if (bar != perfectShotBarPartsPack)
        {
            // On the nice bar, grading starts closer to the cap. With a cap at 100 and a perfect
            // half of 40, the margin is 10 + 20 = 30 and the reference 70, so a hit at 88 gives 18
            // / 30 * 5 = 3, and one inside 70 is clamped to 0.
            float perfectHalfWidth = MathF.Abs(perfectShotBarPartsPack[capPart].LocalPosition.X - middle);
            float margin = PositiveOr(barCorrection, DefaultBarCorrection) + perfectHalfWidth / 2;
            reference = isLeft ? cap + margin : cap - margin;
        }

        float count = (x - reference) / (cap - reference) * MaxOutsideCount;
        // Catches the division by zero when the cap lies on the reference point.
        if (!float.IsFinite(count))
            return 0;
        // Left counts are rounded and right ones cut off: 2.67 gives 3 on the left but 2 on the
        // right.
        return Math.Clamp(isLeft ? Maths.RoundToInt(count) : (int)count, 0, MaxOutsideCount);
    }

    /// <summary>Horizontal scales of the bars' inside parts. Right ones are negative: they are the left ones, mirrored.</summary>
    public sealed record MeetGaugeBarScale(
        float missShotBarScaleLeft,
        float missShotBarScaleRight,
        float niceShotBarScaleLeft,
        float niceShotBarScaleRight,
        float perfectShotBarScaleLeft,
        float perfectShotBarScaleRight);
}
