namespace Brisomar.Play;

/// <summary>A short scene before the hole introduction, in which the group poses side by side on the tee.</summary>
public abstract class StartDirectionBase : Behaviour
{
    /// <summary>The rank whose poses are neither triumphant nor dejected.</summary>
    public const int NeutralRank = 5;

    public required CameraBase camera;

    /// <summary>Places and turns relative to the tee: the human's, and the opponents' in order.</summary>
    public Vector3 playerOffset;
    public Vector3[] npcOffset = [new(-1.1f, 0f, -0.5f), new(1.1f, 0f, -0.5f)];
    public float playerAngle;
    public float[] npcAngle = [15f, -15f];

    /// <summary>Relative to the human.</summary>
    public Vector3 cameraPositionOffset = new(0f, 1.3f, 4.6f), cameraLockAtOffset = new(0f, 1f, 0f);
    public float directionEndTime = 2f;

    private float directionCount;
    private bool isDirectionStart;

    protected static PlayerKanrenMatomari[] Golfers => StageFlowBase.Instance.playerKanrenArray;

    /// <summary>Whether the clock stands still for now.</summary>
    protected virtual bool IsHeld => false;

    public CameraBase GetCamera() => camera;

    public void StartDirection()
    {
        directionCount = 0f;
        isDirectionStart = true;
        IntroduceField();
        int[] randArray = PoseVariants.Shuffle(Quib2Define.TournamentModePlayerNum);
        foreach (var golfer in Golfers)
            golfer.player.StartFinalResult(NeutralRank, randArray[golfer.IndexInArray], false);
    }

    public void OnPressOkButton()
    {
        SoundManager.Instance.PlaySE("Decide");
        if (isDirectionStart)
            EndGameStartDirection();
    }

    /// <summary>Fills in the words that go with the poses.</summary>
    protected abstract void IntroduceField();

    /// <summary>Follows the golfers, once they and the camera stand where they pose this frame.</summary>
    protected virtual void OnLinedUp()
    {
    }

    protected override void OnFrame()
    {
        if (!isDirectionStart || IsHeld)
            return;

        if (directionCount >= directionEndTime)
        {
            EndGameStartDirection();
            return;
        }

        LineUp();
        directionCount += Time.Delta;
    }

    private void LineUp()
    {
        foreach (var golfer in Golfers)
        {
            int opponent = golfer.IndexInArray - 1;
            var (offset, angle) = golfer.IsPlayer ? (playerOffset, playerAngle) : (npcOffset[opponent], npcAngle[opponent]);
            golfer.player.Node.Position = StageFlowBase.Instance.StartPosition + offset;
            golfer.player.StandUpGroundOffset();
            golfer.player.Node.EulerAngles = new Vector3(0f, angle, 0f);
        }

        var human = Golfers[0].player.Node.Position;
        camera.Node.Position = human + cameraPositionOffset;
        camera.Node.LookAt(human + cameraLockAtOffset);
        OnLinedUp();
    }

    private void EndGameStartDirection()
    {
        StageFlowBase.Instance.InnerStart();
        Node.SetActive(false);
        isDirectionStart = false;
        foreach (var golfer in Golfers)
            golfer.player.EndFinalResult();
    }
}
