namespace Brisomar.Results;

/// <summary>
/// The podium at a round's end: the group poses by the cup, the winner in the middle slot and the second to the left.
/// </summary>
public abstract class ResultDirection : Behaviour
{
    protected const int CentreSlot = 1;

    /// <summary>A golfer's poses are chosen by rank: one rank each for joy, content and gloom.</summary>
    private const int FirstPose = 0, SecondPose = 4, ThirdPose = 8;

    public required Podium podium;

    private const float StepBackMetres = 8, StepBackRise = 2.5f, StepBackSeconds = 0.8f;

    /// <summary>Turns of the podium tried about the cup, nearest to the view back down the hole first.</summary>
    private static readonly float[] Swings = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    /// <summary>How many times further off than a near framing's reach a building first counts as behind the podium.</summary>
    private const float FarBuildings = 2.5f;

    private Player?[] golfers = [];

    /// <summary>The place of each slot when nobody ties: 0 for the winner.</summary>
    public static readonly int[] UntiedPlaces = [1, 0, 2];

    /// <summary>The rank whose pose each slot strikes.</summary>
    public int[] rankMotion { get; } = [SecondPose, FirstPose, ThirdPose];

    /// <summary>The place of each slot once ties are shared.</summary>
    private readonly int[] places = [.. UntiedPlaces];

    protected bool IsStarted { get; private set; }

    protected virtual int FramedSlot => CentreSlot;

    protected virtual bool IsHigherBetter => false;

    public CameraBase GetCamera() => podium.Camera;

    /// <summary>The podium keeps its panel up until it closes; there is nothing to take down early.</summary>
    public static void DispOff()
    {
    }

    public void StartDirection()
    {
        SoundManager.Instance.PlayBGM("Result", SoundManager.BGMType.Primary);
        Node.SetActive(true);
        IsStarted = true;
        podium.Controls.TakeOverPrompt();
        podium.Title.Text = Round.Title;
        Round.Scores.UpdateScore();

        ScoreManager.ScoreInfo[] group = Contestants();
        int[] scores = Array.ConvertAll(group, ScoreOf);
        Utility.SortMiddle(group, scores, IsHigherBetter ? 1 : 0);
        for (int slot = 0; slot < podium.Slots.Length; slot++)
        {
            podium.Slots[slot].Name.Text = group[slot].playerName;
            Show(podium.Slots[slot], group[slot], scores[slot]);
        }
        ShareTies(scores);

        golfers = Array.ConvertAll(group, record => Round.GolferOf(record)?.player);
        Facing = ClearestFacing();
        podium.Stand.Set([.. Enumerable.Range(0, podium.OffsetPos.Length).Select(PlaceOf)], Facing, places);
        Place();
        int[] variants = PoseVariants.Shuffle();
        for (int slot = 0; slot < golfers.Length; slot++)
            golfers[slot]?.StartFinalResult(rankMotion[slot], variants[slot], false);
    }

    public void OnPressOkButton()
    {
        ShareControls.Dismiss();
        NextResult();
    }

    public void NextResult()
    {
        IsStarted = false;
        podium.DispUI.SetActive(false);
        StartRoutine(StepBack());
        ResultGUIManager.CloseDirection();
    }

    public static void SetPosition(Player golfer, Vector3 offset) =>
        golfer.Node.Position = StageFlowBase.Instance.NullCup.Position + offset;

    /// <summary>
    /// The yaw by which the whole podium is turned about the cup: the first, from the view back down the hole, whose
    /// camera stands clear of the trees and sees no building looming at the edge of its picture.
    /// </summary>
    protected float Facing { get; private set; }

    protected override void OnFrame() => Place();

    /// <summary>The three records of the podium. Of equal scores, the earlier stands higher.</summary>
    protected abstract ScoreManager.ScoreInfo[] Contestants();

    protected virtual int ScoreOf(ScoreManager.ScoreInfo record) => record.sumScore;

    protected virtual void Show(PodiumSlot slot, ScoreManager.ScoreInfo record, int score)
    {
        slot.Score.SetScore(score);
        slot.Detail.Text = Texts.Format("result/podium_strokes", record.sumStroke);
    }

    /// <summary>The yaw from which a golfer's own angle counts.</summary>
    protected virtual float Bearing(Player golfer) => (podium.Camera.Node.Position - golfer.Node.Position).Yaw;

    private void Place()
    {
        Quaternion turn = Quaternion.Euler(0, Facing, 0);
        for (int slot = 0; slot < golfers.Length; slot++)
        {
            if (golfers[slot] is not { } golfer)
                continue;
            SetPosition(golfer, turn * podium.OffsetPos[slot]);
            golfer.StandUpGroundOffset();
        }

        // A golfer raised by a tie does not lift the picture with them.
        Vector3 subject = golfers[FramedSlot] is { } framed
            ? framed.Node.Position + Vector3.Down * podium.Stand.RaisedBy(FramedSlot)
            : PlaceOf(FramedSlot);
        podium.Camera.Node.Position = Sightline.Clear(subject + turn * podium.CameraPositionOffset, subject);
        podium.Camera.Node.LookAt(subject + turn * podium.CameraLockAtOffset);
        for (int slot = 0; slot < golfers.Length; slot++)
        {
            if (golfers[slot] is { } golfer)
                golfer.Node.Rotation = Quaternion.Euler(0, Bearing(golfer) + podium.Angles[slot], 0);
        }
    }

    private Vector3 PlaceOf(int slot) =>
        StageFlowBase.Instance.NullCup.Position + Quaternion.Euler(0, Facing, 0) * podium.OffsetPos[slot];

    private float ClearestFacing()
    {
        StageFlowBase stage = StageFlowBase.Instance;
        float backDownTheHole = (stage.StartPosition - stage.GoalPosition).Flat is { } way && way.Length() > 1 ? way.Yaw : 0;

        // Best with no tower or sail behind the golfers for a long way; failing that, with none near.
        foreach (float buildingReach in (ReadOnlySpan<float>)[FarBuildings, 1])
        {
            foreach (float swing in Swings)
            {
                float yaw = backDownTheHole + swing;
                Quaternion turn = Quaternion.Euler(0, yaw, 0);
                Vector3 subject = stage.NullCup.Position + turn * podium.OffsetPos[FramedSlot] + Vector3.Up;
                Vector3 eye = subject + turn * podium.CameraPositionOffset;
                Quaternion view = Quaternion.LookAlong(subject + turn * podium.CameraLockAtOffset - eye);
                SightBlockers? blockers = SightBlockers.Current;
                bool isClear = blockers is null
                    || !blockers.Crowds(eye) && !blockers.Clutters(podium.Camera.Camera, eye, view, buildingReach: buildingReach);
                if (isClear && !Sightline.IsHidden(eye, subject) && Sightline.Clearance(eye) > 0.5f)
                    return yaw;
            }
        }
        return backDownTheHole;
    }

    /// <summary>
    /// Once the podium has closed, the cards that follow stand over the golfers: the camera steps back and up, so that they
    /// stand small and whole behind them rather than with arms and heads about their edges.
    /// </summary>
    private IEnumerator<Wait> StepBack()
    {
        Node camera = podium.Camera.Node;
        Vector3 start = camera.Position;
        Vector3 lookPoint = start + camera.Forward * podium.CameraPositionOffset.Length();
        Vector3 away = -camera.Forward.Flat.Normalized * StepBackMetres + Vector3.Up * StepBackRise;
        for (float seconds = 0; ; seconds += Time.Delta)
        {
            camera.Position = Sightline.AboveGround(start + away * Maths.SmoothStep(0, 1, seconds / StepBackSeconds));
            camera.LookAt(lookPoint);
            yield return Wait.NextFrame;
        }
    }

    private void ShareTies(int[] scores)
    {
        if (scores[2] == scores[0])
            Promote(2, ResultSprites.SecondBadge, SecondPose, 1);
        if (scores[0] == scores[CentreSlot])
            Promote(0, ResultSprites.FirstBadge, FirstPose, 0);
        if (scores[2] == scores[CentreSlot])
            Promote(2, ResultSprites.FirstBadge, FirstPose, 0);

        void Promote(int slot, string badge, int pose, int place)
        {
            podium.Slots[slot].Badge.SetSprite(badge);
            rankMotion[slot] = pose;
            places[slot] = place;
            PodiumLayout.Raise(podium.Slots[slot], place);
        }
    }
}
