namespace Brisomar.Results;

/// <summary>Pays and shows the prize of a tournament that has ended.</summary>
public sealed class TournamentReward : Behaviour
{
    private const int LastTrophyRank = 50;
    private const int ParticipationKey = 9999;

    /// <summary>For a rank that earns a trophy.</summary>
    public required Panel m_RewardInGUI;

    public required Panel m_RewardOutGUI;
    public required Sprite m_TrophySprite;

    /// <summary>The tournament's course, over the plain layout.</summary>
    public required Sprite m_ViewSprite;

    public int mPlayerRank { get; private set; }

    public int mRewardCoin { get; private set; }

    /// <summary>Whether the rank earns a trophy.</summary>
    public bool mIsInGUI { get; private set; }

    private static Game Game => Game.Instance;

    /// <param name="Index">The number of the tournament.</param>
    public void tournamentThumPressed(int Index)
    {
        SoundManager.Instance.PlaySE("Decide");
        DebugParams tuning = DebugManager.Instance.debugParams;
        mPlayerRank = World.Current.Options.IsDebugBuild && tuning.TournamentRewardFlag
            ? tuning.TournamentRewardNum
            : Game.playerRank;
        rewardsEarned(Index);
        displayRewardGUI(Index);
    }

    public void rewardsEarned(int Index)
    {
        setRewardCoin(mPlayerRank, Index);
        Game.PlayerMoney += mRewardCoin;
        Game.CommunicationData.m_TournamentRewardFlags[Index] = false;
        Game.Save();
        CloudManager.Instance.SetCloudData_SaveConnect();
        BackendEventManager.Instance.SetProfileData();
    }

    /// <summary>Works out the coins of a rank, and counts its trophy.</summary>
    public void setRewardCoin(int playerRank, int Index)
    {
        mIsInGUI = playerRank is >= 1 and <= LastTrophyRank;
        mRewardCoin = Round.Rewards.GetTournamentCoin(playerRank switch
        {
            _ when !mIsInGUI => ParticipationKey,
            <= 3 => playerRank,
            <= 20 => 4,
            <= 30 => 21,
            _ => 31,
        });
        if (!mIsInGUI)
            return;

        SaveData.TournamentData shelf = Game.TournamentData;
        (string metal, Action<int, int> add) = playerRank switch
        {
            1 => ("gold", shelf.addGoldTrophy),
            2 => ("silver", shelf.addSilverTrophy),
            _ => ("bronze", (Action<int, int>)shelf.addBronzeTrophy),
        };
        add(Index, 1);
        m_TrophySprite.SetSprite($"trophy_{Awards.TrophyOfTournament[Index]:00}_{metal}");
    }

    public void displayRewardGUI(int index)
    {
        m_RewardInGUI.Root.SetActive(mIsInGUI);
        m_RewardOutGUI.Root.SetActive(!mIsInGUI);

        Panel panel = mIsInGUI ? m_RewardInGUI : m_RewardOutGUI;
        m_ViewSprite.SetSprite(ResultSprites.TournamentView(index));
        panel.TournamentName.Text = Texts.Page("tournament/name", index);
        panel.Rank.Text = $"{mPlayerRank}";
        panel.RankName.Text = mPlayerRank < 1
            ? ""
            : Ordinal.Suffix(mPlayerRank);
        panel.Reward.Text = CoinText.Of(mRewardCoin);
        panel.Message.Text = Texts.Page("tournament/prize", mPlayerRank switch
        {
            _ when !mIsInGUI => 3,
            1 => 0,
            <= 20 => 1,
            _ => 2,
        });
    }

    /// <summary>The texts of one of the screen's two layouts.</summary>
    /// <param name="RankName">What follows the number of the rank.</param>
    public sealed record Panel(Node Root, Label TournamentName, Label Rank, Label RankName, Label Reward, Label Message);
}
