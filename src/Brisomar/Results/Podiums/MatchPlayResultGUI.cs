namespace Brisomar.Results;

/// <summary>The end of a match: the two golfers by the cup, posed for how it went, over their badges and holes up.</summary>
public sealed class MatchPlayResultGUI : Behaviour
{
    /// <summary>For each outcome, a rank whose poses suit it.</summary>
    private static readonly int[] PoseRanks = [0, 5, 9];

    public required Sprite m_ResultTexture;

    /// <summary>The human's, then the opponent's.</summary>
    public required Side[] sides;

    public required ShareControls shareObject;
    public required MatchPlayScorecard m_MatchPlayScoreCard;

    /// <summary>Not a child of this screen: it stays on behind the result window.</summary>
    public required Node m_MatchPlayResutlCamera;

    private bool isTiyousei;

    public enum ResultType
    {
        Win,
        Draw,
        Lose,
    }

    private static PlayerKanrenMatomari[] Golfers => StageFlowBase.Instance.playerKanrenArray;

    /// <summary>The opponent is missing when there was no recording of the last hole.</summary>
    private int GolferCount => Math.Min(Golfers.Length, sides.Length);

    public ResultType ResultOf(int side) => ResultType.Draw - Math.Sign(LeadOf(side) - LeadOf(1 - side));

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
            sides[side].Badge.SetSprite(ResultSprites.MatchStem + result.ToString().ToLowerInvariant());
            sides[side].Name.Text = Round.Scores.allScore[side].playerName;
            sides[side].HolesUp.Text = result == ResultType.Draw ? "Even" : $"{Math.Abs(lead)}{(lead > 0 ? "UP" : "DOWN")}";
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
        for (int side = 0; side < GolferCount; side++)
            Golfers[side].player.PlayAnimation("Wait");
        Place();
    }

    protected override void OnStart()
    {
        int[] variants = PoseVariants.Shuffle();
        for (int side = 0; side < GolferCount; side++)
            Golfers[side].player.StartFinalResult(PoseRanks[(int)ResultOf(side)], variants[side], false);
    }

    protected override void OnFrame()
    {
        if (isTiyousei)
            Place();
    }

    private int LeadOf(int side) => side == 0 ? m_MatchPlayScoreCard.PlayerWinNum : m_MatchPlayScoreCard.NpcWinNum;

    private void Place()
    {
        for (int side = 0; side < GolferCount; side++)
        {
            Player golfer = Golfers[side].player;
            (float degrees, float distance) = sides[side].Places[(int)ResultOf(side)];
            golfer.Node.Position =
                StageFlowBase.Instance.GoalPosition + Quaternion.Euler(0, degrees, 0) * Vector3.Forward * distance;
            golfer.Node.LocalEulerAngles = golfer.Node.LocalEulerAngles with { Y = 0 };
            golfer.StandUpGroundOffset();
        }
    }

    /// <summary>One golfer's plate, and for each outcome the place by the cup.</summary>
    public sealed record Side(Sprite Badge, Label Name, Label HolesUp, (float Degrees, float Distance)[] Places);
}
