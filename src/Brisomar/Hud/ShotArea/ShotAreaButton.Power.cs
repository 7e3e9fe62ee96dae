namespace Brisomar.Hud;

// The pad's height covers only a window of the power range. The middle band picks a value inside that window, and a
// finger resting in the top or bottom band slides the window along.
public sealed partial class ShotAreaButton
{
    private const float WedgeLeastRate = 0.05f;
    private const float PutterCreep = 0.1f;

    /// <summary>How much of the pad's half height a fully raised camera gauge takes away from the power.</summary>
    private const float ZoomSqueeze = 0.45f;

    public required float MIN_SHOT_POWER_RATE;
    public required float INNER_SCALE_OFFSET_SPEED;
    public float SIDE_SIZE_RATIO = 0.1f;
    public float currentShotPowerRate;

    private float wantedShotPowerRate;
    private float innerScaleCurrentOffset;

    /// <summary>The camera gauge's squeeze on the drag for power under way, 0 when none.</summary>
    private float dragZoom;

    public float CurrentShotPowerRate => currentShotPowerRate;

    public float WantedShotPowerRate => wantedShotPowerRate;

    public float PreviousShotPowerRate { get; private set; }

    public float InnerScaleMin => innerScaleCurrentOffset - WindowWidth / 2;

    public float InnerScaleMax => innerScaleCurrentOffset + WindowWidth / 2;

    /// <summary>
    /// The powers that a drag gives at the middle band's foot and at its head, with the window where it is; while a drag
    /// for power goes on with the camera raised, the nearer powers that its squeezed pad reaches.
    /// </summary>
    public (float Foot, float Head) BandRates
    {
        get
        {
            float reach = 0.5f - ZoomSqueeze * (isUpdateOrbitTouch ? dragZoom : 0);
            return (ClubRate(WindowPosition(0.5f - reach + 2 * reach * innerArea.min), WedgeLeastRate),
                ClubRate(WindowPosition(0.5f - reach + 2 * reach * innerArea.max), WedgeLeastRate));
        }
    }

    /// <summary>The middle band, in heights from 0 at the pad's bottom to 1 at its top.</summary>
    private RangeF innerArea => new(SIDE_SIZE_RATIO, 1 - SIDE_SIZE_RATIO);

    private static float WindowWidth => Hole.Stage.ClubSelecter.GetCurrentShotAreaInnerScale().INNER_SCALE;

    public void InitializeInnerArea(float sideSizeRatio) => SIDE_SIZE_RATIO = sideSizeRatio;

    public bool ShotPowerRateIsChanged() => PreviousShotPowerRate != currentShotPowerRate;

    public void UpdatePreviousShotPowerRate() => PreviousShotPowerRate = currentShotPowerRate;

    /// <summary>Starts a turn with the window, and the cursor, centred on the suggested power.</summary>
    public void SetRatio(float ratio, Player player)
    {
        this.player = player;
        innerScaleCurrentOffset = MathF.Max(MathF.Min(ratio, 1), WindowWidth / 2);
        MoveCursor(Area.Centre.XY);

        float position = GetHeightRatio();
        if (position >= 0)
            player.mShotPowerRate = ClubRate(position, wedgeLeastRate: 0);
        PreviousShotPowerRate = currentShotPowerRate = wantedShotPowerRate = player.mShotPowerRate;

        // A full suggestion puts the window partly beyond the top, where the first touch would pull it back and take
        // some of the power away. Bring it within its travel now, and the knob up to where the power is.
        float highest = 1 - WindowWidth / 2;
        if (position >= 0 && innerScaleCurrentOffset > highest)
        {
            innerScaleCurrentOffset = highest;
            RestKnobAt(position);
        }
    }

    public void ChangeShotPowerRateImmediately()
    {
        SetWantedShotPowerRate();
        currentShotPowerRate = wantedShotPowerRate;
    }

    public void SetWantedShotPowerRate()
    {
        if (GetHeightRatio() is >= 0 and var position)
            wantedShotPowerRate = ClubRate(position, WedgeLeastRate);
    }

    /// <summary>The place in the power range that the resting cursor stands for; −1 outside the middle band.</summary>
    public float GetHeightRatio()
    {
        float height = GetSimpleHeightRatio();
        return innerArea.Contains(height) ? InnerScaleMin + innerArea.Ratio(height) * WindowWidth : -1;
    }

    public float GetSimpleHeightRatio() => 1 - ShotAreaGuiHelper.HeightRatio(cursorSprite.Position.Y, Area);

    private void SetTouchPower(float zoom, bool isFirstMove)
    {
        float width = WindowWidth;
        float height = 1 - HeightRatio;
        dragZoom = zoom;
        float reach = 0.5f - ZoomSqueeze * zoom;

        // A squeezed pad reaches less of the window, so the window travels farther to keep the whole range in reach.
        float lowest = width / 2 - ZoomSqueeze * zoom * width;
        float highest = 1 - lowest;
        float phase = Maths.InverseLerp(lowest, highest, innerScaleCurrentOffset) + WindowSlide(height) * ZoomDamping(zoom);
        innerScaleCurrentOffset = Maths.Lerp(lowest, highest, phase);

        float position = WindowPosition(0.5f - reach + 2 * reach * height);
        if (!Hole.HasPutter || IsTutorial)
            wantedShotPowerRate = ClubRate(position, WedgeLeastRate);
        else if (!isFirstMove)
            wantedShotPowerRate = float.Lerp(currentShotPowerRate, position, PutterCreep);
    }

    /// <summary>Puts the resting knob at the height that stands for the power it has asked for.</summary>
    /// <remarks>
    /// The putter's power creeps after the finger, and a finger in a top or bottom band rests beyond the window; either
    /// way the knob would be left where the power is not. From here the next drag, and a change of club, start from
    /// the power that the player sees.
    /// </remarks>
    private void RestKnobOnPower()
    {
        float least = LeastRate(WedgeLeastRate);
        RestKnobAt((wantedShotPowerRate - least) / (1 - least));
    }

    private void RestKnobAt(float position) =>
        MoveKnobTo(float.Lerp(innerArea.min, innerArea.max, Maths.Clamp01((position - InnerScaleMin) / WindowWidth)));

    private void SetScriptedPower()
    {
        float height = 1 - HeightRatio;
        if (!innerArea.Contains(height))
        {
            float margin = WindowWidth / 2;
            innerScaleCurrentOffset = Math.Clamp(innerScaleCurrentOffset + WindowSlide(height), margin, 1 - margin);
        }

        wantedShotPowerRate = ClubRate(WindowPosition(height), wedgeLeastRate: 0);
    }

    private float WindowSlide(float height) =>
        innerArea.Contains(height) ? 0 : MathF.CopySign(INNER_SCALE_OFFSET_SPEED * Time.Delta, height - 0.5f);

    private float WindowPosition(float height) => InnerScaleMin + Maths.Clamp01(innerArea.Ratio(height)) * WindowWidth;

    private float ClubRate(float position, float wedgeLeastRate)
    {
        float least = LeastRate(wedgeLeastRate);
        return least + position * (1 - least);
    }

    private float LeastRate(float wedgeLeastRate) => Hole.Stage.GetCurrentClubType() switch
    {
        Club.Type.Patter => 0,
        Club.Type.Ironpw => wedgeLeastRate,
        _ => MIN_SHOT_POWER_RATE,
    };
}
