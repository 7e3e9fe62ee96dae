namespace Brisomar.Menus;

/// <summary>Gives the opponents' cards a moment to get ready, and then swaps the confirmation for them.</summary>
public sealed class MemberWaitAnimation : Behaviour
{
    public DisplayUserInfo[] npcDisplay = [];
    public DisplayUserInfoTournament[] npcDisplayTournament = [];

    /// <summary>What is shown when the wait is over.</summary>
    public Node? mainTrans;

    /// <summary>What is hidden then; in a tournament, only the first.</summary>
    public Node? oldTrans, oldTrans2, oldTrans3;

    /// <summary>Set to start the wait.</summary>
    public bool waitFlag;
    public bool tournamentFlag;

    /// <summary>Runs down once; a later wait in the same scene is over at once.</summary>
    private float mStartTimer = 2;
    private bool animeFlag;

    public void Normal() => HoldStill(npcDisplay);

    public void Tournament() => HoldStill(npcDisplayTournament);

    protected override void OnCreate() => mStartTimer = DebugParams.Current.waitAnimationTime;

    protected override void OnFrame()
    {
        if (!waitFlag)
            return;

        OpponentCard[] cards = tournamentFlag ? npcDisplayTournament : npcDisplay;
        if (mStartTimer > 0)
        {
            Array.ForEach(cards, static card => card.StopAnimation());
            mStartTimer -= Time.Delta;
            return;
        }

        mainTrans?.SetActive(true);
        oldTrans?.SetActive(false);
        if (!tournamentFlag)
        {
            oldTrans2?.SetActive(false);
            oldTrans3?.SetActive(false);
        }

        foreach (OpponentCard card in cards)
        {
            card.CameraActive(true);
            card.ResumptionAnimation();
        }

        BackendEventManager.Instance.AddSyncConnectingCount_Load(-1);
        waitFlag = false;
        Fade.Instance.EnableTouch();
    }

    private void HoldStill(OpponentCard[] cards)
    {
        bool waits = mStartTimer > 0;
        if (waits != animeFlag)
            Array.ForEach(cards, waits ? static card => card.StopAnimation() : static card => card.ResumptionAnimation());
        animeFlag = waits;
        if (waits)
            mStartTimer -= Time.Delta;
    }
}
