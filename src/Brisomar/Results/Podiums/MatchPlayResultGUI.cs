namespace Brisomar.Results;

/// <summary>The end of a match: the two golfers by the cup, posed for how it went, over their badges and holes up.</summary>
public sealed class MatchPlayResultGUI : Behaviour
{
    /// <summary>For each outcome, a rank whose poses suit it.</summary>
    private static readonly int[] PoseRanks = [0, 5, 9, 5];

    // What each outcome is called among a man's and a woman's animations and faces. The poses above are what plays.
    public readonly string[] mManMotionName = ["Happier", "Happy", "Worse", "Wait"];
    public readonly string[] mGirlMotionName = ["Happier", "Happy", "Bad", "Wait"];
    public readonly string[] mManFaceTextureName = ["Happier", "Happy", "Worse", "Default"];
    public readonly string[] mGirlFaceTextureName = ["Happier", "Happy", "Bad", "Default"];

    public required Sprite m_ResultTexture;

    /// <summary>The human's, then the opponent's.</summary>
    public required Side[] sides;

    public required ShareControls shareObject;
    public required MatchPlayScorecard m_MatchPlayScoreCard;

    /// <summary>Not a child of this screen: it stays on behind the result window.</summary>
    public required Node m_MatchPlayResutlCamera;

    /// <summary>Where each golfer stands by the cup, by outcome: degrees about the cup and metres from it.</summary>
    public required float[] mManRotation, mManDistance, mGirlRotation, mGirlDistance;

    /// <summary>The same for the opponent.</summary>
    public required float[] mManNpcRotation, mManNpcDistance, mGirlNpcRotation, mGirlNpcDistance;

    /// <summary>How far above the cup the golfers are put before they are stood on the ground.</summary>
    public required float mCupPosOffsetY;

    /// <summary>How long the poses are given, by the human's gender.</summary>
    public required float mManMotionEndWaitTime, mGirlMotionEndWaitTime;

    private bool isTiyousei;
    private int[] randArray = [];

    public enum ResultType
    {
        Win,
        Draw,
        Lose,
        Exception,
    }

    /// <summary>The pose routine has started.</summary>
    public bool mIsStartAnimation { get; private set; }

    /// <summary>The pose routine has given the poses their time.</summary>
    public bool IsAnimationOver { get; private set; }

    private static PlayerKanrenMatomari[] Golfers => StageFlowBase.Instance.playerKanrenArray;

    /// <summary>The opponent is missing when there was no recording of the last hole.</summary>
    private int GolferCount => Math.Min(Golfers.Length, sides.Length);

    /// <summary>The human's and the opponent's outcome, fixed when the screen is first shown.</summary>
    public ResultType mPlayerResultIndex { get; private set; }

    public ResultType mNpcResultIndex { get; private set; }

    public ResultType ResultOf(int side) => side == 0 ? mPlayerResultIndex : mNpcResultIndex;

    /// <summary>Holds the golfers in their places from now on.</summary>
    public void charaPlacement() => isTiyousei = true;

    public void open()
    {
        SoundManager.Instance.PlayBGM("Result", SoundManager.BGMType.Primary);
        shareObject.TakeOverPrompt();
        m_ResultTexture.SetSprite(ResultSprites.MatchStem + (Game.Instance.mMatchPlayNo == Quib2Define.HoleMatch3 ? 3 : 6));
        for (int side = 0; side < sides.Length; side++)
        {
            ResultType result = ResultOf(side);
            int lead = LeadOf(side);
            sides[side].Badge.SetSprite(ResultSprites.MatchStem + result switch
            {
                ResultType.Win => "win",
                ResultType.Lose => "lose",
                _ => "draw",
            });
            sides[side].Name.Text = Round.Scores.allScore[side].playerName;
            sides[side].HolesUp.Text = result == ResultType.Draw ? "Even" : MatchMargin.Of(lead, lead > 0 ? "UP" : "DOWN");
        }
        Node.Child(nameof(Confetti)).SetActive(ResultOf(0) == ResultType.Win);

        foreach (PlayerKanrenMatomari golfer in Golfers)
            golfer.player.gameEndCamera.SetActive(false);
        m_MatchPlayResutlCamera.SetActive(true);
    }

    public void nextButtonPressed()
    {
        ShareControls.Dismiss();
        NextResult();
    }

    public void NextResult()
    {
        ResultGUIManager.Instance.finalResultWindow.Open();
        Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        mPlayerResultIndex = Judge(0);
        mNpcResultIndex = Judge(1);
        for (int side = 0; side < GolferCount; side++)
            Golfers[side].player.PlayAnimation("Wait");
        Place(standUp: false);
        randArray = PoseVariants.Shuffle();
    }

    protected override void OnFrame()
    {
        if (isTiyousei)
            Place(standUp: true);

        if (!mIsStartAnimation)
        {
            mIsStartAnimation = true;
            StartRoutine(StartAnimation());
        }
    }

    private IEnumerator<Wait> StartAnimation()
    {
        for (int side = 0; side < GolferCount; side++)
        {
            Player golfer = Golfers[side].player;
            golfer.StandUpGroundOffset();
            golfer.StartFinalResult(PoseRanks[(int)ResultOf(side)], randArray[side], false);
        }

        bool isGirl = StageFlowBase.Instance.PlayerPlayer.player.gender == Player.Gender.Girl;
        yield return Wait.Seconds(isGirl ? mGirlMotionEndWaitTime : mManMotionEndWaitTime);
        IsAnimationOver = true;
    }

    private ResultType Judge(int side) => ResultType.Draw - Math.Sign(LeadOf(side) - LeadOf(1 - side));

    private int LeadOf(int side) => side == 0 ? m_MatchPlayScoreCard.PlayerWinNum : m_MatchPlayScoreCard.NpcWinNum;

    /// <summary>The angles and distances of one side, for its golfer's gender.</summary>
    public (float[] Rotation, float[] Distance) PlacesOf(int side, Player.Gender gender) => (side, gender) switch
    {
        (0, Player.Gender.Girl) => (mGirlRotation, mGirlDistance),
        (0, _) => (mManRotation, mManDistance),
        (_, Player.Gender.Girl) => (mGirlNpcRotation, mGirlNpcDistance),
        _ => (mManNpcRotation, mManNpcDistance),
    };

    private void Place(bool standUp)
    {
        Vector3 cup = StageFlowBase.Instance.GoalPosition;
        for (int side = 0; side < GolferCount; side++)
        {
            Player golfer = Golfers[side].player;
            (float[] rotation, float[] distance) = PlacesOf(side, golfer.gender);
            int result = (int)ResultOf(side);
            float angle = rotation[result] * MathF.PI / 180f;
            golfer.Node.Position = cup + new Vector3(
                distance[result] * MathF.Sin(angle), mCupPosOffsetY, distance[result] * MathF.Cos(angle));
            golfer.Node.LocalEulerAngles = golfer.Node.LocalEulerAngles with { Y = 0 };
            if (standUp)
                golfer.StandUpGroundOffset();
        }
    }

    /// <summary>One golfer's plate.</summary>
    public sealed record Side(Sprite Badge, Label Name, Label HolesUp);
}
