using Brisomar.Results;

namespace Brisomar.Menus;

/// <summary>One round in the career's list: its name and the player's best in it, or its lock.</summary>
public sealed class CareerRoundButton : Behaviour
{
    public required int no;
    public required TextNumberCounter bestRankNum;
    public required TextNumberCounter bestScoreNum;
    public required Node lockObj;
    public required Node openObj;
    public required CareerScreen careerScreen;
    public required AutoTextSetter tournamentName;
    public required OwnCompanyAdsCirculation adsCirculation;

    /// <summary>Shows the player's best place and score against par in a round, or dashes if it was never finished.</summary>
    public static void ShowBest(int round, TextNumberCounter rank, TextNumberCounter score)
    {
        SaveData.CarrierData career = Game.Instance.CarrierData;
        if (career.getBestRank(round) == SaveData.CarrierData.NeverFinished)
        {
            rank.SetText("-");
            score.SetText("-");
            return;
        }

        rank.SetNum(career.getBestRank(round));
        score.SetScore(career.getBestScore(round));
    }

    public void OnButtonPressed()
    {
        OwnCompanyAdsCirculation.Change();
        Game.Instance.mCarrierCurrentNo = no;
        careerScreen.OnButtonButtonPressed(no);
    }

    protected override void OnStart()
    {
        tournamentName.LoadText(no);
        ShowBest(no, bestRankNum, bestScoreNum);
        bool isOpen = Game.Instance.CarrierData.getRoundUnlock(no);
        openObj.SetActive(isOpen);
        lockObj.SetActive(!isOpen);
    }
}
