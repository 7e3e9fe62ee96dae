/*
 * Reads the tuning from its JSON file and turns its numbers into what play uses: the blur of a
 * shot, the stamina limit and whether a wind is preset. Read runs Checked before it hands the
 * object out, while Current reaches the one that DebugManager holds. Blur and stamina are worked
 * out from the player's abilities at each call. EnablePatterStart rearranges the running stage for
 * a putt, and DisablePatterStart ends that by loading the scene again.
 */
namespace Brisomar.Core;

public sealed partial class DebugParams
{
    private const string FileName = "tuning.json";
    private const float PracticePuttLength = 2.6f;
    private const float PracticePuttDrop = 0.3f;

    public static DebugParams Current => DebugManager.Instance.debugParams;

    public static DebugParams Read() => Content.ReadJson<DebugParams>(FileName).Checked();

    /// <summary>Cuts a value off toward zero after some decimals.</summary>
    public static float ToRoundDown(float dValue, int iDigits)
    {
        var scale = MathF.Pow(10, iDigits);
        // With one decimal, 1.29 becomes 12.9, then 12, then 1.2; -1.29 gives -1.2.
        return MathF.Truncate(dValue * scale) / scale;
    }

    /// <summary>Rounds a value to some decimals, halves away from zero.</summary>
    public static float ToHalfAdjust(float dValue, int iDigits)
    {
        var scale = MathF.Pow(10, iDigits);
        // The half takes the value's sign, so that -1.25 to one decimal goes from -12.5 to -13 and
        // ends as -1.3.
        return MathF.Truncate(dValue * scale + MathF.CopySign(0.5f, dValue)) / scale;
    }

    /// <summary>The nodes below one, hidden ones included, that pass a test.</summary>
    public static List<Node> GetObjectsInChildren(Node objectTransform, Func<Node, bool> predicate) =>
        [.. objectTransform.Tree().Skip(1).Where(predicate)];

    public static List<Node> GetCupCandidates()
    {
        // Only the first two children of map_hole are looked at; without a match the result is an
        // empty list, not null.
        var map = Scenes.Find("map_hole")?.Children.Take(2)
            .FirstOrDefault(child => child.Name.StartsWith("map", StringComparison.Ordinal));
        return map is null ? [] : [.. GetObjectsInChildren(map, node => node.Name == "null_cup_000").Take(1)];
    }

    /// <summary>
    /// Level 0 is a real setting, so -1 is what means that no wind speed is preset.
    /// </summary>
    public bool DebugInitialWindSpeedLevelEnabled() => initialWindSpeedLevel >= 0;

    public bool DebugInitialWindDirectionEnabled() => initialWindDirectionIndex_North0Clockwise >= 0;

    /// <summary>The blur of the human's shot in degrees: drawn up to a bound, or the bound itself.</summary>
    public float ComputeBlurRatio(bool useMaxBlurRatio, bool holeMapGuideIsActive)
    {
        // Both factors shrink as points grow, so better clubs and more spin ability each lower the
        // bound.
        var bound = ControlBlurRatioScale
            * BlurFactor(ClubSetHoseiTable.Worn.GetControlHosei(), maxControlAbilityPointSub)
            * BlurFactor(Game.Instance.PlayerData.abilitySpin, maxControlAbilityPoint);
        // A maximum of 0 points makes BlurFactor divide 0 by 0, and the resulting NaN would
        // otherwise reach the draw and the shot.
        if (!float.IsFinite(bound))
            bound = 0;

        // Drawn even when the bound is used, so the shared generator is called alike in both
        // cases.
        var drawn = Rng.Range(0, bound);
        var blur = useMaxBlurRatio || DebugBlurSimulation ? bound : drawn;
        return holeMapGuideIsActive ? blur * 0.5f : blur;
    }

    public float ComputeStaminaMax() =>
        Maths.Lerp(staminaMin, staminaMax, (float)Game.Instance.PlayerData.abilityStamina / staminaAbilityPointMax);

    /// <summary>Puts the human on the green, a short putt from the cup.</summary>
    public void EnablePatterStart()
    {
        isPatterStartMode = true;
        var stage = StageFlowBase.Instance;
        var human = stage.PlayerPlayer;
        var tee = Scenes.Require("null_tee");
        // The tee itself moves, to 2.6 behind the cup along its own forward direction and 0.3 up;
        // golfer and ball are then put on it.
        tee.Position = stage.GoalPosition - tee.Forward * PracticePuttLength + Vector3.Up * PracticePuttDrop;
        human.player.Node.Position = human.ball.Node.Position = tee.Position;
        SetOnGround(human);

        // Read again because SetOnGround may have moved the ball, and the facing and the pin
        // distance depend on where it lies now.
        var ball = human.ball.Node.Position;
        human.player.FaceToGoal(ball);
        human.player.UpdatePosition();
        Utility.FindPlayerCamera()?.UpdateImmediately(false);
        human.ChangeClub(Club.Type.Patter, human.player.clubSetNum);
        stage.PollDistancePinFlagToBall(ball);
        human.IdlePlayer();
    }

    public void DisablePatterStart()
    {
        isPatterStartMode = false;
        Game.Instance.LoadNextScene(Game.Instance.nowSceneName);
    }

    private static void SetOnGround(PlayerKanrenMatomari golfer)
    {
        var ball = golfer.ball;
        var above = ball.Node.Position + Vector3.Up * 10;
        // Starting 10 above the ball also finds ground that lies higher than it. Without a hit the
        // ball keeps its place and no change is reported.
        if (!Physics.Raycast(above, Vector3.Down, out var hit, float.PositiveInfinity, Layers.Ground))
            return;
        ball.MoveTo(hit.Point + Vector3.Up * ball.radius / 2);
        ball.ChangeGround(hit.Node.Get<Ground>());
        DependencyProc.Instance.OnBallPositionChanged(golfer, false);
    }

    /// <summary>
    /// Runs from 1 at no points down to minBlurRatio at the maximum: with a minimum of 0.2, half
    /// the points give 0.6. Points outside the range are clamped.
    /// </summary>
    private float BlurFactor(float points, float pointsMax) =>
        minBlurRatio + (1 - minBlurRatio) * ((pointsMax - Math.Clamp(points, 0, pointsMax)) / pointsMax);

    public DebugParams Checked()
    {
        var rules = new ContentRules(FileName);
        rules.Positive(ControlBlurRatioScale);
        rules.Within(minBlurRatio, 0, 1);
        rules.Positive(maxControlAbilityPoint);
        rules.Positive(maxControlAbilityPointSub);
        rules.Positive(maxImpactAbilityPoint);
        rules.Positive(impactAbilityPointCoeff);
        // This also keeps staminaMax from being below 1.
        rules.Within(staminaMin, 1, staminaMax);
        rules.Positive(staminaAbilityPointMax);
        rules.Within(lowStaminaThreshold, 0, 1);
        rules.Require(
            lowStaminaShotCoeff is > 0.1f and <= 0.8f, nameof(lowStaminaShotCoeff), "Give more than 0.1 and at most 0.8.");
        rules.Positive(ThroughCupSpeed);
        rules.Require(putterDonokuraiOkuNeraukaYards >= 0, nameof(putterDonokuraiOkuNeraukaYards), "Give 0 or more.");
        rules.Positive(LiveCameraWiteBall);
        rules.Positive(inclinationSpeed);
        rules.Within(inclinationNumberOfDigits, 3, 7);
        // Each time is paired with its field's name, since inside the loop the variable no longer
        // tells which setting is being checked.
        foreach ((float seconds, string field) in (ReadOnlySpan<(float, string)>)
            [(LoadTime, nameof(LoadTime)), (SkipIntervalTimeSeconds, nameof(SkipIntervalTimeSeconds)),
                (SkipButtonAppearTimeSeconds, nameof(SkipButtonAppearTimeSeconds)),
                (startTrialWaitTime, nameof(startTrialWaitTime)), (endTrialWaitTime, nameof(endTrialWaitTime)),
                (waitAnimationTime, nameof(waitAnimationTime)), (endAnimationWaitTime, nameof(endAnimationWaitTime))])
            rules.Positive(seconds, field);
        rules.Require(cupInBeforeTime >= 0, nameof(cupInBeforeTime), "Give 0 or more.");
        rules.Require(cupInAfterTime >= 0, nameof(cupInAfterTime), "Give 0 or more.");
        rules.Require(useCupIndex >= -1, nameof(useCupIndex), "Give -1 for the hole's own cup, or a cup's number.");
        rules.Within(initialWindSpeedLevel, -1, WindConfigRange.StrongestLevel);
        rules.Within(initialWindDirectionIndex_North0Clockwise, -1, WindConfigRange.LastDirection);
        return this;
    }
}
