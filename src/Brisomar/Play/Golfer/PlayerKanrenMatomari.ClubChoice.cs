namespace Brisomar.Play;

// The caddie: which club to take, and how hard to hit it.
public partial class PlayerKanrenMatomari
{
    private const float RoughReach = 0.6f;
    private const float SuggestedDistanceFactor = 0.91f;
    private const float PowerSearchStep = 0.05f;

    private static float StaminaRatio => Game.Instance.CurrentStaminaPoint / StageFlowBase.ComputeStaminaMax();

    /// <summary>Takes the club that suits the lie and the distance, and suggests a power to the human.</summary>
    public void SetSuitableClub_And_UiOnIdle()
    {
        var club = IsOnGreen ? Club.Type.Patter : NearestClubInReach(YardsToCup);
        ChangeClub(club, player.clubSetNum);
        ChangeIdleMotion(club);
        if (!IsPlayer)
            return;

        IdleGui.clubSelect.OnChange(player.clubSetNum);
        var target = SuggestedTarget();
        float distance = Vector3.Distance(ball.Node.Position, target);
        if (club == Club.Type.Patter)
            distance += Tuning.putterDonokuraiOkuNeraukaYards * Units.MetresPerYard;

        player.meetPowerCoefficient = 1f;
        var shots = Stage.Tuning;
        IdleGui.OnStartIdle(
            GetClubPowerRate(club, distance * SuggestedDistanceFactor, shots.roughShotRate, shots.bunkerShotRate, target));
        if (ShotCount >= 1)
        {
            Hub.UpdateTrail();
            player.FaceToGoal(ball.Node.Position);
            player.UpdatePosition();
            player.FaceToGoalAdjust = true;
        }
    }

    /// <summary>The human's power rate, in steps of a twentieth, whose predicted rest point is nearest the target.</summary>
    public float GetClubPowerRate(Club.Type club, float distance, float roughRate, float bunkerRate, Vector3 target)
    {
        if (club == Club.Type.Patter)
            return GetPatterPowerRate(distance);

        var start = ball.Node.Position;
        var forward = (target - start).Flat.Normalized;
        float lie = Human.LieFactor(Stage.Tuning.roughShotRate, Stage.Tuning.bunkerShotRate);
        Vector3 Miss(float rate) =>
            Hub.parabolaTrail.CalcShotEndPoint(start, player.CalcShotPowerUi(rate) / Ball.Mass * lie, forward) - target;

        float bestRate = 1f;
        float bestMiss = Miss(bestRate).Length();
        for (float rate = 1f; rate > 0f;)
        {
            rate = MathF.Max(rate - PowerSearchStep, 0f);
            float miss = Miss(rate).Flat.Length();
            if (miss <= bestMiss)
                (bestRate, bestMiss) = (rate, miss);
        }

        Log.Info(FormattableString.Invariant($"check rate: {bestRate} ramain: {bestMiss}"));
        return bestRate;
    }

    /// <summary>The power rate of a putt that dies after this many metres on the level.</summary>
    public float GetPatterPowerRate(float distance)
    {
        float speed = FullLaunchVelocity(Club.Type.Patter).Flat.Length();
        return speed == 0f ? 0f : MathF.Sqrt(2f * Stage.Tuning.patterFrictionAdjust * distance) / speed;
    }

    /// <summary>The power rate at which a ball in a vacuum would carry this many metres.</summary>
    public float GetClubPowerRateNPC(Club.Type club, float distance, float roughRate, float bunkerRate)
    {
        var velocity = FullLaunchVelocity(club) * LieFactorWithClubSet(roughRate, bunkerRate);
        float speed = velocity.Flat.Length();
        if (velocity.Y == 0f || speed == 0f)
            return 1f;

        float allowance = IsPlayer ? MathF.Max(distance / 90f, 0.9f) : 1f;
        return MathF.Sqrt(allowance * Physics.Gravity.Length() * distance * 0.5f / speed / velocity.Y);
    }

    /// <summary>How much of the launch speed this golfer's lie leaves, with which some club sets help.</summary>
    public float LieFactorWithClubSet(float roughRate, float bunkerRate)
    {
        float bonus = 1f + ClubSetHoseiTable.Worn.otherEffect / 100f;
        return LieFactor(bonus * roughRate, bonus * bunkerRate);
    }

    private float LieFactor(float roughRate, float bunkerRate) => ball.GetCurrentContactGroundType() switch
    {
        Ground.Type.Rough => roughRate,
        Ground.Type.Bunker => bunkerRate,
        _ => 1f,
    };

    private Vector3 FullLaunchVelocity(Club.Type club)
    {
        var loft = Quaternion.AroundAxis(player.Node.Right, -clubSelecter.GetShotAngle(club));
        var direction = (loft * player.Node.Forward).Normalized;
        return direction * clubSelecter.GetPowerForCalc(club) * player.maxShotPower * Player.StaminaFactor / Ball.Mass;
    }

    /// <summary>Of the clubs that can be played from this lie, the one whose reach is nearest; the longer one on a tie.</summary>
    private Club.Type NearestClubInReach(float yards)
    {
        var lie = ball.GetCurrentContactGroundType();
        float stamina = StaminaRatio > Tuning.lowStaminaThreshold ? 1f : Tuning.lowStaminaShotCoeff - 0.1f;
        var best = Club.Type.Wood1;
        float bestGap = float.MaxValue;
        for (var club = Club.Type.Wood1; club <= Club.Type.Patter; club++)
        {
            ChangeClub(club, player.clubSetNum);
            float reach = clubSelecter.ClubMigrationLength * clubSelecter.PowerSaveLimit * stamina * LieFactor(RoughReach, 1f);
            float gap = MathF.Abs(yards - reach);
            if (gap < bestGap && clubSelecter.GetCurrentEffectiveGroundTypes().ArgumentIsEffective(lie, ball.ContactObjectName))
                (best, bestGap) = (club, gap);
        }

        return best;
    }

    /// <summary>The cup, or the corner of a dog-leg when teeing off on one.</summary>
    private Vector3 SuggestedTarget()
    {
        var game = Game.Instance;
        bool teeingOffOnDogLeg = ShotCount == 0 && !game.IsNearPinTournament
            && Utility.FindYardTable().GetIsCurvedHole(game.CurrentCourseIndex, game.currentHoleIndex);
        return teeingOffOnDogLeg && Stage.idleCameraDirectionPoints is { } route
            ? route.GetFirstTargetPoint()
            : Stage.GoalPosition;
    }
}
