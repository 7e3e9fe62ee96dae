namespace Brisomar.Play;

/// <summary>The line-up of a tournament group, with the names of the field.</summary>
public sealed class TournamentGameStartDirection : StartDirectionBase
{
    /// <summary>By place in the field, after the first.</summary>
    public required Label[] npcName;

    protected override void IntroduceField()
    {
        foreach (var (label, info) in npcName.Zip(ScoreManager.Instance.allScore.Skip(1)))
            label.Text = info.playerName;
    }
}
