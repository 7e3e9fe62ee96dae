namespace Brisomar.Profile;

/// <summary>
/// A ranking of twenty in blocks of five, above the player's own row. A block's faces are photographed when it is first asked
/// for.
/// </summary>
public abstract class RankingPage : Behaviour
{
    public const int MaxRankingPage = 1;
    public const int MaxRankingNum = 20;
    public const int BlockSize = LeaderboardScreen.FacesPerStrip;
    public const int BlockCount = MaxRankingNum / BlockSize;

    private const float BlinkRise = 0.1f;
    private const float BlinkFall = 0.2f;

    /// <summary>Where the list stands for each block; 1 is the top.</summary>
    protected static readonly float[] pressPosition = [1, 0.667f, 0.333f, 0];

    public required RankingSheet Sheet;
    public required LeaderboardScreen m_parentObject;

    /// <summary>Set while a profile lies over the page, so that the page comes back as it was left.</summary>
    public bool profileFlag;

    /// <summary>Whether the faces of each block have been asked for.</summary>
    protected readonly bool[] Loadflag = new bool[BlockCount];

    /// <summary>The next strip of faces, for those who ask strip by strip.</summary>
    protected int faceNum;

    private bool isUpdatedPlayer = true;
    private float waitAlphaAnim = 1;
    private bool waitAlphaAnimDir;

    public int CurrentPage { get; protected set; }

    /// <summary>The block last jumped to.</summary>
    public int PageNum { get; private set; }

    protected static BackendEventManager Backend => BackendEventManager.Instance;

    /// <summary>The ranking that is shown. A missing row counts as an empty one.</summary>
    protected abstract RankingParams?[] Ranking { get; }

    /// <summary>Fills the page. At a first fill the player's own figures follow a frame later.</summary>
    public void updateGUI(bool isInit)
    {
        Sheet.PageCounter.Show(CurrentPage, MaxRankingPage);
        ShowHead();
        ShowRows();

        Sheet.Own.Show(Game.Instance.PlayerData.name, m_parentObject.renderTexture, m_parentObject.defaultRectUV);
        Sheet.Own.m_Ranking.Text = "";
        isUpdatedPlayer = !isInit && !Backend.IsAsyncConnecting;
        if (isUpdatedPlayer)
            updatePlayerGUI();
    }

    public void updatePlayerGUI()
    {
        Sheet.Own.SetAlpha(1);
        Sheet.Own.ShowDashes();
        ShowOwnFigures();
    }

    public void resetCurrentPage()
    {
        CurrentPage = 0;
        updateGUI(isInit: true);
    }

    /// <summary>Has a strip of faces photographed: 0 is the player's, and 1 to 4 are the blocks'.</summary>
    public void OrderFaceCreate(int num)
    {
        m_parentObject.CreateBestScoreFace(num);
        if (num >= 1)
            Loadflag[num - 1] = true;
    }

    /// <summary>Asks for the next strip in turn, and tells whether the first block's faces have just been finished.</summary>
    public virtual bool OrderFaceCreate()
    {
        Backend.AddSyncConnectingCount_Load(1);
        OrderFaceCreate(faceNum);
        if (m_parentObject.CreatingFaceCount >= (faceNum + 1) * BlockSize)
            faceNum = Math.Min(faceNum + 1, BlockCount);
        if (faceNum != 2)
            return false;

        faceNum = BlockCount;
        return true;
    }

    /// <summary>A jump button.</summary>
    public void PressNum(int block)
    {
        Sound.Play("Decide");
        OrderFaceCreateUpdate(block);
    }

    public void OrderFaceCreateUpdate(int block)
    {
        if (Loadflag[block])
        {
            JumpTo(block);
            return;
        }

        m_parentObject.UpdatePageFace = true;
        Backend.AddSyncConnectingCount_Load(1);
        OrderFaceCreate(block + 1);
        m_parentObject.noTouchFilter.SetActive(true);
        StartRoutine(WaitFaceCreateing(block));
    }

    /// <summary>Fills the page again once the faces under way are there.</summary>
    public IEnumerator<Wait> WaitUpdateGUI()
    {
        yield return Wait.For(m_parentObject.WhileCreatingFaces());
        updateGUI(isInit: false);
    }

    protected static string RankText(int rank) => rank == RankingParams.NoRank ? Tournaments.NoFigure : $"{rank}";

    protected abstract void ShowHead();

    protected abstract string[] FiguresOf(RankingParams row);

    protected virtual string? NameOf(RankingParams row) => row.PlayerName;

    /// <summary>Writes the player's rank and figures over the dashes, as far as they are known.</summary>
    protected abstract void ShowOwnFigures();

    /// <summary>Starts the page afresh. Coming back from a profile does not.</summary>
    protected abstract void OnOpened();

    protected virtual void OnClosed() => Sheet.m_scrollRect.VerticalPosition = pressPosition[0];

    /// <summary>The player's rank by the rows themselves, read down to the first empty one.</summary>
    protected int? FindOwnRank()
    {
        string? own = Game.Instance.BackendCloudData.m_profileId;
        for (int place = 0; place < Ranking.Length && Ranking[place] is { IsEmpty: false } row; place++)
        {
            if (own is not null && row.ProfileId == own)
                return place + 1;
        }

        return null;
    }

    protected sealed override void OnEnable()
    {
        Backend.AddSyncConnectingCount_Load(-1);
        if (profileFlag)
        {
            profileFlag = false;
            return;
        }

        Array.Clear(Loadflag);
        Loadflag[0] = true;
        OnOpened();
        resetCurrentPage();
        Highlight(0);
    }

    protected sealed override void OnDisable()
    {
        if (!profileFlag)
            OnClosed();
    }

    protected override void OnFrame()
    {
        if (isUpdatedPlayer)
            return;

        isUpdatedPlayer = !Backend.IsAsyncConnecting;
        if (isUpdatedPlayer)
            updatePlayerGUI();
        else
            Blink();
    }

    private void ShowRows()
    {
        int filled = 0;
        foreach ((int line, RankingRow row) in Sheet.Rows.Index())
        {
            int place = CurrentPage * MaxRankingNum + line;
            row.m_Ranking.Text = $"{place + 1}";
            if (Ranking[place] is { IsEmpty: false } entry)
                row.Show(NameOf(entry), m_parentObject.renderTexture, m_parentObject.FaceOfRow(filled++), FiguresOf(entry));
            else
                row.Clear();
        }
    }

    private void Blink()
    {
        waitAlphaAnim = Maths.Clamp01(waitAlphaAnim + (waitAlphaAnimDir ? BlinkRise : -BlinkFall));
        if (waitAlphaAnim is 0 or 1)
            waitAlphaAnimDir = waitAlphaAnim == 0;
        Sheet.Own.ShowDashes();
        Sheet.Own.SetAlpha(waitAlphaAnim);
    }

    private void JumpTo(int block)
    {
        Highlight(block);
        Sheet.m_scrollRect.VerticalPosition = pressPosition[block];
    }

    private void Highlight(int block)
    {
        PageNum = block;
        foreach ((int index, SpriteButton button) in Sheet.pageButton.Index())
            button.Sprite.SetSprite($"button_pagenum_{index + 1:00}_{(index == block ? "on" : "off")}");
    }

    private IEnumerator<Wait> WaitFaceCreateing(int block)
    {
        yield return Wait.While(() => Backend.LoadFlag);
        Backend.AddSyncConnectingCount_Load(1);
        yield return LeaderboardScreen.Beat;
        m_parentObject.DeleteFace();
        JumpTo(block);
        updateGUI(isInit: false);
        Backend.AddSyncConnectingCount_Load(-1);
        m_parentObject.noTouchFilter.SetActive(false);
    }
}
