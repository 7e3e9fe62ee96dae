/*
 * Puts the outcome of play into the counters, labels and sprites that ResultWindowLayout has
 * registered in the lists here. SetResult is the entry point: it picks the mode's panel, writes
 * the hole, the round's sums, the earnings and the standing, and prepares the notices; Open then
 * shows the window and any notice. OnFrame afterwards moves only the experience, from exp towards
 * the player's workExp. The lists must be filled before SetResult, since a figure without counters
 * is silently skipped.
 */
namespace Brisomar.Results;

/// <summary>
/// Shows the outcome of a hole or of a round, with a panel for each mode. A figure may appear in several panels, or in none,
/// so each has a list of counters.
/// </summary>
public sealed partial class ResultWindow : Behaviour
{
    /// <summary>
    /// The share of the gain added per frame, so the count takes about twenty frames.
    /// </summary>
    private const float CountUpStep = 0.05f;

    public readonly List<Node> practiceResult = [], practiceLastResult = [], matchPlayResult = [], careerResult = [];

    /// <summary>Entry 2 is for stroke play only, and entry 3 for nearest the pin.</summary>
    public readonly List<Node> tournamentResult = [];

    public readonly List<TextNumberCounter> parNum = [], StrokeNum = [], scoreNum = [], nowHoleNum = [], oneHallGoodPoint = [];
    public readonly List<TextNumberCounter> sumParNum = [], sumStrokeNum = [], sumScoreNum = [], goodPlayPointNum = [];
    public readonly List<TextNumberCounter> yardNum =
        [], sumYardNum = [], rankNum = [], raundNum = [], sumWinNum = [], maxHoleNum = [];
    public readonly List<TextNumberCounter> lvNum = [], nowExpNum = [], getExpNum = [], coinNum = [], rewardNum = [];
    public readonly List<Label> sumScoreText = [];
    public readonly List<Sprite> starObj = [];

    public required Label headline;
    public required Label titleText;
    public required Label subtitleText;
    public required ExpGauge expGauge;
    public required LevelUpNotices notices;

    /// <summary>Buttons of the hole's window; the round's window has its own.</summary>
    public Node? QuitButton, NextButton, OKButton;

    /// <summary>
    /// Set only in the round window's career panel; it stays null in a hole's window.
    /// </summary>
    public Node? nextRoundOpenObj;

    /// <summary>The experience before this hole.</summary>
    public int exp;

    /// <summary>
    /// The share of the gained experience already shown, from 0 to 1.
    /// </summary>
    private float time;

    private static Game Game => Game.Instance;

    public static void SetNum(List<TextNumberCounter> counters, int value) => counters.ForEach(counter => counter.SetNum(value));

    public static void SetNum(List<TextNumberCounter> counters, float value) =>
        counters.ForEach(counter => counter.SetNum(value));

    public static void SetNum(List<TextNumberCounter> counters, float value, int decimalPlaces) =>
        counters.ForEach(counter => counter.SetNum(value, decimalPlaces));

    public static void SetNumText(List<TextNumberCounter> counters, string text) =>
        counters.ForEach(counter => counter.SetText(text));

    public static void SetText(List<Label> labels, string text) => labels.ForEach(label => label.Text = text);

    public void Open()
    {
        // The notices are layers built on this window's own screen, so the window is switched on
        // before them.
        Node.SetActive(true);
        notices.Open();
    }

    public void Close() => Node.SetActive(false);

    /// <summary>After the last hole there is no next one, and nothing to retire from.</summary>
    public void ChangeNextButton()
    {
        // The round's window leaves these three null, so there the calls do nothing.
        QuitButton?.SetActive(false);
        NextButton?.SetActive(false);
        OKButton?.SetActive(true);
    }

    public void SetPracticeLast()
    {
        // The practice panel is in both lists, so hiding has to come first; the other way round
        // would hide the panel just shown.
        Show(practiceResult, false);
        Show(practiceLastResult, true);
    }

    public void ResultDispOn(List<Node> group)
    {
        // Hides all groups before showing one, because nodes are shared: the round window's exit
        // button is in three of these lists.
        Show([.. practiceResult, .. practiceLastResult, .. matchPlayResult, .. tournamentResult, .. careerResult], false);
        Show(group, true);
        // Both tournament figure panels have just been shown with the group, so the one for the
        // other kind of event is taken away again. Nearest the pin hides entry 2, stroke play
        // hides entry 3.
        if (Game.gameMode == GameModes.Tournament && group.Count == 4)
            group[Game.IsNearPinTournament ? 2 : 3].SetActive(false);
    }

    /// <summary>
    /// Set exp beforehand, as the experience figure starts from it here.
    /// </summary>
    public void SetResult(ResultGUIManager.ResultInfo info, bool isLvUp, bool isFinalResult)
    {
        ResultDispOn(Game.gameMode switch
        {
            GameModes.Career => careerResult,
            GameModes.Tournament => tournamentResult,
            GameModes.MatchPlay => matchPlayResult,
            _ => practiceResult,
        });
        // A practice keeps the verdict on the hole even in the round's window.
        headline.Text = isFinalResult && !Round.IsPractice ? Texts.Get("result/final") : Round.Verdict;
        titleText.Text = Round.Title;
        subtitleText.Text = Round.Subtitle;

        // One value serves both the experience strip and the level-up notice, so the two agree.
        int level = isLvUp ? Game.PlayerData.displayWorkLv : Game.PlayerData.lv;
        ShowHole(info);
        ShowRoundSums(info);
        ShowEarnings(info, level);
        ShowStanding(info);
        notices.Prepare(isLvUp, level, isFinalResult);
    }

    protected override void OnFrame()
    {
        if (time >= 1)
            return;
        time = MathF.Min(time + CountUpStep, 1);
        ShowExperience();
    }

    private static void Show(List<Node> group, bool shown) => group.ForEach(node => node.SetActive(shown));

    /// <summary>
    /// Relies on the order of Scores: a score of 1 gives the member just after PAR. Scores below −4
    /// or above 5 count as PAR.
    /// </summary>
    private static ComputeScore.Scores KindOf(int score) => score switch
    {
        -4 => ComputeScore.Scores.ALBATROSS,
        >= -3 and <= 5 => ComputeScore.Scores.PAR + score,
        _ => ComputeScore.Scores.PAR,
    };

    private void ShowHole(ResultGUIManager.ResultInfo info)
    {
        SetNum(nowHoleNum, Game.currentHoleIndex + 1);
        SetNum(parNum, info.strokeLimit);
        SetNum(StrokeNum, info.clearStroke);
        SetNum(oneHallGoodPoint, Game.GoodPlayPointoneHole);
        scoreNum.ForEach(counter => counter.SetScore(info.score));
        yardNum.ForEach(counter => counter.SetYards(info.yard));
        // With two stars earned, sprites 0 and 1 get star_icon00 and sprite 2 gets star_icon01.
        for (int i = 0; i < starObj.Count; i++)
            starObj[i].SetSprite(i < ResultGUIManager.StarsFor(info.score) ? "star_icon00" : "star_icon01");
    }

    private void ShowRoundSums(ResultGUIManager.ResultInfo info)
    {
        int par = 0;
        int strokes = 0;
        for (int position = 0; position < Game.continuityHoleMax; position++)
        {
            // Par is added before the check for a played hole, so it covers unplayed holes too. In
            // a par-keeping round it takes in the first unplayed hole and stops there.
            int holePar = Round.ParAt(position);
            par += holePar;
            // Scores are kept relative to par: −1 on a par 4 adds 3 strokes.
            if (Game.holeListScore[position] != Game.NotPlayed)
                strokes += holePar + Game.holeListScore[position];
            else if (Round.IsParKeep)
                break;
        }

        SetNum(sumParNum, par);
        SetNum(sumStrokeNum, strokes);
        SetNum(maxHoleNum, Game.continuityHoleMax);
        SetNum(raundNum, Game.currentNo + 1);
        SetNum(goodPlayPointNum, Game.goodPlayPoint);
        sumYardNum.ForEach(counter => counter.SetYards(info.sumYard));
        // A par-keeping round reuses the total's place for the number of pars saved, so its
        // caption changes as well.
        if (Round.IsParKeep)
        {
            SetText(sumScoreText, "Par Save");
            SetNum(sumScoreNum, Round.Human.parSaveCount);
        }
        else
        {
            sumScoreNum.ForEach(counter => counter.SetScore(Game.GetHoleSumScore()));
        }
    }

    private void ShowEarnings(ResultGUIManager.ResultInfo info, int level)
    {
        SetNum(lvNum, level);
        SetNum(getExpNum, Round.HoleExperience);
        coinNum.ForEach(counter => counter.SetCoins(Round.Rewards.GetRewardCoin(Round.Human.score, Round.Human.ShotCount)));
        rewardNum.ForEach(counter => counter.SetCoins(Round.Rewards.GetRewardCoin(KindOf(info.score), info.clearStroke)));
        // Has to precede UpdateOne, which sizes the bar at once from the figure written here.
        ShowExperience();
        expGauge.UpdateOne();
    }

    /// <summary>Counts up within the level, and starts again from 0 at a new one.</summary>
    private void ShowExperience()
    {
        const int perLevel = SaveData.PlayerData.NeedExp;
        // Removes the full levels below exp, then one more if the count passes a boundary. With
        // 100 per level, exp 80 and workExp 130, it shows 80 at time 0, 5 at 0.5 (105 − 100) and
        // 30 at the end.
        int shown = (int)(exp + (Game.PlayerData.workExp - exp) * time) - exp / perLevel * perLevel;
        SetNum(nowExpNum, shown >= perLevel ? shown - perLevel : shown);
    }
}
