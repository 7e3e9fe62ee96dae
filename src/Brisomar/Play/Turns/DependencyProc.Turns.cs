namespace Brisomar.Play;

// Ending one turn and starting the next, with its captions and its banner.
public partial class DependencyProc
{
    /// <summary>The last hand-over found nobody to play, so whoever next becomes ready has to ask for the turn.</summary>
    private bool nobodyPlays;

    /// <summary>The golfer whose turn started last.</summary>
    public int ActivePlayerIndex { get; set; }

    public float GetTurnStartAnimationDispTime() => productionManager.TurnStartAnimation.displayTimeSeconds;

    public static void InitGameStart()
    {
        var game = Game.Instance;
        game.tournamentPlayerTurnCount = game.tournamentNpcTurnCount = 0;
        game.tournamentPlayerMoveCount = game.tournamentNpcMoveCount = 0;
        IdleGui.SwitchMonitorUiActive(false);
        Human.IdlePlayer();
    }

    /// <summary>
    /// Ends the previous golfer's turn and starts the next one: the human's when they are named, else by the turn order.
    /// False when nobody is left to play.
    /// </summary>
    public bool IdleNextPlayer(PlayerKanrenMatomari? previousPlayer, PlayerKanrenMatomari? nextPlayer)
    {
        // Closing the pause menu, a skip and a hand-over can each ask for the same turn. The first one has it.
        if (Stage.playerKanrenArray.Any(golfer => golfer.IsPlayingShownStroke))
            return true;

        EndTurn(previousPlayer);
        var next = nextPlayer is { IsPlayer: true, isStageClear: false } ? nextPlayer : SearchNextPlayer(Stage.playerKanrenArray);
        nobodyPlays = next is null;
        if (next is null)
            return false;

        if (previousPlayer is { isStageClear: true } && Human.isStageClear)
            TurnStartAnimationCPU(next);

        next = StartTurn(next);
        ActivePlayerIndex = next.IndexInArray;
        ShowCaptions(next);
        ArrangeOnlookers(next);
        return true;
    }

    /// <summary>The human has played and an opponent is next.</summary>
    public static void IdleNextPlayerPlayer(PlayerKanrenMatomari previousPlayer)
    {
        IdleGui.PauseButtonActive();
        previousPlayer.IdlePlayerPlayer();
        IdleGui.WaitLiveCamera();
    }

    public static void IdleNextPlayer_TeeShotObVersion(PlayerKanrenMatomari golfer) => golfer.IdlePlayer();

    /// <summary>An unwatched golfer is ready again; if the hole has been waiting for that, play goes on.</summary>
    public void ResumeIfNobodyPlays()
    {
        if (nobodyPlays)
            IdleNextPlayer(null, null);
    }

    /// <summary>Announces the stroke that the human is addressing.</summary>
    public void TurnStartAnimation(PlayerKanrenMatomari golfer)
    {
        if (golfer.IsPlayer)
            ShowBanner(golfer, golfer.ShotCount, golfer.IsPutting);
    }

    /// <summary>Announces a golfer's stroke before it is counted.</summary>
    public void TurnStartAnimationCPU(PlayerKanrenMatomari golfer) =>
        ShowBanner(golfer, golfer.ShotCount + 1, golfer.IsOnGreen || golfer.IsPutting);

    /// <summary>The human has holed out and stays to watch the others.</summary>
    public static void OnPlayerPlayerClearAnimationEnd()
    {
        IdleGui.OnPlayerCupInTaisensyaMadaOwattenaiToki();
        foreach (var opponent in Stage.Opponents)
        {
            opponent.OnPlayerPlayerClearAnimationEnd(Human.ProductionManager_);
            opponent.HideNameLabel();
        }
    }

    private static string GetShotInfoText(PlayerKanrenMatomari golfer) =>
        StrokeNames.Caption(golfer.ShotCount, golfer.Par, golfer.IsOnGreen, Stage.StartsFromChipPoint);

    private static void ArrangeOnlookers(PlayerKanrenMatomari next)
    {
        int holedOut = 0;
        foreach (var golfer in Stage.playerKanrenArray.Where(golfer => golfer != next))
        {
            // Only now, so that there is something to see while the hole waits for a lost ball.
            if (golfer.HasLeftTheHole)
                golfer.player.gameEndCamera.SetActive(false);

            if (!golfer.isStageClear)
                golfer.player.ShotFlagOff();
            else if (!golfer.IsPlayer)
                golfer.StayGoalPeripheral(Human, holedOut++ % 2);
        }
    }

    private void EndTurn(PlayerKanrenMatomari? previous)
    {
        previous?.player.DeactivateBallCamera();
        if (previous is { IsPlayer: false })
        {
            previous.player.GetIdleCamera().SetActive(false);
            if (previous is { isStageClear: false, mIsGameOver: false })
            {
                previous.player.PlayAnimation("Wait");
                previous.player.PlayerToGoalView();
            }
        }

        foreach (var golfer in Stage.playerKanrenArray)
            golfer.isTurnPlayer = false;

        if (ActivePlayerIndex >= 0 && !Game.Instance.IsNearPinTournament)
            Stage.GetPlayerKanren(ActivePlayerIndex).player.UpdatePosition();
        if (Game.Instance.tournamentNpcMoveCount == 0)
            IdleGui.SwitchMonitorUiActive(false);
    }

    /// <summary>Gives a golfer the turn, and tells who has it in the end.</summary>
    private PlayerKanrenMatomari StartTurn(PlayerKanrenMatomari next)
    {
        if (Human is { isStageClear: false, player.stateIsIdle: false })
        {
            Human.IdlePlayer();

            // A penalty has brought the human to the stroke limit. Their hole-out is the turn, and it hands on.
            if (Human.isStageClear)
                next = Human;
        }

        IdleGui.SetCPUYardPlayerKanrenMatomari(next);
        next.isTurnPlayer = true;
        if (!next.IsPlayer)
        {
            next.IsSkipButtonPressedInMyTurn = false;
            foreach (var animator in next.player.GetAnimators())
            {
                animator.SetBool("ResultFlag", false);
                animator.Speed = 1f;
            }

            next.IdlePlayer();
        }
        else if (!next.isStageClear)
        {
            StopDelayedSkipButtonShowHide();
            next.EnablePlayerPlayerShotButton();
            TurnStartAnimation(next);
        }

        if (next.IsPlayer || Human.isStageClear)
            IdleGui.SwitchMonitorUiActive(false);
        return next;
    }

    private void ShowCaptions(PlayerKanrenMatomari golfer)
    {
        captionPlayerName.Text = golfer.PlayerName;
        npcShotInfo.Node.SetActive(true);
        npcShotInfo.Text = GetShotInfoText(golfer);
        foreach (var label in playerShotInfo)
            label.Text = Human.isStageClear ? npcShotInfo.Text : GetShotInfoText(Human);
    }

    private void ShowBanner(PlayerKanrenMatomari golfer, int stroke, bool isPutt)
    {
        // Alone, there is no need to say whose turn it is.
        if (stroke > 2 * golfer.Par || ScoreManager.Instance.allScore.Count == 0)
            return;

        string message = StrokeNames.MakeTurnStartMessage(stroke, golfer.Par, isPutt, golfer.IsPlayer, Stage.StartsFromChipPoint);
        var banner = productionManager.TurnStartAnimation;
        if (golfer.IsPlayer)
            banner.StartAnimation(message, Human.isStageClear, false);
        else
            banner.StartNpcAnimation(message, golfer.PlayerName, FacePortraits.SlotOf(golfer.IndexInArray), Human.isStageClear);
    }
}
