namespace Brisomar.Results;

/// <summary>A row of the match card: who won the hole, or on the total row who is up.</summary>
public sealed class MatchPlayScore : ScoreRow
{
    /// <summary>The human's, then the opponent's.</summary>
    public required Side[] sides;

    public void SetInfo(Info info, bool isTotal)
    {
        if (info.Par == NoInfo)
        {
            parNum.SetText(Figures.Blank);
            holeNum?.SetText(Figures.Blank);
        }
        parNum.SetIfKnown(info.Par);
        holeNum.SetIfKnown(info.Hole);

        if (info.Player0Score == NoInfo)
        {
            Array.ForEach(sides, side => side.ShowBlank());
        }
        else if (isTotal)
        {
            sides[0].ShowTotal(info.Player0Score, info.Player0WinNum, info.Player1WinNum);
            sides[1].ShowTotal(info.Player1Score, info.Player1WinNum, info.Player0WinNum);
        }
        else
        {
            sides[0].ShowHole(info.Player0Score, info.Player1Score);
            sides[1].ShowHole(info.Player1Score, info.Player0Score);
        }
    }

    /// <summary>The win numbers are holes won minus holes lost.</summary>
    public sealed record Info(
        int Par = NoInfo,
        int Hole = NoInfo,
        int Player0Score = NoInfo,
        int Player1Score = NoInfo,
        int Player0WinNum = NoInfo,
        int Player1WinNum = NoInfo);

    /// <summary>One golfer's half of the row.</summary>
    /// <param name="WinMark">On a hole's row, lights up the winner.</param>
    /// <param name="OtherMark">On a hole's row, holds a halved or lost hole's word.</param>
    public sealed record Side(TextNumberCounter ScoreNum, Label ResultText, Node? WinMark = null, Node? OtherMark = null)
    {
        public void ShowBlank()
        {
            ScoreNum.SetText(Figures.Blank);
            ResultText.Text = Figures.Blank;
            WinMark?.SetActive(false);
            OtherMark?.SetActive(false);
        }

        public void ShowHole(int score, int otherScore)
        {
            ScoreNum.SetScore(score);
            ResultText.Text = score == otherScore ? "DRAW" : score < otherScore ? "WIN" : "LOSE";
            ResultText.Color = score < otherScore ? Color.White : Palette.Muted;
            WinMark?.SetActive(score < otherScore);
            OtherMark?.SetActive(score >= otherScore);
        }

        public void ShowTotal(int score, int wins, int otherWins)
        {
            ScoreNum.SetScore(score);
            ResultText.Text = wins == otherWins ? "EVEN" : MatchMargin.Of(wins, wins > otherWins ? "Up" : "Down");
        }
    }
}
