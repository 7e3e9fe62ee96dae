namespace Brisomar.Driver;

// Playing a hole, all of it through the pointer.
public sealed partial class GameDriver
{
    private const float HolePatience = 600;

    public StageFlowBase Hole
    {
        get
        {
            World.MakeCurrent();
            return StageFlowBase.Instance;
        }
    }

    public PlayerKanrenMatomari Human => Hole.PlayerPlayer;

    /// <summary>It is the human's turn, and the shot button can be pressed.</summary>
    public bool IsAiming => Human.IsPlayingShownStroke && CanClick("Shot");

    /// <summary>Everyone has holed out, and the result has taken over.</summary>
    public bool IsHoleOver => Hole.playerKanrenArray.All(golfer => golfer.HasLeftTheHole);

    /// <summary>Gets to the human's next turn.</summary>
    /// <param name="skipping">Whether to press every skip button on the way, or to watch.</param>
    public GameDriver UntilAiming(bool skipping = true) => Watch(() => IsAiming, skipping);

    /// <summary>Plays the shot as it is aimed, and returns once its impact has been judged.</summary>
    /// <param name="framesLate">How late to tap the gauge; 0 is perfect, and a negative number is early.</param>
    public GameDriver TakeShot(int framesLate = 0)
    {
        UntilAiming();
        var gauge = MeetGuiBehaviour.Instance;
        Vector2 button = Locate("Shot");
        Press(button).Release().Until(() => gauge.ControlStarted, 2);
        Step(MeetGuiBehaviour.swingAnimationImpactFrame - 1 + framesLate);
        return Press(button).Release().Until(() => Human.player.MeetDecided, 2);
    }

    /// <summary>Takes the suggested shots until the human has holed out and the snapshot prompt is up.</summary>
    public GameDriver HoleOut(int framesLate = 0, bool skipping = true)
    {
        while (Watch(() => IsAiming || Human.isStageClear, skipping).Human is { isStageClear: false })
            TakeShot(framesLate);
        return Until(() => InGameGUIManager.Instance.snapShotGUI.IsShown, what: "the snapshot prompt");
    }

    /// <summary>Plays the rest of the hole, and returns as its result opens.</summary>
    public GameDriver PlayHole(int framesLate = 0, bool skipping = true) =>
        HoleOut(framesLate, skipping).Click("Snapshot/OK").Watch(() => IsHoleOver, skipping);

    /// <summary>Lets the hole go on until something has happened, pressing its skip buttons if asked to.</summary>
    public GameDriver Watch(Func<bool> until, bool skipping = true)
    {
        World.MakeCurrent();
        float deadline = Time.RealNow + HolePatience;
        while (!until())
        {
            if (Time.RealNow > deadline)
                throw Failure($"The hole is stuck: {string.Join("; ", Hole.playerKanrenArray.Select(Describe))}.");
            if (skipping && (Reach("SkipIntroduction") ?? Reach("Skip") ?? Reach("SkipResult")) is { } skip)
                ClickAt(skip);
            else
                Step(ButtonFrames);
        }

        return this;
    }

    private static string Describe(PlayerKanrenMatomari golfer) =>
        $"{golfer.PlayerName} on stroke {golfer.ShotCount} at {golfer.ball.Node.Position}, turn {golfer.isTurnPlayer}, "
        + $"under way {golfer.IsAddressKaraBallTomarumadeNojoutai}, skipped {golfer.IsSkipButtonPressedInMyTurn}, "
        + $"lost {golfer.IsOb}, holed {golfer.isStageClear}, left {golfer.HasLeftTheHole}";
}
