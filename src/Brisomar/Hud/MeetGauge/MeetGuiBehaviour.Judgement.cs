/*
 * Turns a tap into a shot result. OnImpactButtonDown_InFixed picks a hit position, finds the level
 * from the bars, and from that level draws the spin kick and the blurs. StrikeBall then draws the
 * power and hands it to the golfer, after which the result animation starts and stamina is spent.
 * The level has to be settled first, since each later draw uses it to choose its range.
 */
namespace Brisomar.Hud;

public sealed partial class MeetGuiBehaviour
{
    /// <summary>A hit is judged up to this far behind the icon.</summary>
    private const float MaxHitLag = 18;

    private const float StrokeStamina = 1;
    private const float PuttStamina = 0.5f;

    /// <summary>Spin kicks by club class: wood, iron, wedge.</summary>
    public required RangeF[] absSideSpinInfluenceCoeffs;
    public required RangeF[] absTopSpinInfluenceCoeffs;

    public MeetLevels meetLevel;

    private float powerCoefficient;

    public MeetLevels MeetLevel => meetLevel;

    /// <summary>
    /// Guards the spin arrays, which have entries for just these three classes.
    /// </summary>
    public static bool IsMeetSpinEnabledClub(Club.OomakanaBunrui clubClass) =>
        clubClass is Club.OomakanaBunrui.Wood or Club.OomakanaBunrui.Iron or Club.OomakanaBunrui.Wedge;

    /// <summary>Judges the swing by where the icon stands now. Only the first call of a shot counts.</summary>
    public void OnImpactButtonDown_InFixed()
    {
        if (buttonActionDone)
            return;

        // Stays set to shut out further taps in the same shot.
        buttonActionDone = true;
        uiDeleteTimer = 0;
        if (stopClubIconOnImpact)
            clubIcon.Stop();

        bool isTutorial = Game.Instance.mModeInfo == Game.ModeInfo.Tutorial;
        // The tutorial judges the icon's exact place. Elsewhere a random lag is taken off: at a
        // scale of 1, an icon at 100 is judged somewhere from 82 to 100.
        float x = isTutorial ? IconX : IconX - Rng.Range(0, MaxHitLag) * resolutionScaleX;
        ShowHitMarks(x);

        // Remains 0 in the running tutorial, where the bars are not consulted.
        int outsideCount = 0;
        if (isTutorial && Hole.Stage.tutorialManager is { tutorialStartFlag: true })
        {
            meetLevel = MeetLevels.PERFECT_SHOT;
            Hole.Stage.LiftBlur = Hole.Stage.BackSpinBlur = 0;
        }
        else
        {
            // The perfect bar is asked first because the two overlap, and a hit on both has to
            // count as perfect. The second call overwrites the count, which ends as 0 on a miss.
            meetLevel = HitCursorIsInBar(perfectShotBarPartsPack, x, out outsideCount) ? MeetLevels.PERFECT_SHOT
                : HitCursorIsInBar(niceShotBarPartsPack, x, out outsideCount) ? MeetLevels.NICE_SHOT
                : MeetLevels.MISS;
            KickSpin(x);
            DrawBlur(x);
        }

        StrikeBall();
        InGameGUIManager.Instance.PlayerPlayerProductionManager.StartShotMeetResultAnimation(meetLevel, outsideCount);
        if (!Game.Instance.mCourseIntroduction)
            Hole.SpendStamina(Hole.HasPutter ? PuttStamina : StrokeStamina);
    }

    /// <summary>
    /// Draws a power factor from the level's range in the table for the club. A level outside the
    /// table is logged and gives -1 instead of an exception.
    /// </summary>
    public float GetMeetCoefficient(bool isPatter, MeetLevels meetLevel)
    {
        MeetHoseiTable tables = Node.Require<MeetHoseiTable>();
        RangeF[] table = isPatter ? tables.GetPutterMeetHoseiTable() : tables.GetPutterIgaiMeetHoseiTable();
        if (meetLevel < 0 || (int)meetLevel >= table.Length)
        {
            Log.Error("どのミートのレベルにも属していません");
            return -1;
        }

        RangeF range = table[(int)meetLevel];
        // A range of exactly 1 to 1 skips the random draw.
        return range is { min: 1, max: 1 } ? 1 : Rng.Range(range.min, range.max);
    }

    private void KickSpin(float x)
    {
        var clubClass = Club.ToOomakanaBunruiIndex(Hole.Stage.GetCurrentClubType());
        // Leaves meetGaugeSpin as it was for a perfect shot or any other club.
        if (meetLevel == MeetLevels.PERFECT_SHOT || !IsMeetSpinEnabledClub(clubClass))
            return;

        RangeF side = absSideSpinInfluenceCoeffs[(int)clubClass];
        RangeF top = absTopSpinInfluenceCoeffs[(int)clubClass];
        SpinGaugeManager.Instance.meetGaugeSpin = meetLevel == MeetLevels.NICE_SHOT ? NiceKick() : MissKick();

        Vector2 NiceKick()
        {
            // A side draw of 0.2 and a top draw of 0.3 give (0.2, -0.3) on the right half, and
            // (-0.2, 0.3) on the left.
            var kick = new Vector2(Rng.Range(side.min, side.max), -Rng.Range(top.min, top.max));
            return IsLeft(GetHitCursorContactBarPart(niceShotBarPartsPack, x)) ? -kick : kick;
        }

        // A miss kicks at full strength along one axis, in one of four directions.
        Vector2 MissKick() => Rng.Range(0, 4) switch
        {
            0 => new Vector2(side.max, 0),
            1 => new Vector2(-side.max, 0),
            2 => new Vector2(0, top.max),
            _ => new Vector2(0, -top.max),
        };
    }

    private void DrawBlur(float x)
    {
        BlurHoseiTable blur = BlurHoseiTable.Instance;
        Hole.Stage.LiftBlur = Draw(blur.LiftBlurHosei);
        // The side of the centre line chooses the table, and the level chooses the range within
        // it.
        Hole.Stage.BackSpinBlur = Draw(x >= CentreLine ? blur.BackSpinTopBlurHosei : blur.BackSpinBackBlurHosei);

        float Draw(RangeTable hundredths)
        {
            var range = hundredths.rangeTable[(int)meetLevel];
            // The tables hold hundredths, so a draw of 25 becomes 0.25.
            return Rng.Range(range.min, range.max) / 100f;
        }
    }

    private void StrikeBall()
    {
        Player golfer = Hole.Human.player;
        powerCoefficient = GetMeetCoefficient(Hole.HasPutter, meetLevel);
        // The power and the flag are both set before ShotPhysics can be called below.
        golfer.meetPowerCoefficient = powerCoefficient;
        golfer.MeetDecided = true;

        // After a late tap the ball is already on its way as a miss, and is launched again as the real shot.
        if (golfer.ImpactIsEnd)
            golfer.ShotPhysics();
    }
}
