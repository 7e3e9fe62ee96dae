/*
 * Prepares a career round and lists its golfers, then hands over to the cards of the human's
 * group. CarrierGUI calls RoundScreenMemberInitialize for a fresh field, or InitHole and ListField
 * to show the one already drawn; after the confirmation it calls ScreenActive to bring up the
 * list. ButtonPressedOK prepares MenberDisplay and swaps the screens after a wait. InitHole must
 * come before ListField, which uses the round number it stores.
 */
namespace Brisomar.Menus;

/// <summary>Draws a career round's field of twelve, and lists it in its four groups.</summary>
public sealed class PairingGUI : Behaviour
{
    /// <summary>The first round of eighteen holes.</summary>
    public const int Hole18Index = 4;
    public const int MaxPlayerOderIndex = Quib2Define.CareerModePlayerNum - 1;

    public required RoundScreen m_RoundScreen;
    public required Node m_9HoleTime;
    public required Node m_18HoleTime;
    public required Label[] m_CharacterName;
    public required Label[] m_Rank;

    /// <summary>The frame round the human's row, and the one for the very last row.</summary>
    public required Node m_FramePlayer, m_FramePlayerOut;
    public required Node[] m_Frame;
    public required AutoTextSetter m_AutoTextTournamentName;
    public required Label m_RoundNum;
    public required MenberDisplay m_MemberScreen;

    private int mSelectButtonNo;

    /// <summary>The field in the order of its positions.</summary>
    public List<ScoreManager.ScoreInfo> stackAllInfo { get; private set; } = [];

    /// <summary>
    /// Tells the human by name alone, by comparing it with the player's own.
    /// </summary>
    public static bool IsHuman(ScoreManager.ScoreInfo golfer) => golfer.playerName == Game.Instance.PlayerData.name;

    /// <summary>
    /// Copies the round from the detail screen and sets up its holes. Round index 3 shows the
    /// nine-hole badge, index 4 the eighteen.
    /// </summary>
    public void InitHole()
    {
        mSelectButtonNo = m_RoundScreen.selectButtonNo;
        m_9HoleTime.SetActive(mSelectButtonNo < Hole18Index);
        m_18HoleTime.SetActive(mSelectButtonNo >= Hole18Index);
        Game.Instance.InitializeHoleList(Utility.FindModeInfoTable().careerRoundInfo[mSelectButtonNo], mSelectButtonNo);
    }

    public void RoundScreenMemberInitialize()
    {
        Game.Instance.gameMode = GameModes.Career;
        Game.Instance.playerOderIndex = Rng.Range(0, Quib2Define.CareerModePlayerNum);
        InitHole();
        SettingPairingScore();
    }

    /// <summary>
    /// Draws a new field before listing it; to keep the present field, call ListField alone.
    /// </summary>
    public void SettingPairingScore()
    {
        ScoreManager.Instance.InitCarrerScore();
        ListField();
    }

    /// <summary>Lists the field as it was last drawn.</summary>
    public void ListField()
    {
        Game game = Game.Instance;
        stackAllInfo = ScoreManager.Instance.allScore;
        foreach ((int position, ScoreManager.ScoreInfo golfer) in stackAllInfo.Index())
        {
            m_CharacterName[position].Text = golfer.playerName;
            m_Rank[position].Text =
                Texts.Page("career/rank", IsHuman(golfer) ? game.PlayerData.GetTitleRank() : golfer.playerRank);
        }

        bool isLast = game.playerOderIndex == MaxPlayerOderIndex;
        m_FramePlayerOut.SetActive(isLast);
        m_FramePlayer.SetActive(!isLast);
        Node frame = isLast ? m_FramePlayerOut : m_FramePlayer;
        // Only the height follows the human's row; the frame keeps its own x.
        frame.MoveTo(new Vector2(frame.Position.X, m_Frame[game.playerOderIndex].Position.Y));

        m_AutoTextTournamentName.LoadText(0, $"common/carrier_tournament_name_{mSelectButtonNo}");
        m_RoundNum.Text = $"Round {mSelectButtonNo + 1}";
    }

    /// <summary>The confirmation's Start was pressed: the round's detail is done with.</summary>
    public void RoundScreenStartPressed() => m_RoundScreen.Close();

    public void ScreenActive()
    {
        m_RoundScreen.Close();
        Node.SetActive(true);
    }

    /// <summary>
    /// The connecting count raised here and the touch turned off are both put back in WaitMemberON,
    /// so the two methods must stay paired.
    /// </summary>
    public void ButtonPressedOK()
    {
        Sound.Play("Decide");
        BackendEventManager.Instance.AddSyncConnectingCount_Load(1);
        m_MemberScreen.Enabled = true;
        ScoreManager.Instance.UpdateRanking();
        m_MemberScreen.DisplayMember();
        Fade.Instance.DisableTouch();
        StartRoutine(WaitMemberON());
    }

    private IEnumerator<Wait> WaitMemberON()
    {
        yield return Wait.Seconds(DebugParams.Current.waitAnimationTime);
        Fade.Instance.EnableTouch();
        // The cards come up before the list goes, so there is no gap between the two screens.
        m_MemberScreen.OnDisplayMember();
        Node.SetActive(false);
        BackendEventManager.Instance.AddSyncConnectingCount_Load(-1);
    }
}
