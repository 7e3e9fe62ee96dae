namespace Brisomar.Play;

// Where the ball has come to rest. The ball's turn ends when this cut-in does.
public partial class ProductionManager
{
    private const float LieSeconds = 1.2f;

    /// <summary>Green, fairway, rough and bunker; every other ground shows as rough.</summary>
    public required Node[] groundTypeAnimations;
    public required Node onGreenAnimation;

    /// <summary>How far an opponent's ball has stopped from the pin.</summary>
    public required Node lieDistanceDisplay;
    public required TextNumberCounter lieDistanceNumber;

    public required Node goodPlay_ChipIntDisplay_Approach;
    public required TextNumberCounter goodPlayPointNumberDisplay_Approach;
    public required TextNumberCounter goodPlayPointYardDisplay_Approach;

    /// <summary>The ball whose lie is being shown.</summary>
    private Ball? restingBall;

    /// <summary>A ball shown here has reached the green, so its strokes are putts from now on.</summary>
    private bool onGreenAlready;

    public bool GetGroundTypeAnimationIsPlaying() => restingBall is not null;

    public void StartGroundTypeAnimation(
        Ground.Type ground, Ball ball, bool firstOnGreen, ComputeScore.GreenOnGoodPlayPointTypes award, int points)
    {
        if (ground > Ground.Type.Rock)
            Log.Info($"out of range groundType:{ground}");

        var golfer = ball.Owner;
        if (!golfer.IsPlayer)
            ShowDistanceToPin(golfer.YardsToCup);
        else if (firstOnGreen && award == ComputeScore.GreenOnGoodPlayPointTypes.NiceApproach)
            ShowApproach(points, golfer.YardsToCup);

        if (firstOnGreen)
            ReachGreen();
        restingBall = ball;
        var lie = ground > Ground.Type.Bunker ? Ground.Type.Rough : ground;
        var cutIn = firstOnGreen ? onGreenAnimation : groundTypeAnimations[(int)lie];
        cutIn.SetActive(true);
        var fader = cutIn.Require<SpriteFader>();
        fader.argument = ball;
        fader.FadeIn();
    }

    /// <summary>
    /// The ball shown here has reached the green, at its first rest there: from now on its impacts show as putts and earn
    /// no points. It stays so for the rest of the hole.
    /// </summary>
    public void ReachGreen() => onGreenAlready = true;

    public void EndGroundTypeAnimation(Ball ball) => StartRoutine(WaitGroundTypeAnimation(ball));

    /// <summary>Ends this ball's lie cut-in early, and clears whatever else is showing.</summary>
    public void StopGroundTypeAnimation(Ball ball)
    {
        FinishLie(ball);
        EndCourceClearedAnimation();
    }

    /// <summary>Takes the lie cut-in down without ending the ball's turn.</summary>
    public void DeleteGroundAnimation()
    {
        StopRoutine(nameof(WaitGroundTypeAnimation));
        restingBall = null;
        HideGroundTypeAnimation();
        HideApproach();
        Hide(lieDistanceDisplay);
    }

    public void HideGroundTypeAnimation() => Hide([.. groundTypeAnimations, onGreenAnimation]);

    private IEnumerator<Wait> WaitGroundTypeAnimation(Ball ball)
    {
        yield return Wait.Seconds(LieSeconds);
        FinishLie(ball);
    }

    private void FinishLie(Ball ball)
    {
        if (restingBall != ball)
            return;

        DeleteGroundAnimation();
        ball.OnEndGroundAnimation();
    }

    private void ShowDistanceToPin(float yards)
    {
        lieDistanceDisplay.SetActive(true);
        lieDistanceNumber.SetNum(yards);
    }

    private void ShowApproach(int points, float yards)
    {
        goodPlay_ChipIntDisplay_Approach.SetActive(true);
        Show(goodPlayPointNumberDisplay_Approach, points);
        goodPlayPointYardDisplay_Approach.SetNum(Maths.RoundToInt(yards * 10f) / 10f);
    }

    private void HideApproach() => Hide(goodPlay_ChipIntDisplay_Approach);
}
