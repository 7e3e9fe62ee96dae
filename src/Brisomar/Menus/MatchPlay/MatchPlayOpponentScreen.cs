/*
 * Open fills in an opponent's figures, record and model and shows them. Play then draws the holes
 * and lets the manager run OnStage, which loads the first hole as a backdrop, closes this screen
 * and shows the confirmation. StartGame begins the match, while ReturnSelect goes back: the
 * manager shows this node again after the fade, and DeleteStage closes the backdrop and reopens
 * the same opponent. Open has to come first, since Close, StartGame and DeleteStage read the
 * opponent it stores.
 */
namespace Brisomar.Menus;

/// <summary>Presents the opponent of a match. Its Play draws the holes and leads to the confirmation.</summary>
public sealed class MatchPlayOpponentScreen : Behaviour
{
    public required Node matchPlayScreen;
    public required Sprite m_NpcName;
    public required Sprite m_NpcTitleRank;
    public required Sprite m_GolfClub;
    public required AutoTextSetter m_Description;
    public required AutoTextSetter m_ClubText;
    public required AutoTextSetter m_BallText;
    public required TextNumberCounter m_AvarageScore;
    public required TextNumberCounter m_PowerNum;
    public required TextNumberCounter m_ImpactNum;
    public required TextNumberCounter m_AccuracyNum;
    public required TextNumberCounter m_StaminaNum;

    /// <summary>The record between the two, from the opponent's side.</summary>
    public required TextNumberCounter m_WinNum, m_LooseNum, m_DrawNum;
    public required Node m_NpcModel;
    public required Player m_MatchPlayNpcMan;
    public required Player m_MatchPlayNpcGirl;
    public required Node m_EquipmentConfirmationWindow;
    public required Node[] Course;
    public required MatchPlayManager matchPlayManager;

    /// <summary>
    /// Set by OnStage and read by DeleteStage, so that the backdrop closed is the one that was
    /// loaded.
    /// </summary>
    private string screenName = "";

    /// <summary>Whether Play has been pressed since the screen opened.</summary>
    private bool Buttonflag;

    public NpcDataTable.NpcData SelectNpcData
    {
        get => field ?? throw new InvalidOperationException("No opponent has been drawn.");
        private set;
    }

    /// <summary>
    /// Follows SelectNpcData, so the model of one opponent must be hidden before the next is
    /// stored; afterwards this may point to the other Player.
    /// </summary>
    private Player Model => SelectNpcData.equipmentInfo.Gender == Player.Gender.Man ? m_MatchPlayNpcMan : m_MatchPlayNpcGirl;

    public void Open(NpcDataTable.NpcData npc)
    {
        // Stored before the rest because Model reads it; the copy in Game lets NowHoleMatch bring
        // back the same opponent.
        Game.Instance.mMatchNpcData = SelectNpcData = npc;
        ShowFigures(npc.no, npc.matchPlayNpcData);
        ShowRecord(npc.no);

        m_NpcModel.SetActive(true);
        Model.Node.SetActive(true);
        Model.ModelWearPartsUpdate(npc.equipmentInfo);
        Model.ResetPos();
        Node.SetActive(true);
        Buttonflag = false;
    }

    public void Close()
    {
        Model.Node.SetActive(false);
        m_NpcModel.SetActive(false);
        Node.SetActive(false);
    }

    public void OnPlayButtonPressed()
    {
        if (Buttonflag)
            return;

        Game game = Game.Instance;
        Buttonflag = true;
        Sound.Play("Decide");
        Model.Node.SetActive(false);
        AdBannerManager.Instance.hideNormal();
        AdRectangleManager.InstanceOrNull?.ReserveFlag = true;
        Fade.Instance.FadeOut();

        // A length other than HoleMatch3 counts as six holes.
        int holes = game.mMatchPlayNo == Quib2Define.HoleMatch3 ? 3 : 6;
        game.InitializeHoleList(ModeInfoTable.GetRandomMatchplayInfo(holes), game.mMatchPlayNo);

        // The manager stays shown, so that no press in the meantime can end the way to the confirmation.
        matchPlayManager.StartRoutine(OnStage());
    }

    public void OnBackButtonPressed()
    {
        Sound.Play("Cancel");
        Close();
        matchPlayScreen.SetActive(true);
    }

    public void StartGame()
    {
        Game game = Game.Instance;
        (game.gameMode, game.playerOderIndex) = (GameModes.MatchPlay, 0);
        ScoreManager.Instance.InitMatchPlayScore(SelectNpcData);
        game.GameStart();
    }

    public void ReturnSelect()
    {
        Fade.Instance.FadeOut();
        matchPlayManager.StartRoutine(MatchPlayManager.OnFade(this));
    }

    public IEnumerator<Wait> DeleteStage()
    {
        // Open waits for the backdrop to be gone, then shows the model again that Play hid and
        // lets Play be pressed once more.
        yield return Wait.For(HoleBackdrop.Close(screenName, Course));
        Open(SelectNpcData);
    }

    private IEnumerator<Wait> OnStage()
    {
        HoleBackdrop.Announce();
        yield return HoleBackdrop.Pause;
        screenName = HoleBackdrop.FirstHole;
        yield return Wait.For(HoleBackdrop.Load(screenName, Course));
        // Only now, so that the screen stays up until the backdrop has loaded.
        Close();
        m_EquipmentConfirmationWindow.SetActive(true);
    }

    private void ShowFigures(int no, NpcDataTable.MatchPlayNpcData figures)
    {
        // Sprite names pad the number to two digits, text keys do not: opponent 7 has
        // chara_name_07_jp but npc_description_7.
        m_NpcName.SetSprite($"chara_name_{no:00}_jp");
        m_NpcTitleRank.SetSprite($"font_rank_{figures.titleNameRank:00}_jp");
        m_GolfClub.SetSprite($"item_club_{figures.useClub:00}");
        m_Description.LoadText(0, $"character/npc_description_{no}");
        m_AvarageScore.SetNum(figures.averageScore);
        m_PowerNum.SetNum(figures.power);
        m_ImpactNum.SetNum(figures.impact);
        m_AccuracyNum.SetNum(figures.control);
        m_StaminaNum.SetNum(figures.stamina);
        m_ClubText.LoadText(0, $"clubset_name_{figures.useClub}");
        m_BallText.LoadText(0, $"ball_name_{figures.useBall}");
    }

    // The save counts the opponent's wins.
    private void ShowRecord(int no)
    {
        SaveData.MatchPlayData record = Game.Instance.MatchPlayData;
        (int wins, int draws) = (record.GetWinNumToNpc(no), record.GetDrawNumToNpc(no));
        m_WinNum.SetNum(wins);
        m_DrawNum.SetNum(draws);
        // Losses are derived from the other counts: 10 games with 4 wins and 1 draw leave 5.
        m_LooseNum.SetNum(record.GetGameNumWithNpc(no) - wins - draws);
    }
}
