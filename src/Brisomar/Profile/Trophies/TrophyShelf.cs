/*
 * Shows one trophy for each tournament, while a subclass decides through BestOf which metal and
 * count it has. setTrophyData has to be called again whenever the page should be up to date.
 */
namespace Brisomar.Profile;

/// <summary>The twelve tournaments' trophies, each in the best metal that has been won.</summary>
public abstract class TrophyShelf : Component
{
    public const int TournamentMax = SaveData.TournamentData.TournamentMax;

    /// <summary>From the best down.</summary>
    protected static readonly string[] Metals = ["gold", "silver", "bronze"];

    public Sprite[] m_Trophy = [];
    public Label[] m_TrophyNum = [];

    public void setTrophyData()
    {
        for (int tournament = 0; tournament < TournamentMax; tournament++)
        {
            (string Metal, int Count)? best = BestOf(tournament);
            m_Trophy[tournament].SetSprite($"trophy_{Awards.TrophyOfTournament[tournament]:00}_{best?.Metal ?? "non"}");
            // A single trophy needs no number, and a missing one has none, so both leave the label
            // empty.
            m_TrophyNum[tournament].Text = best is { Count: not 1 and var count } ? ItemWindow.Window.Count(count) : "";
        }
    }

    protected abstract (string Metal, int Count)? BestOf(int tournament);
}
