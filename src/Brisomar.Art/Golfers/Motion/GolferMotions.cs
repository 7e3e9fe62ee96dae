namespace Brisomar.Art;

/// <summary>The golfers' state machines, and the names of their states and parameters.</summary>
public static class GolferMotions
{
    /// <summary>The frame of every swing on which the club meets the ball.</summary>
    public const int ImpactFrame = 35;

    public const int FinalPosesPerMood = 6;

    public const string Idle = "Idle";
    public const string Waiting = "Wait";
    public const string OutOfBounds = "Shot.OB";
    public const string WoodSwing = "wood_swing_strong";

    public const string ShotFlag = "ShotFlag";
    public const string WoodFlag = "WoodFlag";
    public const string IronFlag = "IronFlag";
    public const string PatterFlag = "PatterFlag";
    public const string ObFlag = "OBFlag";
    public const string ResultFlag = "ResultFlag";
    public const string ResultParam = "ResultParam";
    public const string FinalResultNum = "FinalResultNum";
    public const string ShotStarted = "ShotStarted";
    public const string FaceCue = "ChangeFace";
    public const string FootIkControlType = "FootIkControlType";
    public const string LeftFootRotationWeight = "IkWeight_LFootRotation";
    public const string RightFootRotationWeight = "IkWeight_RFootRotation";

    /// <summary>1 in the clips that address or strike the ball.</summary>
    public const string AtBall = "AtBall";

    /// <summary>Raised as a hole-out reaction begins.</summary>
    public const string CameraEvent = "SetGameEndCameraSettingIndex";

    private const string Moods = "ABC";
    private const float QuickBlend = 0.15f;
    private const float SlowBlend = 0.4f;

    private static readonly string[] HoleOutReactions = ["Happiest", "Happier", "Happy", "Bad", "Mortifying", "Worse"];

    private static readonly (string Flag, string Idle, string Swing, Stance Stance)[] ClubClasses =
    [
        (WoodFlag, "wood_idle", WoodSwing, Stance.Wood),
        (IronFlag, "iron_idle", "iron_swing", Stance.Iron),
        (PatterFlag, "patter_idle", "patter_swing", Stance.Putter),
    ];

    private static readonly Lazy<AnimatorController> Man = new(() => new(States(Figure.Man)));
    private static readonly Lazy<AnimatorController> Girl = new(() => new(States(Figure.Girl)));

    public static AnimatorController For(Figure figure) => (figure.IsGirl ? Girl : Man).Value;

    /// <summary>
    /// Makes now, side by side on other cores, the poses of a golfer of either figure standing, addressing a ball with a wood
    /// and driving it, which are otherwise made in the frames where they are first played.
    /// </summary>
    public static void PrepareDrive()
    {
        string[] states = [Idle, "Shot." + ClubClasses[0].Idle, "Shot." + WoodSwing];
        Parallel.ForEach(
            from figure in (Figure[])[Figure.Man, Figure.Girl] from state in states select For(figure).Find(state)!.Clip,
            clip => clip.Prepare());
    }

    /// <summary>The state of a final pose. Mood 0 is pleased, 1 neutral and 2 dejected.</summary>
    public static string FinalPose(int mood, int variant) => $"FinalResult.{Moods[mood]}_{variant:00}";

    private static IEnumerable<AnimatorState> States(Figure figure)
    {
        (int Mood, int Variant)[] finalPoses =
            [.. Enumerable.Range(0, Moods.Length * FinalPosesPerMood).Select(index => Math.DivRem(index, FinalPosesPerMood))];
        AnimationClip standing = Reactions.Wait(figure).ToClip(figure);

        // The entry only passes the golfer on. One who has been given no club stands at ease.
        yield return new AnimatorState(Idle, standing,
        [
            .. ClubClasses.Select(club => new AnimatorTransition(club.Idle, 0, (club.Flag, 1))),
            .. finalPoses.Select(pose => new AnimatorTransition(
                FinalPose(pose.Mood, pose.Variant), 0, ($"FinalResult{Moods[pose.Mood]}Flag", 1),
                    (FinalResultNum, pose.Variant))),
        ]);
        yield return new AnimatorState(Waiting, standing);
        yield return new AnimatorState(OutOfBounds, Reactions.OutOfBounds(figure).ToClip(figure),
            [.. ClubClasses.Select(club => new AnimatorTransition(club.Idle, SlowBlend, (ObFlag, 0), (club.Flag, 1))),
            new AnimatorTransition(Idle, SlowBlend, (ObFlag, 0))]);

        foreach ((string flag, string idle, string swing, Stance stance) in ClubClasses)
        {
            yield return new AnimatorState("Shot." + idle, Swings.Waiting(stance).ToClip(figure),
            [
                .. ClubClasses.Select(other => new AnimatorTransition(other.Idle, QuickBlend, (flag, 0), (other.Flag, 1))),
                new AnimatorTransition(swing, QuickBlend, (ShotFlag, 1)),
            ]);
            yield return new AnimatorState("Shot." + swing, Swings.Stroke(stance).ToClip(figure),
                new AnimatorTransition(idle, SlowBlend, (ShotFlag, 0)));
        }

        foreach (string name in HoleOutReactions)
            yield return new AnimatorState("Result." + name, Reactions.HoleOut(figure, name).ToClip(figure));

        foreach ((int mood, int variant) in finalPoses)
            yield return new AnimatorState(FinalPose(mood, variant), Reactions.FinalPose(figure, mood, variant).ToClip(figure));
    }
}
