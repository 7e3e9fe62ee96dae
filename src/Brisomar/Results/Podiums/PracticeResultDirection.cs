namespace Brisomar.Results;

/// <summary>The podium after the 18th hole of practice with opponents.</summary>
public sealed class PracticeResultDirection : ResultDirection
{
    protected override ScoreManager.ScoreInfo[] Contestants() => [.. Round.Scores.allScore];
}
