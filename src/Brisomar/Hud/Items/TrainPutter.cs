/*
 * Adds a point under the ball in each frame that it moves while the trial ball is active. The
 * finished line stays until the next trial's first point or a call to InitTrainPutter or
 * CloseTrainPutter clears it.
 */
namespace Brisomar.Hud;

/// <summary>The line that a trial ball leaves on the green, for the real putt to be aimed by.</summary>
public sealed class TrainPutter : Behaviour
{
    private const float DropBelowBall = 0.02f;
    /// <summary>
    /// Compared with a squared distance, so it stands for a move of 0.00001.
    /// </summary>
    private const float LeastSquaredMove = 1e-10f;

    public required LineRenderer line;

    private Vector3 stackPos;
    private int vectorNum;

    public bool IsActive => Node.IsActive;

    public void InitTrainPutter() => Restart(shown: true);

    public void CloseTrainPutter() => Restart(shown: false);

    protected override void OnFrame()
    {
        if (!Hole.Human.ItemStatus_.TrialBallIsActive)
        {
            // Only the count is reset, so the drawn line remains for the real putt.
            vectorNum = 0;
            return;
        }

        Vector3 point = Hole.Stage.mBall.Node.Position + Vector3.Down * DropBelowBall;
        if (Vector3.DistanceSquared(point, stackPos) < LeastSquaredMove)
            return;

        if (vectorNum++ == 0)
            line.Points.Clear();
        line.Points.Add(point);
        stackPos = point;
    }

    private void Restart(bool shown)
    {
        Node.SetActive(shown);
        line.Points.Clear();
        vectorNum = 0;
        stackPos = Vector3.Zero;
    }
}
