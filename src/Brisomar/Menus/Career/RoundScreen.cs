/*
 * Fills the detail screen with one round's course, prizes and records, and remembers which round
 * that is. CareerScreen calls Open, which stores the number, loads everything through
 * setCarrierRoundInfo and ShowCourse, and then shows the node. PairingGUI later reads
 * selectButtonNo to set up the same round's holes. Back returns to the list.
 */
namespace Brisomar.Menus;

/// <summary>Everything about one career round. Its figures come from the tables that the round is played by.</summary>
public sealed class RoundScreen : Component
{
    public required AutoTextSetter m_LimitText;
    public required AutoTextSetter m_HallDescriptionText;
    public required Sprite m_RoundNo;
    public required Sprite m_SubTitle;
    public required AutoTextSetter m_CourseName;
    public required Label m_CourseType;
    public required TextNumberCounter m_HoleNum;
    public required TextNumberCounter m_ParNum;
    public required TextNumberCounter m_SumYard;
    public required Label m_WindSpeed;
    public required Label m_WindText;

    /// <summary>One for each paid place, and a last one for everybody else.</summary>
    public required TextNumberCounter[] m_RewardRank;
    public required TextNumberCounter m_BestRank;
    public required TextNumberCounter m_BestScore;
    public required TextNumberCounter m_BronzeTrophy;
    public required TextNumberCounter m_SilverTrophy;
    public required TextNumberCounter m_GoldTrophy;

    /// <summary>The round shown.</summary>
    public int selectButtonNo;

    /// <summary>
    /// Looked up when needed rather than handed in, because CareerScreen is itself constructed with
    /// this screen.
    /// </summary>
    private static CareerScreen careerScreen => MainMenuManager.Instance.careerScreen.Require<CareerScreen>();

    public void Open(int no)
    {
        selectButtonNo = no;
        // Done before the node is shown, so the previous round's figures don't appear.
        setCarrierRoundInfo(no);
        Node.SetActive(true);
    }

    public void Close() => Node.SetActive(false);

    public int getSelectButtonNo() => selectButtonNo;

    public void OnBackButtonPressed()
    {
        Sound.Play("Cancel");
        Close();
        careerScreen.Open();
    }

    private void setCarrierRoundInfo(int round)
    {
        // Picture names pad the zero-based index to two digits and text names do not: index 4
        // gives career_round_04 but career_overview_4.
        m_RoundNo.SetSprite($"career_round_{round:00}");
        m_SubTitle.SetSprite($"career_subtitle_{round:00}");
        m_LimitText.LoadText(0, $"career_overview_{round}");
        m_HallDescriptionText.LoadText(0, $"career_description_{round}");
        ShowCourse(Utility.FindModeInfoTable().careerRoundInfo[round]);

        (int[] places, int others) = Utility.FindRewardInfoDataTable().careerRewardInfo[round];
        // With six counters and five places in the table, counters 0 to 4 take their own prize and
        // counter 5 the amount for the others.
        foreach ((int place, TextNumberCounter prize) in m_RewardRank.Index())
            prize.SetCoins(place < places.Length ? places[place] : others);

        SaveData.CarrierData career = Game.Instance.CarrierData;
        CareerRoundButton.ShowBest(round, m_BestRank, m_BestScore);
        m_BronzeTrophy.SetNum(career.getBronzTrophyNum(round));
        m_SilverTrophy.SetNum(career.getSilverTrophyNum(round));
        m_GoldTrophy.SetNum(career.getGoldTrophyNum(round));
    }

    private void ShowCourse(ModeInfoTable.StageInfo stage)
    {
        int course = stage.courseType;
        int[] holes = [.. stage.holeInfo.Select(hole => Utility.SceneNameToHoleIndex(hole.sceneName))];
        YardTable yards = Utility.FindYardTable();

        m_CourseName.LoadText(0, $"stage/course_{course}");
        // More holes than one nine make a full course; otherwise the first hole decides, index 0
        // meaning out and any other in.
        m_CourseType.Text = Texts.Get(holes switch
        {
            { Length: > Quib2Define.HolesPerNine } => "career/full",
            [0, ..] => "career/out",
            _ => "career/in",
        });
        m_HoleNum.SetNum(holes.Length);
        m_ParNum.SetNum(holes.Sum(hole => Utility.FindParTable().GetHolePar(course, hole)));
        m_SumYard.SetNum(holes.Sum(hole => yards.GetYard(course, hole)), Results.Figures.WholeYards);

        // Pools the speeds of all the holes, so the label spans the lowest to the highest. Min and
        // Max throw on an empty array, so a stage needs at least one hole with speeds.
        int[] winds = [.. holes.SelectMany(hole => yards.GetCourseSinglePlayWindConfigs(course)[hole].Speeds)];
        m_WindSpeed.Text = $"{winds.Min()}–{winds.Max()}";
        m_WindText.Text = Texts.Format("career/wind", WindGuiManager.Unit);
    }
}
