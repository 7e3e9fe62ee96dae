namespace Brisomar.Profile;

/// <summary>Which consumable items are at work for a golfer on this hole, and the one switch for them.</summary>
public sealed class ItemStatus
{
    public bool PerfectPotionIsActive { get; set; }

    public bool HoleMapGuideIsActive { get; set; }

    /// <summary>Stays false: the golfer carries the power-up, in <see cref="Player.powerUpFlg"/>.</summary>
    public bool PowerUpIsActive { get; set; }

    /// <summary>A trial ball is rolling.</summary>
    public bool TrialBallIsActive { get; set; }

    /// <summary>A trial ball has been played, and the ball is not back on its lie yet.</summary>
    public bool TrialBallIsLock { get; set; }

    /// <summary>A trial ball has been played, and the real putt has not.</summary>
    public bool TrialBallIsfinalbloc { get; set; }

    private static TrainPutter TrialLine => InGameGUIManager.Instance.m_TrainPutter;

    /// <summary>Sets this record's flags. Every other effect goes to the human golfer.</summary>
    public void SetActive(SyouhiItem.Types type, bool active)
    {
        switch (type)
        {
            case SyouhiItem.Types.HoleMapGuide:
                HoleMapGuideIsActive = active;
                IdleGuiManager.Instance.SetZoomGridActive(active);
                Hole.Hub.ComputeLandingAreaScale();
                TrialLine.CloseTrainPutter();
                break;
            case SyouhiItem.Types.TrialBall when active:
                TrialBallIsActive = TrialBallIsLock = TrialBallIsfinalbloc = true;
                Hole.Human.StartRoutine(Hole.Human.AutoShot());
                TrialLine.InitTrainPutter();
                break;
            case SyouhiItem.Types.TrialBall:
                TrialLine.CloseTrainPutter();
                break;
            case SyouhiItem.Types.PerfectPotion:
                PerfectPotionIsActive = active;
                IdleGuiManager.Instance.meetGuiBehaviour.SetActivePerfectPotion(active);
                break;
            case SyouhiItem.Types.PowerUp when active:
                Hole.Human.player.powerUpFlg = true;
                Hole.Human.player.PowerUpClub();
                Hole.Hub.powerUpflg = true;
                break;
            case SyouhiItem.Types.StaminaPotion when active:
                Game.Instance.CurrentStaminaPoint = Hole.Tuning.ComputeStaminaMax();
                IdleGuiManager.Instance.staminaGauge.Show(Game.Instance.CurrentStaminaPoint);
                Hole.Hub.UpdateTrail();
                break;
        }
    }
}
